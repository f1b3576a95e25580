namespace Oskel.Game;

// Resets and path requests. One job runs at a time; a change of the board aborts it, and the reset that the change
// asks for waits until the poll has seen it stop.
public partial class PuzzleBoard
{
    /// <summary>The job in flight: started, and not yet taken by the poll.</summary>
    protected GenAgentPathsJob? genAgentPathsJob_;

    private PuzzleResetState _resetOnPathGenCompletion;

    /// <summary>The last path found. It is kept, even across puzzles, until the next one arrives.</summary>
    public AgentPath? agentPath { get; private set; }

    /// <summary>Whether <see cref="agentPath"/> is the path of the board as it stands.</summary>
    public bool agentPathIsCurrent { get; private set; }

    /// <summary>Whether a job is in flight, and with it any reset that waits for it.</summary>
    public bool isGeneratingPath => genAgentPathsJob_ is not null;

    public void curPuzzleResetSoNoPiecesAreConsumed(bool regenPath) =>
        curPuzzleReset(toStartingState: false, toNonConsumed: true, regenPath);

    public void curPuzzleResetToStartingState() =>
        curPuzzleReset(toStartingState: true, toNonConsumed: false, regenPath: true);

    public void curPuzzleResetToStartingAndNonConsumedState() =>
        curPuzzleReset(toStartingState: true, toNonConsumed: true, regenPath: true);

    public void curPuzzleReset(PuzzleResetState resetState)
    {
        if (resetState.toStartingState || resetState.toNonConsumed)
            curPuzzleReset(resetState.toStartingState, resetState.toNonConsumed, regenPath: true);
    }

    /// <summary>Resets the puzzle now, or once the job in flight has stopped. The latest request wins.</summary>
    public void curPuzzleReset(bool toStartingState, bool toNonConsumed, bool regenPath)
    {
        if (curPuzzle_ is null)
            return;

        _resetOnPathGenCompletion = new(toStartingState, toNonConsumed);
        if (stopPathGenerationIfOneIsInProgess())
            return;

        _resetOnPathGenCompletion = default;
        curPuzzle_.resetPuzzle(toStartingState, toNonConsumed);
        if (toStartingState)
        {
            // Pivots are back on their first nodes, and wheels have turned to face other neighbours.
            recalculateEdgeIndexing(curPuzzle_.edgeDict, regenPaths: false);
            updatePrayerWheelPanelBlocking(animated: false);
        }

        if (regenPath)
            regeneratePossibleAgentPaths();
    }

    /// <summary>Asks the job in flight to abort, and answers whether there is one.</summary>
    public bool stopPathGenerationIfOneIsInProgess()
    {
        if (genAgentPathsJob_ is null)
            return false;

        Log.Message("   Aborting old PathGeneration...");
        genAgentPathsJob_.Abort();
        return true;
    }

    /// <summary>Starts the search for the agent's path. A job still in flight is dropped unread.</summary>
    public virtual void regeneratePossibleAgentPaths() => startPathJob(generate1Path: true, checkForDuplicates: false);

    /// <summary>The board as it stands, as plain data that another thread may read.</summary>
    public BoardSnapshot takeSnapshot() => new(
        startPiece?.direction ?? Direction.Up,
        tileDict?.Values.Select(SnapshotOf) ?? [],
        edgeDict?.Values.OfType<EdgePiece>().Select(SnapshotOf) ?? []);

    public void debugModeChanged(bool debug) => setTruePathActive(debug);

    /// <summary>Draws the path that the board holds, or takes the drawing away.</summary>
    public void setTruePathActive(bool active) =>
        startPiece?.setPreviewPath(active ? agentPath : null, alphaToEndOn: 0);

    public void setAllPreviewPathsToHidden(bool hidden) => startPiece?.setAllPreviewPathsToHidden(hidden);

    protected void startPathJob(bool generate1Path, bool checkForDuplicates)
    {
        stopPathGenerationIfOneIsInProgess();
        agentPathIsCurrent = false;
        genAgentPathsJob_ = new GenAgentPathsJob(takeSnapshot(), generate1Path, checkForDuplicates);
        genAgentPathsJob_.Start();
    }

    private static BoardTile SnapshotOf(TilePiece tile) => new(tile.boardPosition, tile.type)
    {
        startValue = tile.startValue,
        value = tile.realCurValue,
        rotation = tile.rotation,
        startRotation = tile.startRotation,
        track = tile is TrackPivotPiece { tileTrack: { } track } ? SnapshotOf(track) : null,
    };

    private static BoardTrack SnapshotOf(TileTrack track) =>
        new([.. track.nodes.Select(node => node.position)], track.isClosed, isOrdered: track.tileNodes is not null);

    private static BoardEdge SnapshotOf(EdgePiece piece) => new(piece.boardPosition, piece.type, piece.direction)
    {
        edgeDestPos = (piece as EdgeTeleporter)?.edgeDestPos ?? PositionDelta.nullPos,
    };

    private void takeFinishedJob()
    {
        if (genAgentPathsJob_ is not { } job || !job.Update())
            return;

        genAgentPathsJob_ = null;
        if (job is { WasAborted: false, pathFound: { } path })
            adoptPath(path);
        else
            Log.Message("!!! genAgentPathsJob_ was aborted or pathFound == null");

        curPuzzleReset(_resetOnPathGenCompletion);
    }

    private void adoptPath(AgentPath path)
    {
        path.removeDuplicateEdgesInList();
        agentPath = path;
        agentPathIsCurrent = true;
        if (boardDelegate is null)
            return;

        boardDelegate.newAgentPathGenerated(path);

        // The first puzzle shows its path to the very end; on the others it fades away.
        if (boardDelegate.isInDebugMode() || boardDelegate.truePathIsActive())
            startPiece?.setPreviewPath(path, alphaToEndOn: curPuzzleDat?.puzzleID == SpecialPuzzles.First ? 1 : 0);
    }
}
