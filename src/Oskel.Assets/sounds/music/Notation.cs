namespace Oskel.Assets;

/// <summary>
/// Reads written music. Bars are parted by <c>|</c>, and the steps of a bar share its time equally. A step is a note
/// (<c>F#4</c>), a chord (<c>D3+A3</c>), a rest (<c>-</c>), or <c>.</c>, which holds what came before. A leading
/// <c>~</c> adds a grace note from below; a trailing <c>!</c> plays the step harder and <c>?</c> softer.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const float Hard = 1.25f;
    private const float Soft = 0.6f;

    /// <summary>The steps that sound, and the number of bars written.</summary>
    public static (List<Step> Steps, int Bars) Read(string text, int beatsPerBar)
    {
        List<Step> steps = [];
        string[] bars = text.Split(['|', '\n'], Tidy);
        bool isSounding = false;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] marks = bars[bar].Split(' ', Tidy);
            if (marks.Length % beatsPerBar != 0 && beatsPerBar % marks.Length != 0)
                throw new FormatException($"The bar \"{bars[bar]}\" does not fit {beatsPerBar} beats.");

            float length = 1f / marks.Length;
            foreach (var (index, mark) in marks.Index())
            {
                if (mark != ".")
                    isSounding = mark != "-";

                if (isSounding && mark == ".")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else if (isSounding)
                    steps.Add(ReadStep(mark, bar + index * length, length));
            }
        }

        return (steps, bars.Length);
    }

    private static Step ReadStep(string mark, float start, float length) => new(
        Notes: mark.Trim('~', '!', '?').Split('+'),
        start,
        length,
        Strength: mark[^1] switch { '!' => Hard, '?' => Soft, _ => 1 },
        HasGrace: mark[0] == '~');

    /// <summary>A note or chord, with its start and length in bars.</summary>
    public sealed record Step(string[] Notes, float Start, float Length, float Strength, bool HasGrace);
}
