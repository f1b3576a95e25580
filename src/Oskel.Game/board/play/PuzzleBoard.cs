namespace Oskel.Game;

/// <summary>
/// The board over the puzzle in play. It is the delegate of every piece, and turns each change the player makes into a
/// reset of what the agent used up and a request for a new path.
/// </summary>
public partial class PuzzleBoard : TrackPivotDelegate, TileTrackNodeDelegate, AgentStartPieceDelegate, GamePieceDelegate
{
    public PuzzleBoardDelegate? boardDelegate;

    /// <summary>The scene object under which the pieces hang.</summary>
    protected SceneObject? boardObject_;

    private Puzzle? curPuzzle_;

    /// <summary>Setting it wires the puzzle to this board; activating and resetting it is left to the owner.</summary>
    public Puzzle? curPuzzle
    {
        get => curPuzzle_;
        set
        {
            if (value is not null)
                makeCurrent(value);
        }
    }

    public virtual PuzzleData? curPuzzleDat => curPuzzle_?.puzzleData;

    public virtual AgentStartPiece? startPiece => curPuzzle_?.startPiece;

    public virtual Dictionary<PositionDelta, AgentGoalPiece>? goalPieces => curPuzzle_?.goalPieces;

    public virtual Dictionary<PositionDelta, TilePiece>? tileDict => curPuzzle_?.tileDict;

    public virtual Dictionary<PositionDelta, Edge>? edgeDict => curPuzzle_?.edgeDict;

    public virtual Dictionary<int, TileTrack>? tileTracks => curPuzzle_?.tileTracks;

    public virtual List<TilePiece>? encouragedTilePieces => curPuzzle_?.encouragedTilePieces;

    /// <summary>The owner calls this once a frame.</summary>
    public virtual void Update()
    {
        dragHeldTrackPivot();
        takeFinishedJob();
    }

    /// <summary>Captures the current puzzle, which must exist, as a new record.</summary>
    public virtual PuzzleData currentPuzzleState()
    {
        var record = new PuzzleData();
        record.setPuzzleState(tileDict!, tileTracks!, edgeDict!, curPuzzleDat!, pathCount: 0, edgeCount: 0);
        return record;
    }

    /// <summary>Moves every wheel's panels into place and puts away the collectables they cover.</summary>
    public void updatePrayerWheelPanelBlocking(bool animated)
    {
        foreach (var wheel in tileDict?.Values.OfType<PrayerWheel>() ?? [])
        {
            wheel.updatePanelObjectAvoidance(animated);
            foreach (var side in DirectionUtils.Sides)
            {
                if (wheel.neighbourInDirection(side) is not EdgePieceCollectable collectable)
                    continue;

                if (wheel.blocksAgent(side))
                    collectable.performCollectableAnimation(animated);
                else
                    collectable.resetToNonConsumedState(animated);
            }
        }
    }

    private void makeCurrent(Puzzle puzzle)
    {
        if (curPuzzle_ is not null && curPuzzle_ != puzzle)
        {
            curPuzzle_.setPuzzleActive(false, 0);

            // A tile still held on the puzzle being left may never report its release, and would lock out all others.
            _selectedTilePiece = null;
            highlightedTrackNode = null;
        }
        else
        {
            foreach (var goal in puzzle.goalPieces.Values)
                goal.lowerAtOnce();
        }

        stopPathGenerationIfOneIsInProgess();
        curPuzzle_ = puzzle;
        boardObject_ = puzzle.Owner;

        foreach (var node in puzzle.trackNodes)
            node.nodeDelegate = this;

        foreach (var tile in puzzle.tileDict.Values)
        {
            if (tile is TrackPivotPiece pivot)
                pivot.trackPivotDelegate = this;
            tile.tpDelegate = this;
            tile.gamePieceDelegate = this;
        }

        recalculateEdgeIndexing(puzzle.edgeDict, regenPaths: true);
        updatePrayerWheelPanelBlocking(animated: false);
    }
}
