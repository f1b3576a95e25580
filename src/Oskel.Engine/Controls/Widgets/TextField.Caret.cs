/*
 * Draws the caret and the selection as two bars under the label's object, and maps between text
 * indices and x positions. ShowCaret runs late in the frame, after keys and pointer have acted,
 * and settles the label's scroll before placing the bars, because PlaceBar subtracts it.
 */
namespace Oskel.Engine;

// Showing the caret and the selection, and finding the letter under the pointer.
public sealed partial class TextField
{
    private const float BlinkPeriod = 1.06f;
    private const float CaretWidthInEms = 0.08f;
    private const float CaretHeightInEms = 1.25f;

    private Image _caretBar = null!;
    private Image _selectionBar = null!;
    private float _caretMovedAt;

    protected internal override void OnCreate()
    {
        _selectionBar = AddBar("Selection", SelectionColor);
        _caretBar = AddBar("Caret", Label.Color);
    }

    private Image AddBar(string name, Color color)
    {
        var bar = Label.Owner.AddChild(name);
        bar.Add(new Placement { Anchor = Anchors.Left, Pivot = Anchors.Left });
        return bar.Add(new Image { Color = color });
    }

    private void ShowCaret()
    {
        _selectionBar.Enabled = IsFocused && HasSelection;
        // Lit for the first 0.53 seconds after each move, so the caret stays visible while it is
        // being moved.
        _caretBar.Enabled = IsFocused && (Clock.Time - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2;
        if (!IsFocused)
        {
            Label.Scroll = 0;
            return;
        }

        // The text slides no further than it must to keep the caret in view.
        float caret = XOf(Caret), caretWidth = Label.Size * CaretWidthInEms, room = Label.Placement.Width - caretWidth;
        // Scrolls back if the caret is left of the view or the text leaves a gap at the right.
        // With room 100, scroll 80 and text cut to 120, it becomes 20.
        float scroll = Math.Min(Label.Scroll, Math.Min(caret, XOf(_text.Length) - room));
        Label.Scroll = Math.Max(scroll, Math.Max(0, caret - room));
        PlaceBar(_caretBar, caret, caret + caretWidth);
        PlaceBar(_selectionBar, XOf(Selection.Start), XOf(Selection.End));
    }

    private void PlaceBar(Image bar, float left, float right)
    {
        bar.Placement.X = left - Label.Scroll;
        bar.Placement.Size = new Vector2(right - left, Label.Size * CaretHeightInEms);
    }

    private float XOf(int index)
    {
        var layout = Label.Layout;
        float x = 0;
        foreach (var letter in layout.Letters)
            x += letter.Index < index ? letter.Advance * layout.Size : 0;
        return x;
    }

    private int IndexAtPointer()
    {
        var (space, layout) = (CanvasSpace.Of(Label.Owner), Label.Layout);
        float x = space.FromScreen(Input.PointerPosition).X - space.Bounds.Min.X + Label.Scroll;
        foreach (var letter in layout.Letters)
        {
            // The middle of a letter divides it: the left half puts the caret before it, the right
            // half after.
            if (x < letter.Pen.X + letter.Advance * layout.Size / 2)
                return letter.Index;
        }

        return _text.Length;
    }
}
