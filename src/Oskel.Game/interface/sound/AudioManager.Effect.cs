/*
 * Names the sound effects as single bits, so one value can hold several; choosePlayer tests them
 * in its own order and plays just one.
 */
namespace Oskel.Game;

public sealed partial class AudioManager
{
    [Flags]
    public enum Effect
    {
        UIHighlight = 1,
        UIClick = 2,
        StoneSlide = 4,
        FlameOn = 8,
        FlameOff = 16,
        FireflyStart = 32,
        FireflyPause = 64,
        FireflyReset = 128,
        PolarityToRed = 256,
        PolarityToBlue = 512,
        PuzzleSuccess = 1024,
        TransitionTriggered = 2048,
        Teleport = 4096,
        WaterSplash = 8192,
        AnimToNextPuzzle = 16384,
    }
}
