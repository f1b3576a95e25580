/*
 * Turns pointer, wheel and keyboard gestures into input events. They all pass through Send, which
 * steps the game while input is pending, so a gesture can take game time.
 */
namespace Oskel.Testing;

public sealed partial class WindowlessHost
{
    private const int DragSteps = 8;

    /// <summary>Posts events all at once, as a fast hand would, and steps until the engine has taken them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Runtime.Post(happened);
        // A pause ends the loop too, so input may still be pending on return.
        while (Runtime.HasPendingInput && !App.IsPaused)
            Step();
    }

    public void MoveTo(Vector2 pixel) => Send(InputEvent.PointerMoved(pixel));

    public void Click(Vector2 pixel, MouseButton button = MouseButton.Primary) =>
        Send(InputEvent.PointerMoved(pixel), InputEvent.ButtonDown(button), InputEvent.ButtonUp(button));

    public void Click(Vector3 worldPoint, MouseButton button = MouseButton.Primary) =>
        Click(PixelOf(worldPoint), button);

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.PointerMoved(from), InputEvent.ButtonDown(MouseButton.Primary));
        // Starts at 1 because the pointer is already at the starting point: step 1 goes an eighth
        // of the way, step 8 reaches the end. Each move is sent separately, so the engine takes
        // one before the next is posted.
        for (int step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, step / (float)DragSteps));
        Send(InputEvent.ButtonUp(MouseButton.Primary));
    }

    public void Scroll(float notches) => Send(InputEvent.Wheel(new Vector2(0, notches)));

    public void Press(Key key) =>
        Send(InputEvent.Keyboard(key, KeyAction.Down), InputEvent.Keyboard(key, KeyAction.Up));

    public void Type(string text) => Send(InputEvent.Typed(text));

    public static Vector2 PixelOf(Vector3 worldPoint) => Camera.Main!.ToScreen(worldPoint).XY();
}
