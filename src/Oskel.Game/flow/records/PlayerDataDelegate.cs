namespace Oskel.Game;

/// <summary>The owner of the player's record.</summary>
public interface PlayerDataDelegate
{
    PuzzleManager getPuzzleManager();
}
