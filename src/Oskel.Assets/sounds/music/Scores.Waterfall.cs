using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

internal static partial class Scores
{
    /// <summary>On A, in a lilting six: the brightest and quickest, with figures that tumble downwards.</summary>
    public static Score Waterfall { get; } = new("Waterfall", new Meter(6, 168), Bars: 24)
    {
        Ground =
        [
            new(Drone, """
                A2+E3+A3+E4   | . | D2+A2+F#3+E4 | . | A2+E3+B3+E4  | . | E2+B2+B3+D4 | .
                F#2+E3+A3+F#4 | . | D2+A2+F#3+D4 | . | B2+F#3+A3+D4 | . | E2+B2+A3+E4 | .
                A2+E3+A3+E4   | . | D2+A2+F#3+E4 | . | E2+B2+B3+D4  | . | A2+E3+A3+B3 | .
                """, Strength: 0.7f, Width: 0.5f),
            new(Harp, """
                A2 . E3? A3 . B3?   | E4 .    | D3 . A3? D4 . E4?  | F#4 .
                A2 . E3? B3 . E4?   | A4 E4?  | E3+B3+D4 .         | B3? .
                F#3 . A3? E4 . F#4? | A4 .    | D3 . A3? D4 . F#4? | E4 D4?
                B2 . F#3? A3 . B3?  | D4 .    | E3+B3+E4 .         | . B3?
                A2 . E3? A3 . B3?   | E4 .    | D3 . A3? D4 . E4?  | F#4 A4?
                E3+B3+E4 .          | D4? B3? | A2+E3+A3 .         | .
                """, Pan: -0.1f),
        ],
        Strings =
        [
            new(Zither, """
                E5 B4? A4 E4 A4? B4?   | E5 B4? A4 E4 . .   | F#5 D5? A4 F#4 A4? D5? | E5 D5? A4 F#4 . .
                E5 B4? A4 E4 A4? B4?   | A5 E5? B4 A4 . .   | E5 D5? B4 E4 B4? D5?   | B4 A4? E4 B3 . .
                F#5 E5? A4 F#4 A4? E5? | F#5 E5? A4 F#4 . . | F#5 D5? A4 D4 A4? D5?  | F#5 D5? A4 F#4 . .
                D5 B4? F#4 B3 F#4? A4? | D5 B4? A4 F#4 . .  | E5 B4? A4 E4 A4? B4?   | E4 F#4? A4 B4 D5? .
                E5 B4? A4 E4 A4? B4?   | E5 B4? A4 E4 . .   | F#5 D5? A4 F#4 A4? D5? | E5 D5? A4 F#4 . .
                E5 D5? B4 E4 B4? D5?   | B4 A4? E4 B3 . .   | A3 E4? A4 B4 E5? A5?   | .
                """, Pan: 0.35f),
        ],
        Melody =
        [
            new(Flute, """
                - - E5 A5 . B5   | A5 . . E5 . .     | ~F#5 . E5 D5 . E5 | F#5 . . . - -
                - - E5 A5 . B5   | ~D6 . B5 A5 . F#5 | E5                | . -
                -                | - - - - E5 F#5    | ~A5! . . F#5 . E5 | D5 . E5 F#5 . .
                ~B5 . . A5 . F#5 | D5 . B4 D5 . F#5  | E5                | . -
                - - E5 A5 . B5   | A5 . . E5 . .     | ~F#5 . E5 D5 . E5 | F#5 . A5 F#5 . .
                E5 . . D5 . B4   | D5 . E5 B4 . .    | ~A4               | . -
                """, Pan: -0.15f, Width: 0),
        ],
        Bells =
        [
            new(Bowl, "A3 | - | - | - | - | - | E4? | -"),
            new(Bell, """
                -                | -    | - | - - - A6? F#6? D6 | - | - | -       | - - B5 E6 . F#6?
                A6? . F#6 E6 . . | A5 . | - | -                 | - | - | - - E6? | B5 A5? B5 E6 . .
                -                | -    | - | - - - - - D6?     | - | - | - - E6? | A6? E6 B5? A5 . .
                """, Strength: 0.7f, Width: 0.7f),
        ],
        Pulse =
        [
            new(Bars, """
                A3 . A4? E4 . A4?  | A3 E4? A4  | D4 . D5? A4 . D5? | D4 A4? D5
                A3 . A4? E4 . A4?  | A3 E4? A4  | E4 . E5? B4 . E5? | E4 B4? D5
                F#4 . E5? A4 . E5? | F#4 A4? E5 | D4 . D5? A4 . D5? | D4 A4? D5
                B3 . B4? F#4 . B4? | B3 F#4? A4 | E4 . E5? B4 . E5? | E4 B4? E4?
                A3 . A4? E4 . A4?  | A3 E4? A4  | D4 . D5? A4 . D5? | D4 A4? D5
                E4 . E5? B4 . E5?  | E4 B4? D5  | A3 . A4? E4 . A4? | A3
                """, Pan: -0.3f),
            new(Block, "- - - B5? - - | - - E5 - B5? B5?", Strength: 0.4f, Pan: 0.5f),
            new(Drum, "A2 | - | A2? | - - - - - E2?", Strength: 0.5f, Width: 0),
        ],
    };
}
