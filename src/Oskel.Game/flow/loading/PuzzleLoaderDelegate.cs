namespace Oskel.Game;

/// <summary>The owner of a <see cref="PuzzleLoader"/>.</summary>
public interface PuzzleLoaderDelegate
{
    PuzzleManager getPuzzleManager();

    PuzzleConvergence? puzConvergenceForPuzzleID(int puzID);

    PuzzleConvergePositions getPuzzleConvergePositions();

    /// <summary>A puzzle that was asked for is built. It is null for an ID that the catalogue lacks, or whose build failed.</summary>
    void puzzleLoaderFinishedLoadingPuzzle(Puzzle? puzzle, int puzzlesRemaingToLoad);
}
