using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

/// <summary>The four tracks. They share five notes, and each makes its home on a different one.</summary>
internal static partial class Scores
{
    /// <summary>In the order of a puzzle's music index.</summary>
    public static Score[] All => [StillWater, MoonInTheReeds, Waterfall, MountainTemple];

    /// <summary>On D, in four: warm and open. It is also the music of the main menu.</summary>
    public static Score StillWater { get; } = new("Still Water", new Meter(4, 76), Bars: 16)
    {
        Ground =
        [
            new(Drone, """
                D2+A2+F#3+A3  | .           | B2+F#3+A3+D4 | .
                E2+B2+A3+D4   | .           | A2+E3+A3+D4  | A2+E3+B3+E4
                F#2+D3+A3+F#4 | .           | B2+F#3+A3+D4 | .
                E2+B2+A3+E4   | A2+E3+B3+D4 | D2+A2+F#3+D4 | D2+A2+A3+E4
                """, Strength: 0.7f, Width: 0.5f),
            new(Harp, """
                D3+A3 . . D4  | F#4 . . E4?  | B2+F#3 . . B3 | D4 . . .
                E3+B3 . . E4  | A4 . . F#4?  | A2+E3+E4      | . . B3? A3?
                F#2+D3 . . A3 | A4 . F#4 E4? | B2+F#3+D4     | . . A3? B3
                E3+B3+E4      | A2+E3 . B3 . | D3+A3+D4+F#4  | . . . A3?
                """, Pan: -0.1f),
        ],
        Strings =
        [
            new(Zither, """
                D4 A4 D5? A4 E5 A4? D5 A4?     | D4 A4 D5? A4 F#4 . A4? .
                B3 F#4 B4? F#4 D5 F#4? A4 F#4? | B3 F#4 A4? B4 D5 . . .
                E4 B4 E5? B4 D5 B4? A4 B4?     | E4 A4 B4? A4 E4 . D4? .
                A3 E4 A4? E4 D5 A4? B4 A4?     | A3 E4 A4? B4 E5 . . .
                F#4 A4 D5? A4 E5 A4? D5 A4?    | F#4 A4 D5? A4 F#4 . D4? .
                B3 F#4 B4? F#4 A4 F#4? B4 F#4? | B3 D4 F#4? A4 D5 . . .
                E4 A4 B4? A4 D5 A4? B4 A4?     | A3 E4 A4? E4 D4 . E4? .
                D4 F#4 A4? F#4 E5 A4? F#4 A4?  | D4 . A4? . F#4 . . .
                """, Pan: 0.35f),
        ],
        Melody =
        [
            new(Flute, """
                - - A4 B4 D5 . . E5    | ~F#5 . . . . . E5 D5  | B4 . . . D5 . B4 A4  | B4 . - -
                - - A4 B4 E5 . . F#5   | ~A5 . . . F#5 . E5 D5 | E5                   | . - - -
                - - F#5 A5 ~B5! . . A5 | F#5 . . . A5 . F#5 E5 | D5 . . E5 F#5 . D5 . | B4 . - -
                - - A4 B4 E5 . . F#5   | E5 . . . B4 . A4 B4   | ~D5                  | . - - -
                """, Pan: -0.15f, Width: 0),
        ],
        Bells =
        [
            new(Bowl, "D4 | - | - | - | E4? | - | - | - | A4 | - | - | - | B3? | - | D4? | -"),
            new(Bell, """
                - | - - - A5? | - | - - F#5 A5 B5 . D6 .
                - | -         | - | - - B5 A5 E6 . . .
                - | - - - D6? | - | - - F#6 E6 D6 . B5 .
                - | - - E6? - | - | - - A5 B5 F#5 . A5? .
                """, Strength: 0.7f, Width: 0.7f),
        ],
        Pulse =
        [
            new(Bars, """
                D4 . . A4? . . D5 .  | - - A4? . D4 . . .  | B3 . . F#4? . . B4 . | - - F#4? . B3 . D4? .
                E4 . . B4? . . E5 .  | - - B4? . E4 . . .  | A3 . . E4? . . A4 .  | - - E4? . A4 . B4? A4?
                F#4 . . A4? . . D5 . | - - A4? . F#4 . . . | B3 . . F#4? . . B4 . | - - F#4? . B3 . D4? .
                E4 . . B4? . . E5 .  | A3 . . E4? . . A4 . | D4 . . A4? . . D5 .  | - - A4? . D4 . . .
                """, Pan: -0.3f),
            new(Block, "- - A5? - | - - - - - - E5 A5? | - - A5? - | - - - - E5 - - -", Strength: 0.5f, Pan: 0.5f),
            new(Drum, "D2 | - | - | - - - A2?", Strength: 0.6f, Width: 0),
        ],
    };
}
