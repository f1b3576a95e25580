/*
 * Measures one attempt at a puzzle and tallies what the player touches. Tile touches and presses
 * of play or pause go through countInteraction, which counts them and tracks runs of the same
 * touch. Setting finishTime freezes the clock, because endTime then answers it instead of the
 * present moment and the durations are measured up to endTime. An unsolved attempt that is closed
 * again takes the later time.
 */
namespace Oskel.Game;

/// <summary>The record of one attempt at one puzzle: its clock, its outcome and what the player did.</summary>
[Serializable]
public sealed class PuzzleSession(int puzID = -1) : SessionTracker
{
    public readonly int puzzleID = puzID;
    public bool trueSightUsed;
    public bool tooltipWasPresented;

    /// <summary>When the attempt was solved or closed.</summary>
    public DateTime? finishTime;

    public bool puzzleSolved;
    private int _totalRepeatedInteractions;
    public int repeatedInteractionsMax;
    public DateTime? firstInteractionTime;

    /// <summary>Tile changes and presses of play and pause.</summary>
    public int totalInteractions;

    public int totalPlayInteractions;
    public int totalPauseInteractions;
    public int totalFastInteractions;

    [NonSerialized] private PositionDelta _lastInteractionPos = PositionDelta.nullPos;
    [NonSerialized] private TileType? _lastTileInteraction;
    [NonSerialized] private EdgeType? _lastEdgeInteraction;

    /// <summary>How many times in a row the last interaction has been repeated.</summary>
    public int totalRepeatedInteractions
    {
        get => _totalRepeatedInteractions;
        set
        {
            _totalRepeatedInteractions = value;
            // The maximum only rises here: a run of 0, 1, 2 followed by a reset to 0 leaves it at
            // 2.
            repeatedInteractionsMax = Math.Max(repeatedInteractionsMax, value);
        }
    }

    /// <summary>
    /// Without a first interaction the subtraction gives null, which becomes -1.
    /// </summary>
    public double timeBeforeFirstInteraction => (firstInteractionTime - startTimeOriginal)?.TotalSeconds ?? -1;

    public override double totalDurationToRealStartTime => (endTime - startTimeOriginal).TotalSeconds;

    protected override DateTime endTime => finishTime ?? Clock.Now;

    public override void sessionWasResumed()
    {
        // On a finished attempt the base would move startTime past finishTime and spoil the total.
        // Finished at second 60, suspended at 100 and resumed at 400, it would give (60 - 400) +
        // 100 = -240; clearing only suspendTime keeps 60.
        if (finishTime is null)
            base.sessionWasResumed();
        else if (startTime is not null)
            suspendTime = null;
    }

    public void userInteractedWithTile(TileType type, PositionDelta cell) => countInteraction(cell, type, null);

    /// <summary>The play button counts as a touch of the start piece.</summary>
    public void userInteractedWithPlayPause(bool wasPlay)
    {
        if (wasPlay)
            totalPlayInteractions++;
        else
            totalPauseInteractions++;
        // Play and pause send the same position and edge, so one right after the other counts as a
        // repeat.
        countInteraction(PositionDelta.zeroEdgePos, null, EdgeType.StartPos);
    }

    /// <summary>
    /// Leaves totalInteractions, the first interaction time and the run of repeats as they are.
    /// </summary>
    public void userInteractedWithFastButton() => totalFastInteractions++;

    public void userInteractedWithPuzzle()
    {
        totalInteractions++;
        firstInteractionTime ??= Clock.Now;
    }

    public void trueSightWasTurnedOn()
    {
        if (!trueSightUsed)
            Log.Message("PuzzleSession... Log that TRUE SIGHT was used");
        trueSightUsed = true;
    }

    public void eraseTrueSightUsage() => trueSightUsed = false;

    public void puzzleTooltipWasJustPresented() => tooltipWasPresented = true;

    public void setPuzzleWasSolved()
    {
        // The order matters: once puzzleSolved is set, puzzleSessionEnded no longer writes
        // finishTime. A second call therefore keeps the first time.
        puzzleSessionEnded();
        puzzleSolved = true;
    }

    /// <summary>Stops the clock. A solved attempt may be the player's best, so it keeps its time.</summary>
    public void puzzleSessionEnded()
    {
        if (!puzzleSolved)
            finishTime = Clock.Now;
    }

    public override string ToString() =>
        $"PuzzleSession- pID: {puzzleID} dur: {totalDuration}, repInteractions: {totalRepeatedInteractions}, "
        + $"interactions: {totalInteractions}";

    public string ToStringLong() => string.Join(
        "\n   ",
        $"PuzzleSession( {puzzleID} ) StartTime: {startTimeOriginal.ToString(LongDateFormat)}",
        $"solved: {YesOrNo(puzzleSolved)}",
        $"playDuration: {totalDuration}",
        $"durationIncludingPauses: {totalDurationToRealStartTime}",
        $"timeBeforeFirstInteraction: {timeBeforeFirstInteraction}",
        $"repeatedInteractionsMax: {repeatedInteractionsMax}",
        $"interactions: {totalInteractions}",
        $"suspensionCount: {suspensionCount}",
        $"tooltipWasPresented: {YesOrNo(tooltipWasPresented)}",
        $"totalPlayInteractions: {totalPlayInteractions}",
        $"totalPauseInteractions: {totalPauseInteractions}",
        $"totalFastInteractions: {totalFastInteractions}\n");

    public string ToStringCSVLine(string puzTitle) =>
        $"{puzzleID}|{puzTitle}|{totalDuration}|{YesOrNo(puzzleSolved)}|{totalInteractions}|"
        + $"{repeatedInteractionsMax}|{YesOrNo(tooltipWasPresented)}|{YesOrNo(trueSightUsed)}";

    private static string YesOrNo(bool flag) => flag ? "YES" : "NO";

    private void countInteraction(PositionDelta cell, TileType? tile, EdgeType? edge)
    {
        userInteractedWithPuzzle();
        // Compared before the fields are overwritten below. Three equal touches in a row give 0, 1
        // and 2, and a different one goes back to 0. The first touch cannot match, since it brings
        // a tile or edge type and both fields start as null.
        bool repeats = cell == _lastInteractionPos && tile == _lastTileInteraction && edge == _lastEdgeInteraction;
        totalRepeatedInteractions = repeats ? totalRepeatedInteractions + 1 : 0;
        (_lastInteractionPos, _lastTileInteraction, _lastEdgeInteraction) = (cell, tile, edge);
        Log.Message(ToString());
    }
}
