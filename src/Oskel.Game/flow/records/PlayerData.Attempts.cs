namespace Oskel.Game;

public sealed partial class PlayerData
{
    public void startPuzzleSessionWithPuzzleID(int puzID)
    {
        puzzleSession = new PuzzleSession(puzID);
        _puzzleHistory.Add(puzzleSession);
        playerSession.numPuzzlesStarted++;
    }

    public void setAllSessionsSuspended(bool isSuspended)
    {
        setPuzzleSessionSuspended(isSuspended);
        setPlayerSessionSuspended(isSuspended);
    }

    /// <summary>Suspends or resumes the application's session alone, which may start over after a long absence.</summary>
    public void setPlayerSessionSuspended(bool isSuspended)
    {
        if (playerSession.setSuspendedState(isSuspended))
            countPlayerSession(savePlayerData: true);
    }

    public void setPuzzleSessionSuspended(bool isSuspended) => puzzleSession?.setSuspendedState(isSuspended);

    public void resetPlaySessionTime() => playerSession = new PlayerSession();

    /// <summary>Reports the current attempt as given up, even a solved one, and closes it.</summary>
    public void invalidateCurrentPuzzleSession(PuzzleManager puzManager)
    {
        Log.Message("invalidateCurrentPuzzleSession");
        if (puzzleSession is not { } attempt)
            return;

        AnalyticsManager.puzzleGivenUp(GroupOf(attempt, puzManager), NameOf(attempt, puzManager), attempt);
        attempt.puzzleSessionEnded();
        puzzleSession = null;
    }

    /// <summary>Records, reports and saves the solve of the current attempt, and answers where it leads.</summary>
    public PuzzleManager.PuzDestinationInfo currentPuzzleSessionWasSolved(PuzzleManager puzManager)
    {
        Log.Message("currentPuzzleSessionWasSolved");
        var attempt = puzzleSession ?? throw new InvalidOperationException("No puzzle is being attempted.");
        attempt.setPuzzleWasSolved();
        playerSession.numPuzzlesSolved++;
        keepIfBest(attempt);

        var onward = puzManager.nonChallengeDestinationInfo(attempt.puzzleID, this);
        _continueOnPuzzleID = onward.nonChallengeCount == 1
            ? onward.singleDestPuzID
            : getClosestUnlockedPuzzleGoingBackwards(onward.singleDestPuzID, puzManager, attempt.puzzleID);

        AnalyticsManager.puzzleSolved(GroupOf(attempt, puzManager), NameOf(attempt, puzManager), attempt);
        AnalyticsManager.puzzlesSolvedCountChanged(solvedPuzzlesCount);
        saveCurrentPlayerData();
        return onward;
    }

    private static int GroupOf(PuzzleSession attempt, PuzzleManager puzManager) =>
        puzManager.puzzles.GetValueOrDefault(attempt.puzzleID)?.puzzleGroup ?? 0;

    /// <summary>The record's own name, as the attempt's start reported it: "Untitled" is for display only.</summary>
    private static string? NameOf(PuzzleSession attempt, PuzzleManager puzManager) =>
        puzManager.puzzles.GetValueOrDefault(attempt.puzzleID)?.name;

    private void keepIfBest(PuzzleSession solve)
    {
        if (_solvedPuzzles.TryGetValue(solve.puzzleID, out var best))
        {
            Log.Message($"Puzzle {solve.puzzleID} has already been solved");

            // Once the answer is known, only the first solve can say whether True Sight found it.
            if (best.trueSightUsed)
                solve.trueSightWasTurnedOn();
            else
                solve.eraseTrueSightUsage();

            if (solve.totalDuration >= best.totalDuration)
                return;
        }

        _solvedPuzzles[solve.puzzleID] = solve;
    }
}
