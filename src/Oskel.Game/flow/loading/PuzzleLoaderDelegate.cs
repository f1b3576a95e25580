namespace Oskel.Game;

/// <summary>The owner of a <see cref="PuzzleLoader"/>.</summary>
public interface PuzzleLoaderDelegate
{
    PuzzleManager getPuzzleManager();

    PuzzleConvergence? puzConvergenceForPuzzleID(int puzID);

    PuzzleConvergePositions getPuzzleConvergePositions();

    /// <summary>A build has ended or the puzzle was built already. It is none for an ID that the catalogue lacks.</summary>
    void puzzleLoaderFinishedLoadingPuzzle(Puzzle? puzzle, int puzzlesRemaingToLoad);
}
