using static Oskel.Assets.Ensemble;

namespace Oskel.Assets;

internal static partial class Scores
{
    /// <summary>On E, in five: bare fifths and long calls, grave and unhurried, for the hardest thinking.</summary>
    public static Score MountainTemple { get; } = new("Mountain Temple", new Meter(5, 60), Bars: 10)
    {
        Ground =
        [
            new(Drone, """
                E2+B2+E3+B3  | E2+B2+F#3+B3 | D2+A2+E3+A3  | E2+B2+E3+B3 | .
                B2+F#3+B3+E4 | A2+E3+A3+E4  | D2+A2+F#3+D4 | E2+B2+A3+D4 | E2+B2+E3+B3
                """, Strength: 0.7f, Width: 0.5f),
            new(Harp, """
                E2+E3 . . B3 .      | F#4 . E4? B3 .   | D3+A3 . . E4 D4?  | E3+B3 . . . .    | - - A3? B3 D4?
                B2+F#3+E4 . . F#4 . | A2+E3 . A4 E4? . | D3+A3 . F#4 D4? . | E3+A3 . . B3? D4 | E2+B2+E4
                """, Pan: 0.1f),
        ],
        Strings =
        [
            new(Zither, """
                E4 B4? E4? A4 B4? . E4 D5? B4 .  | E4 B4? E4? F#4 B4? . E4 F#4? . .
                D4 A4? D4? E4 A4? . D4 B4? A4 .  | E4 B4? E4? A4 B4? . E5 D5? B4 .
                E4 . B4? . A4 . E4? . . .        | B3 F#4? B3? E4 F#4? . B4 A4? F#4 .
                A3 E4? A3? B3 E4? . A4 B4? E4 .  | D4 A4? D4? F#4 A4? . D5 B4? A4 .
                E4 A4? E4? B4 D5? . B4 A4? F#4 . | E4 . B3? . E4+B4 . . . . .
                """, Pan: -0.35f),
        ],
        Melody =
        [
            new(LowFlute, """
                - - E4 . ~B4 . . . . .    | . . A4 B4 F#4 . . . - -
                - - D4 E4 ~A4 . . B4 D5 . | ~B4 . . . . . A4 B4 E4 .
                . . - - -                 | - - B4 . ~F#5! . . . E5 F#5
                ~E5 . . . . . D5 B4 A4 .  | - - A4 B4 ~D5 . . B4 A4 F#4
                A4 . . . B4 A4 F#4 . D4 . | ~E4 . . - -
                """, Pan: 0.15f, Width: 0),
        ],
        Bells =
        [
            new(Bowl, "E3! | - - - B3? - | - | E4? | - | B3 | - | - - - A3? - | - | E4?"),
            new(Bell, """
                - | - - - - B5? | - | - | - - - - E6 D6? B5 . A5? B5
                - | - - - - E6? | - | - | - - - - - - B5 F#5? E5 .
                """, Strength: 0.7f, Width: 0.7f),
        ],
        Pulse =
        [
            new(Drum, "E2! - - - - E2? B2? - - - | E2 - - B2? -", Width: 0),
            new(Block, "- - B4 - - - - - E5 E5? | - - B4 - E5? - - B4? E5? E5", Strength: 0.6f, Pan: -0.5f),
            new(Bars, """
                - E4? B4 - E5?  | - E4? B4 - F#4? | - D4? A4 - E5? | - E4? B4 - E5? | -
                - B3? F#4 - B4? | - A3? E4 - A4?  | - D4? A4 - D5? | - E4? A4 - B4? | - - E4? - -
                """, Strength: 0.7f, Pan: 0.3f),
        ],
    };
}
