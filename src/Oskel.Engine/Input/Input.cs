using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>The pointer and the keyboard as they stand in this frame.</summary>
public static partial class Input
{
    private static readonly Switches<MouseButton> Buttons = new();
    private static readonly Switches<Key> Keys = new();
    private static readonly List<KeyEvent> FrameKeyEvents = [];

    /// <summary>In pixels from the bottom left; the last known place when the pointer has left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool HasPointer { get; private set; }

    /// <summary>A control lies under the pointer and shields the world from it.</summary>
    public static bool PointerIsOverControl { get; internal set; }

    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static ReadOnlySpan<KeyEvent> KeyEvents => CollectionsMarshal.AsSpan(FrameKeyEvents);

    /// <summary>A plain key or a mouse button went down in this frame.</summary>
    public static bool AnyWentDown => Buttons.WentDown.Count > 0
        || FrameKeyEvents.Exists(static key => key is { Action: KeyAction.Down, IsPlain: true });

    public static bool IsHeld(MouseButton button) => Buttons.Held.Contains(button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown.Contains(button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp.Contains(button);

    public static bool IsHeld(Key key) => Keys.Held.Contains(key);

    public static bool WentDown(Key key) => Keys.WentDown.Contains(key);

    public static bool WentUp(Key key) => Keys.WentUp.Contains(key);
}
