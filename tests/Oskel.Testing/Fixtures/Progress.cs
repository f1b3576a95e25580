namespace Oskel.Testing;

/// <summary>Brings a player's record to where a test needs it, without any puzzle being played.</summary>
public static class Progress
{
    /// <summary>Counts a puzzle as solved, and saves.</summary>
    public static void RecordSolve(this PlayerData player, PuzzleManager catalogue, int puzzleID)
    {
        player.startPuzzleSessionWithPuzzleID(puzzleID);
        player.currentPuzzleSessionWasSolved(catalogue);
    }
}
