namespace Oskel.Engine;

// Breaking the letters into lines: at blanks, and between ideographs.
internal sealed partial class TextLayout
{
    private const char FirstIdeograph = '\u2E80';
    private const string NeverBeginALine = "，。、！？：；）》」』”’…,.!?:;)";
    private const string NeverEndALine = "（《「『“‘(";

    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>Fills lines of a width in ems. False if a word was too long for one and had to be split.</summary>
    private bool BreakLines(float limit)
    {
        _lines.Clear();
        bool wordsAreWhole = true;
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (i > start && MayBreakBetween(_letters[i - 1].Character, letter.Character))
                lastChance = i;

            width += letter.Advance;
            if (letter.Character == '\n')
            {
                EndLineBefore(i + 1);
            }
            else if (i > start && !letter.IsBlank && width - _style.Spacing > limit)
            {
                wordsAreWhole &= lastChance > start;
                EndLineBefore(lastChance > start ? lastChance : i);
                i = start - 1;
            }
        }

        EndLineBefore(_letters.Count);
        return wordsAreWhole;

        void EndLineBefore(int end)
        {
            _lines.Add((start, end, WidthOf(start, end)));
            (start, width) = (end, 0);
        }
    }

    /// <summary>The width of a run of letters, less the blanks and the spacing at its end.</summary>
    private float WidthOf(int start, int end)
    {
        while (end > start && _letters[end - 1].IsBlank)
            end--;

        float width = end > start ? -_style.Spacing : 0;
        foreach (var letter in Letters[start..end])
            width += letter.Advance;
        return width;
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverBeginALine.Contains(after) && !NeverEndALine.Contains(before)
        && (before is ' ' or >= FirstIdeograph || after >= FirstIdeograph);
}
