/*
 * Applies the frame's keys, then its typed text, to the text and the selection. Every edit ends in
 * Type, which replaces the selected range, and deleting is typing nothing over a selection.
 */
using System.Globalization;

namespace Oskel.Engine;

// What the keys do to the text and the selection.
public sealed partial class TextField
{
    /// <summary>
    /// The end that stays put while Caret moves. It may lie on either side of the caret; when both
    /// are equal, nothing is selected.
    /// </summary>
    private int _selectionStart;

    /// <summary>The index in the text before which the caret stands. A selection ends here.</summary>
    public int Caret { get; private set; }

    public string SelectedText => _text[Selection.Start..Selection.End];

    private (int Start, int End) Selection => (Math.Min(Caret, _selectionStart), Math.Max(Caret, _selectionStart));

    private bool HasSelection => Caret != _selectionStart;

    /// <summary>
    /// Steps over a whole text element, so a surrogate pair moves the caret by 2. At the end of the
    /// text the step is 0.
    /// </summary>
    private int AfterCaret => Caret + StringInfo.GetNextTextElementLength(_text.AsSpan(Caret));

    private int BeforeCaret => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[..Caret])[^1];

    private void ReadKeys()
    {
        foreach (var key in Input.KeyEvents)
        {
            // Focus is checked for each key, because Return, Escape or Tab may end the editing
            // midway through the loop.
            if (key.Action != KeyAction.Up && IsFocused)
                Obey(key.Key);
        }

        if (IsFocused && Input.TypedText.Length > 0)
            Type(Input.TypedText);
    }

    private void Obey(Key key)
    {
        bool selecting = Input.IsHeld(Key.Shift);
        switch (key)
        {
            case Key.Left:
                MoveCaret(HasSelection && !selecting ? Selection.Start : BeforeCaret, selecting);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !selecting ? Selection.End : AfterCaret, selecting);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, selecting);
                break;
            case Key.A when Input.IsHeld(Key.Control) || Input.IsHeld(Key.Meta):
                (_selectionStart, Caret) = (0, _text.Length);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring element is selected first. At either end
                // of the text that selects nothing, and Type leaves the text as it is.
                if (!HasSelection)
                    MoveCaret(key == Key.Delete ? AfterCaret : BeforeCaret, selecting: true);
                Type("");
                break;
            case Key.Return or Key.Escape or Key.Tab:
                EndEditing();
                break;
        }
    }

    /// <summary>Puts what was typed in the place of the selection.</summary>
    private void Type(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var (start, end) = Selection;
        // Moves before Text is set, because a Changed handler may shorten the text and a later
        // move could put the caret past its end.
        MoveCaret(start + typed.Length, selecting: false);
        Text = _text[..start] + typed + _text[end..];
    }

    private void MoveCaret(int index, bool selecting)
    {
        Caret = index;
        _caretMovedAt = Clock.Time;
        if (!selecting)
            _selectionStart = index;
    }
}
