namespace Oskel.Engine;

/// <summary>Something that the player did, as a host reports it. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        PointerMoved,
        PointerLeft,
        Button,
        Wheel,
        Key,
        Text,
    }

    internal Kinds Kind { get; private init; }

    internal Vector2 Vector { get; private init; }

    internal MouseButton Button { get; private init; }

    internal Key Key { get; private init; }

    internal KeyAction Action { get; private init; }

    internal string? Text { get; private init; }

    public static InputEvent PointerMoved(Vector2 position) => new() { Kind = Kinds.PointerMoved, Vector = position };

    /// <summary>The mouse left the window, or the finger the screen.</summary>
    public static InputEvent PointerLeft() => new() { Kind = Kinds.PointerLeft };

    public static InputEvent ButtonDown(MouseButton button) =>
        new() { Kind = Kinds.Button, Button = button, Action = KeyAction.Down };

    public static InputEvent ButtonUp(MouseButton button) =>
        new() { Kind = Kinds.Button, Button = button, Action = KeyAction.Up };

    /// <summary>In notches; positive y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new() { Kind = Kinds.Wheel, Vector = notches };

    public static InputEvent Keyboard(Key key, KeyAction action) =>
        new() { Kind = Kinds.Key, Key = key, Action = action };

    public static InputEvent Typed(string text) => new() { Kind = Kinds.Text, Text = text };
}
