namespace Oskel.Game;

/// <summary>The puzzles that teach something, and for which the game therefore behaves differently.</summary>
public static class SpecialPuzzles
{
    /// <summary>Where the map begins. It is played with the path always drawn.</summary>
    public const int First = 1;

    public const int TrueSightIntroduction = 2;
    public const int FirstTwoCandles = 85;
    public const int FirstThreeCandles = 55;
}
