namespace Oskel.Assets;

/// <summary>
/// The five notes of which all music and effects are made, so that anything may sound over anything else.
/// </summary>
internal static class Pentatonic
{
    private static readonly string[] Names = ["D", "E", "F#", "A", "B"];
    private static readonly int[] SemitonesFromA = [-7, -5, -3, 0, 2];

    /// <summary>The frequency of a note such as "F#4", or of one some steps of the scale away from it.</summary>
    public static float Frequency(string note, int stepsAway = 0)
    {
        int degree = note.Length > 1 && char.IsAsciiDigit(note[^1]) ? Array.IndexOf(Names, note[..^1]) : -1;
        if (degree < 0)
            throw new FormatException($"\"{note}\" is not a note of the scale ({string.Join(' ', Names)}).");

        (int octave, degree) = Math.DivRem((note[^1] - '0') * Names.Length + degree + stepsAway, Names.Length);
        return 440 * MathF.Pow(2, octave - 4 + SemitonesFromA[degree] / 12f);
    }

    /// <summary>The factor that raises a frequency by so many hundredths of a semitone.</summary>
    public static float Cents(float cents) => MathF.Pow(2, cents / 1200);
}
