/*
 * Turns the pointer state in Input into hook calls on scene objects. Update picks the object under
 * the pointer, lets Hover settle enters and exits, then runs one of Press, Drag or Release
 * according to the primary button. Press records the pressed object and the held scroll view in
 * static fields, which Drag and Release rely on until the button is up. Controls read IsOver and
 * IsPressing to work out their state.
 */
namespace Oskel.Engine;

/// <summary>
/// Brings the pointer hooks to the canvases. Enter and exit reach the object under the pointer and all above it;
/// press, click and release reach the nearest control; a drag and the wheel go to the nearest scroll view.
/// </summary>
internal static class CanvasPointer
{
    /// <summary>A press that travels this share of the window's height becomes a drag.</summary>
    private const float DragThreshold = 0.012f;

    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? _pressed;
    private static ScrollView? _held;
    private static Vector2 _pressPosition;
    private static bool _isDragging;
    private static bool _pressIsOurs;

    public static bool IsOver(SceneObject placed) => Hovered.Contains(placed);

    public static bool IsPressing(SceneObject placed) => _pressed == placed;

    public static void Reset()
    {
        Hovered.Clear();
        (_pressed, _held, _isDragging, _pressIsOurs) = (null, null, false, false);
    }

    public static void Update()
    {
        var under = Input.HasPointer ? CanvasPicker.Pick(Input.PointerPosition) : null;
        // _pressIsOurs still holds the value from before this update's Press or Release, so a
        // press begun on a canvas keeps the flag set when the pointer strays off it.
        Input.PointerIsOverControl = under is not null || _pressIsOurs;
        // During a drag nothing counts as hovered: the exits come at once, and the enters in the
        // update after the release.
        Hover(_isDragging ? null : under);

        if (Input.WentDown(MouseButton.Primary))
            Press(under);
        else if (Input.IsHeld(MouseButton.Primary))
            Drag();
        else
            Release(under);

        if (Input.Wheel != Vector2.Zero && CanvasPicker.Nearest<ScrollView>(under) is { IsRunning: true } view)
            view.TurnWheel(Input.TakeWheel());
    }

    private static void Hover(SceneObject? under)
    {
        using var now = ScratchList<SceneObject>.Rent();
        for (var placed = under; placed is not null; placed = CanvasPicker.Above(placed))
            now.Items.Add(placed);

        // Runs backwards because RemoveAt shifts the later entries. Each object leaves the list
        // before its hook runs, so IsOver is already false there.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (now.Items.Contains(left))
                continue;

            Hovered.RemoveAt(i);
            Tell(left, static component => component.OnPointerExit());
        }

        foreach (var entered in now.Items)
        {
            if (IsOver(entered))
                continue;

            Hovered.Add(entered);
            Tell(entered, static component => component.OnPointerEnter());
        }
    }

    private static void Press(SceneObject? under)
    {
        (_pressed, _pressPosition, _pressIsOurs) = (Receiver(under), Input.PointerPosition, under is not null);
        _held = CanvasPicker.Nearest<ScrollView>(under);
        _held?.Grab(_pressPosition);
        if (TextField.Focused is { } field && field.Owner != _pressed)
            field.Call(static component => ((TextField)component).EndEditing());
        Tell(_pressed, static component => component.OnPointerPress());
    }

    private static void Drag()
    {
        if (_held is not { IsRunning: true })
            return;

        // Multiplying by Axes drops travel along an axis that is zero there. At a screen height of
        // 1000, the rest must exceed 12 to start a drag.
        var travel = (Input.PointerPosition - _pressPosition) * _held.Axes;
        if (!_isDragging && travel.Length() > DragThreshold * App.ScreenSize.Y)
        {
            _isDragging = true;
            // This clears _pressed, so the Release that ends a drag finds nothing to click.
            LetGoOfPressed();
        }

        if (_isDragging)
            _held.DragTo(Input.PointerPosition);
    }

    private static void Release(SceneObject? under)
    {
        // Comparing receivers, not the objects hit, lets a click begin on one part of a control
        // and end on another.
        if (_pressed is not null && _pressed == Receiver(under))
            Tell(_pressed, static component => component.OnPointerClick());
        LetGoOfPressed();
        _held?.LetGo();
        (_held, _isDragging, _pressIsOurs) = (null, false, false);
    }

    private static void LetGoOfPressed()
    {
        var released = _pressed;
        _pressed = null;
        Tell(released, static component => component.OnPointerRelease());
    }

    /// <summary>
    /// Without a control above it, the object hit receives the press itself.
    /// </summary>
    private static SceneObject? Receiver(SceneObject? under) => CanvasPicker.Nearest<Control>(under)?.Owner ?? under;

    // An object that was switched off under the pointer still hears of its exit, or it would come back highlighted.
    private static void Tell(SceneObject? placed, Action<Component> hook)
    {
        // Existence and count are checked anew at each step, as a hook may destroy the object or
        // change its components.
        for (int i = 0; placed.Exists() && i < placed.Components.Count; i++)
        {
            if (placed.Components[i].Enabled)
                placed.Components[i].Call(hook);
        }
    }
}
