using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

internal static partial class Scores
{
    /// <summary>On B, in three: a slow, wistful waltz whose tune keeps falling back to where it began.</summary>
    public static Score MoonInTheReeds { get; } = new("Moon in the Reeds", new Meter(3, 66), Bars: 16)
    {
        Ground =
        [
            new(Drone, """
                B2+F#3+B3+D4 | . | A2+F#3+A3+D4 | .
                E2+B2+A3+E4  | . | F#2+E3+A3+B3 | .
                D2+A2+F#3+D4 | . | E2+B2+A3+D4  | .
                F#2+E3+A3+E4 | . | B2+F#3+B3+D4 | .
                """, Strength: 0.7f, Width: 0.5f),
            new(Harp, """
                B2 F#3? D4  | . . B3?   | A2 F#3? D4  | . . A3?
                E3 B3? E4   | . D4? B3? | F#2 F#3? A3 | .
                D3 A3? F#4  | . . E4?   | E3 B3? A4   | . F#4? E4?
                F#2 F#3? E4 | . D4? A3? | B2+F#3+B3   | .
                """, Pan: 0.1f),
        ],
        Strings =
        [
            new(Zither, """
                - F#4+B4? F#4+D5 | B3 D4? F#4 B4? D5 . | - F#4+A4? F#4+D5 | A3 D4? F#4 A4? D5 .
                - E4+B4? A4+E5   | E4 A4? B4 E5? B4 .  | - E4+A4? F#4+B4  | F#3 A3? E4 F#4? A4 B4?
                - F#4+A4? A4+D5  | D4 F#4? A4 D5? E5 . | - E4+B4? A4+D5   | E4 A4? B4 D5? B4 .
                - E4+A4? F#4+A4  | F#4 E4? A4 E4? A3 . | - D4+F#4? F#4+B4 | D5 B4? F#4 D4? B3 .
                """, Pan: -0.35f),
        ],
        Melody =
        [
            new(LowFlute, """
                ~F#5 . . . E5 D5  | B4 . -          | D5 . . E5 F#5 A5 | F#5 . -
                ~E5 . . . D5 B4   | A4 . . B4 D5 B4 | F#4              | . - -
                ~A5! . . . F#5 E5 | F#5 . D5        | ~B5 . . . A5 F#5 | E5 . -
                F#5 . . E5 D5 B4  | A4 . F#4 . . A4 | ~B4              | . - -
                """, Pan: 0.15f, Width: 0),
        ],
        Bells =
        [
            new(Bowl, "B3 | - | - | - | - | - | F#4? | - | D4 | - | - | - | - | - | B3? | -"),
            new(Bell, """
                - | - - - - F#6? D6 | - | - - - - D6? A5
                - | -               | - | - - E6 B5? A5 .
                - | - - A5?         | - | - - - - E6? B5
                - | -               | - | - - F#6 D6? B5 .
                """, Strength: 0.7f, Width: 0.7f),
        ],
        Pulse =
        [
            new(Bars, """
                B3 . . F#4? B4 . | B3 - F#4? | A3 . . F#4? A4 . | A3 - D4?
                E4 . . B4? E5 .  | E4 - B4?  | F#4 . . A4? E5 . | F#4 . A4? . F#4? E4?
                D4 . . A4? D5 .  | D4 - A4?  | E4 . . B4? D5 .  | E4 - B4?
                F#4 . . A4? E5 . | F#4 - A4? | B3 . . F#4? B4 . | B3 - -
                """, Pan: 0.3f),
            new(Block, "- F#5? - | - - F#5? - B4 F#5?", Strength: 0.45f, Pan: -0.5f),
            new(Drum, "F#2 | - | - | - - F#2?", Strength: 0.55f, Width: 0),
        ],
    };
}
