namespace Oskel.Engine;

/// <summary>A line of text that the player can edit.</summary>
public sealed partial class TextField : Control
{
    private string _text = "";

    /// <summary>The field that takes the keys.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text, clipped to its own rectangle. It must be on an object of its own.</summary>
    public required Label Label
    {
        get;
        init
        {
            field = value;
            (value.Text, value.ReadsTags) = (_text, false);

            // A long text slides along instead of shrinking or wrapping.
            (value.Align, value.MinSize, value.Wrap, value.Placement.Clips) = (TextAlign.Left, 0, false, true);
        }
    }

    /// <summary>Shows only while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Shows only while the field has the focus.</summary>
    public Graphic? FocusMark { get; init; }

    public Color SelectionColor { get; init; } = Color.White.WithAlpha(0.25f);

    /// <summary>Raised by every change of the text, also by one made from code. It may set the text again.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised when the field loses the focus: by Return, Escape, Tab or a press elsewhere.</summary>
    public Action<string>? EditingEnded { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;

            _text = value;
            (Caret, _selectionStart) = (Math.Min(Caret, value.Length), Math.Min(_selectionStart, value.Length));
            Label?.Text = value;
            Changed?.Invoke(value);
        }
    }

    public bool IsFocused => Focused == this;

    internal void EndEditing()
    {
        if (!IsFocused)
            return;

        Focused = null;
        EditingEnded?.Invoke(_text);
    }

    private protected override void Activate()
    {
    }

    protected internal override void OnPointerPress()
    {
        if (!IsUsable)
            return;

        MoveCaret(IndexAtPointer(), selecting: IsFocused && Input.IsHeld(Key.Shift));
        Focused = this;
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused)
            return;

        if (CanvasPointer.IsPressing(Owner) && !Input.WentDown(MouseButton.Primary))
            MoveCaret(IndexAtPointer(), selecting: true);
        ReadKeys();
    }

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        Placeholder?.Enabled = _text.Length == 0;
        FocusMark?.Enabled = IsFocused;
        ShowCaret();
    }

    // A field that vanishes has not been confirmed, so nothing is reported.
    protected internal override void OnDisable() => Focused = IsFocused ? null : Focused;
}
