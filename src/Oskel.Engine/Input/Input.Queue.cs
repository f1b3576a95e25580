namespace Oskel.Engine;

// Taking the host's events in, as many to a frame as can be told apart.
public static partial class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly HashSet<Key> PlainPresses = [];
    private static bool _pointerMoved;

    internal static bool HasPendingEvents => Pending.Count > 0;

    internal static void Post(InputEvent happened) => Pending.Enqueue(happened);

    internal static void BeginFrame()
    {
        Swallow();
        _pointerMoved = false;

        while (Pending.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Pending.Dequeue());
    }

    /// <summary>Keys held as the focus goes serve something else; their release must not act here.</summary>
    internal static void ForgetHeldKeys()
    {
        Keys.Held.Clear();
        PlainPresses.Clear();
    }

    /// <summary>Hides this frame's keys, buttons and wheel, once something modal has seen them.</summary>
    internal static void Swallow()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        FrameKeyEvents.Clear();
        (Wheel, TypedText) = (default, "");
    }

    internal static Vector2 TakeWheel()
    {
        var notches = Wheel;
        Wheel = default;
        return notches;
    }

    internal static void Reset()
    {
        Pending.Clear();
        Buttons.Held.Clear();
        ForgetHeldKeys();
        BeginFrame();
        (PointerPosition, HasPointer, PointerIsOverControl) = (default, false, false);
    }

    // Arriving, pressing and releasing each get a frame of their own, however fast they came, so that whoever looks
    // once a frame sees every tap, in the place where it happened.
    private static bool FitsThisFrame(InputEvent next) => !Buttons.AnyChanged && next.Kind switch
    {
        InputEvent.Kinds.Button => !_pointerMoved && FrameKeyEvents.Count == 0,
        InputEvent.Kinds.Key => !Keys.Changed(next.Key) && TypedText.Length == 0,
        _ => true,
    };

    private static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEvent.Kinds.PointerMoved:
                _pointerMoved |= !HasPointer || PointerPosition != happened.Vector;
                (PointerPosition, HasPointer) = (happened.Vector, true);
                break;
            case InputEvent.Kinds.PointerLeft:
                HasPointer = false;
                break;
            case InputEvent.Kinds.Button:
                Buttons.Set(happened.Button, happened.Action == KeyAction.Down);
                break;
            case InputEvent.Kinds.Wheel:
                Wheel += happened.Vector;
                break;
            case InputEvent.Kinds.Key:
                ApplyKey(happened.Key, happened.Action);
                break;
            case InputEvent.Kinds.Text:
                TypedText += happened.Text;
                break;
        }
    }

    private static void ApplyKey(Key key, KeyAction action)
    {
        if (action == KeyAction.Repeat ? !IsHeld(key) : !Keys.Set(key, action == KeyAction.Down))
            return;

        // A press is judged as it begins: letting go of Alt first does not make Tab an ordinary key.
        bool isShortcut = IsHeld(Key.Control) || IsHeld(Key.Alt) || IsHeld(Key.Meta);
        if (action == KeyAction.Down && key < Key.Shift && !isShortcut)
            PlainPresses.Add(key);
        FrameKeyEvents.Add(new KeyEvent(key, action, PlainPresses.Contains(key)));
        if (action == KeyAction.Up)
            PlainPresses.Remove(key);
    }
}
