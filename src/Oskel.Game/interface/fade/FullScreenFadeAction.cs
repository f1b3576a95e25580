namespace Oskel.Game;

/// <summary>What a black fade is for.</summary>
public enum FullScreenFadeAction
{
    None = 0,
    ActivatePuzzle = 1,
    MainMenu = 2,
    StartSequence = 3,
}
