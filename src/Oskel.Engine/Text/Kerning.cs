namespace Oskel.Engine;

/// <summary>
/// Closes the gaps between letters whose shapes lean away from each other. The font has no pairs of its own.
/// </summary>
internal static class Kerning
{
    private const string Round = "acdegoqs";
    private const string Short = "mnpru";
    private const string Stops = ".,";

    private static readonly (string Lefts, string Rights, float Ems)[] Pairs =
    [
        ("A", "TY", -0.065f),
        ("A", "VW", -0.04f),
        ("AKLX", "CGOQ", -0.02f),
        ("AL", "'\"", -0.07f),
        ("L", "TVWY", -0.055f),
        ("PTY", "A", -0.06f),
        ("FVW", "A", -0.04f),
        ("DOQ", "ATVXY", -0.02f),
        ("TVY", "CGOQ", -0.02f),
        ("T", Round, -0.07f),
        ("T", Short, -0.05f),
        ("T", "vwyz", -0.025f),
        ("Y", Round, -0.05f),
        ("Y", Short, -0.03f),
        ("VW", Round, -0.022f),
        ("FPTVWY", Stops, -0.07f),
        ("rvwy", Stops, -0.04f),
        ("kr", "acdeoq", -0.015f),
    ];

    /// <summary>What to add to the advance of the first character, in ems.</summary>
    public static float Between(char left, char right)
    {
        foreach (var (lefts, rights, ems) in Pairs)
        {
            if (lefts.Contains(left) && rights.Contains(right))
                return ems;
        }

        return 0;
    }
}
