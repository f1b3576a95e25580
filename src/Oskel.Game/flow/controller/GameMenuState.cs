namespace Oskel.Game;

/// <summary>The screens of the main scene.</summary>
public enum GameMenuState
{
    Null = 0,
    MainMenu = 1,
    LevelSelect = 2,
    Settings = 3,
    LevelLayout = 4,
    Puzzle = 10,
    PuzzlePause = 11,
    PuzzleComplete = 12,
    PuzzleSolvedAnimToComplete = 13,
    RateScreen = 15,
}
