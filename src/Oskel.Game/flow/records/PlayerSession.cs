/*
 * Counts the puzzles started and solved during one sitting, on top of the clock inherited from
 * SessionTracker. When play resumes, setSuspendedState measures the break and either lets the base
 * resume the clock or clears clock and counters together.
 */
namespace Oskel.Game;

/// <summary>One stretch of play. It is never stored, and starts over when the player has been away for long.</summary>
public sealed class PlayerSession : SessionTracker
{
    public const float SessionTimeoutSecs = 900;

    public int numPuzzlesStarted;
    public int numPuzzlesSolved;

    public override void resetSession()
    {
        base.resetSession();
        numPuzzlesStarted = numPuzzlesSolved = 0;
    }

    public override bool setSuspendedState(bool isSuspended)
    {
        // A break of exactly 900 seconds still resumes, while one of 901 starts over and answers
        // true. Without a suspendTime there is no break to measure.
        if (isSuspended || suspendTime is not { } left || (Clock.Now - left).TotalSeconds <= SessionTimeoutSecs)
            return base.setSuspendedState(isSuspended);

        resetSession();
        return true;
    }

    public override string ToString() =>
        $"PlayerSession- puzzlesStarted: {numPuzzlesStarted} puzzlesSolved: {numPuzzlesSolved} "
        + $"duration: {totalDuration} suspensionCount: {suspensionCount}";

    public string ToStringLong() => string.Join(
        "\n   ",
        "PlayerSession",
        $"startTime: {startTimeOriginal.ToString(LongDateFormat)}",
        $"puzzlesStarted: {numPuzzlesStarted}",
        $"puzzlesSolved: {numPuzzlesSolved}",
        $"duration: {totalDuration}",
        $"suspensionCount: {suspensionCount}");
}
