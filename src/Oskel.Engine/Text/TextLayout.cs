using System.Runtime.InteropServices;
using System.Text;

namespace Oskel.Engine;

/// <summary>Sets a text in a box: chooses its glyphs, breaks its lines and finds the largest size that fits.</summary>
internal sealed partial class TextLayout
{
    private const string BoldOn = "<b>";
    private const string BoldOff = "</b>";
    private const float CapHeight = 0.714f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> _letters = [];
    private string? _text;
    private TextStyle _style;
    private Vector2 _box;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The size of type that was chosen.</summary>
    public float Size { get; private set; }

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Lays the text out, unless nothing has changed since the last time.</summary>
    public void Set(string text, in TextStyle style, Vector2 box)
    {
        if (text == _text && style == _style && box == _box)
            return;

        (_text, _style, _box) = (text, style, box);
        ChooseGlyphs(text);
        Fit();
        PlaceLetters();
    }

    private void ChooseGlyphs(string text)
    {
        _letters.Clear();
        bool bold = false;
        for (int index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (_style.ReadsTags && (rest.StartsWith(BoldOn) || rest.StartsWith(BoldOff)))
            {
                bold = rest.StartsWith(BoldOn);
                index += bold ? BoldOn.Length : BoldOff.Length;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            if (_letters.Count > 0)
                Letters[^1].Advance += Kerning.Between(Letters[^1].Character, rest[0]);
            _letters.Add(NewLetter(rest[0], rune.Value, index, bold ? FontWeight.Bold : _style.Weight));
            index += length;
        }
    }

    private Letter NewLetter(char character, int codePoint, int index, FontWeight weight)
    {
        var (face, glyph) = Fonts.Find(char.IsControl(character) ? ' ' : codePoint, weight);
        return new Letter(character, index, face, glyph, face.AdvanceOf(glyph) + _style.Spacing);
    }

    private void Fit()
    {
        float smallest = _style.MinSize > 0 ? Math.Min(_style.MinSize, _style.Size) : _style.Size;
        for (Size = _style.Size; ; Size = Math.Max(smallest, Size * ShrinkStep))
        {
            bool wordsAreWhole = BreakLines(_style.Wrap ? _box.X / Size : float.PositiveInfinity);
            Measure();
            if (Size <= smallest || (wordsAreWhole && Extent.X <= _box.X && Extent.Y <= _box.Y))
                break;
        }

        // Wrapped text that has several lines is left to the box's clipping.
        if (_style.Ellipsis && Extent.X > _box.X && (_lines.Count == 1 || !_style.Wrap))
            CutShort();
    }

    /// <summary>Ends each line that is too wide with an ellipsis, as far in as that line needs.</summary>
    private void CutShort()
    {
        for (int line = _lines.Count - 1; line >= 0; line--)
        {
            var (start, end, width) = _lines[line];
            if (width * Size <= _box.X)
                continue;

            // The line feed that ends a line stays, and so does the line after it.
            int cut = end > start && _letters[end - 1].Character == '\n' ? end - 1 : end;
            int index = cut < _letters.Count ? _letters[cut].Index : _text!.Length;
            var ellipsis = NewLetter('…', '…', index, _style.Weight);
            int kept = cut;
            while (kept > start && (WidthOf(start, kept) + ellipsis.Advance) * Size > _box.X)
                kept--;

            _letters.RemoveRange(kept, cut - kept);
            _letters.Insert(kept, ellipsis);
        }

        BreakLines(float.PositiveInfinity);
        Measure();
    }

    private void Measure()
    {
        float widest = 0;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        Extent = Size * new Vector2(widest, (_lines.Count - 1) * _style.LineHeight + 1);
    }

    private void PlaceLetters()
    {
        var (row, column) = Math.DivRem((int)_style.Align, 3);
        float top = _box.Y - (_box.Y - Extent.Y) * row / 2;

        // Capitals, not the whole em, are what the eye takes for the middle of a line.
        float baseline = top - Size * (1 + CapHeight) / 2;
        foreach (var line in _lines)
        {
            float x = (_box.X - line.Width * Size) * column / 2;
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Advance * Size;
            }

            baseline -= Size * _style.LineHeight;
        }
    }
}
