namespace Oskel.Game;

/// <summary>An owner that wants to know when the player points at a whole puzzle.</summary>
public interface PuzzleDelegate
{
    void playerHighlightedPuzzle(Puzzle puzzle);

    void playerUnHighlightedPuzzle(Puzzle puzzle);

    void playerSelectedPuzzle(Puzzle puzzle);
}
