namespace Oskel.Game;

// What track pivots and their nodes report: the board shows where a held pivot can go, and moves it when it is let go.
public partial class PuzzleBoard
{
    /// <summary>The node onto which the held pivot would drop.</summary>
    public TileTrackNode? highlightedTrackNode { get; private set; }

    public int numAnimatingTrackPivots { get; private set; }

    /// <summary>Brightens one track and dims the others; 0 evens them out again.</summary>
    public void emphasiseColourOnTrackID(int trackID) => Values.Shared?.selectedTrackIndex = trackID - 1;

    public void trackPivotWasHighlighted(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode)
    {
        track?.markAvailableTrackNodesFromNode(onNode, faintAvailable: !tp.isSelected, keepHighlightedState: true);
        emphasiseColourOnTrackID(track?.trackID ?? 0);
    }

    public void trackPivotWasUnHighlighted(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode)
    {
        if (tp.isSelected)
            return;

        track?.unHighlightAllTrackNodes();
        emphasiseColourOnTrackID(0);
    }

    public void trackPivotWasSelected(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode)
    {
        Log.Message("PuzzleBoard.playerSelectedTrackPivot()");
        track?.markAvailableTrackNodesFromNode(onNode, faintAvailable: false, keepHighlightedState: false);
        emphasiseColourOnTrackID(track?.trackID ?? 0);
    }

    public void trackPivotWasDeselected(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode)
    {
        if (track?.highlightedTrackNode is { } target)
        {
            var path = track.trackNodesBetween2TrackNodes(onNode, target, ignoreInBetweens: true);

            // The pivot may have been held since before a flight, a pause or a solve.
            if (interactionIsAllowed && path is not null && tilePieceAtPositionDelta(target.position) is null)
                slidePivot(tp, path);
            track.unHighlightAllTrackNodes();
        }
        else if (tp.isHighlighted)
        {
            track?.markAvailableTrackNodesFromNode(onNode, faintAvailable: true, keepHighlightedState: false);
        }
        else
        {
            trackPivotWasUnHighlighted(tp, track, onNode);
        }
    }

    public void trackPivotStartedAnimating(TrackPivotPiece tp) => numAnimatingTrackPivots++;

    public void trackPivotFinishedAnimating(TrackPivotPiece tp) =>
        numAnimatingTrackPivots = Math.Max(0, numAnimatingTrackPivots - 1);

    public bool shouldAllowTrackNodeInteraction(TileTrackNode trackNode) =>
        _selectedTilePiece is { } held && held.isType(TileType.PivotOnTrack) && interactionIsAllowed;

    public void tileTrackNodeWasHighlighted(TileTrackNode trackNode, bool priorityHighlighting)
    {
        highlightedTrackNode = trackNode;
        markOtherReachableNodes(trackNode, TrackNodeHighlightType.AvailableFaint);
    }

    public void tileTrackNodeWasUnHighlighted(TileTrackNode trackNode, bool priorityHighlighting)
    {
        // A node that has lost the highlight to another must not take it from that one in turn.
        if (highlightedTrackNode != trackNode)
            return;

        highlightedTrackNode = null;
        markOtherReachableNodes(trackNode, TrackNodeHighlightType.Available);
    }

    private void markOtherReachableNodes(TileTrackNode except, TrackNodeHighlightType state)
    {
        if (_selectedTilePiece is not TrackPivotPiece { tileTrack.tileNodes: { } nodes })
            return;

        foreach (var node in nodes)
        {
            if (node != except && node.highlightState != TrackNodeHighlightType.None)
                node.highlightState = state;
        }
    }

    private void slidePivot(TrackPivotPiece pivot, List<TileTrackNode> path)
    {
        var destination = path[^1];
        boardDelegate?.playerWillMoveTrackPivotToNode(pivot, destination);
        pivot.animateThroughTrackNodes(path);
        curPuzzle_!.moveTrackPivotToTileTrackNode(pivot, destination);
        recalculateEdgeIndexing(edgeDict!, regenPaths: false);
        curPuzzleResetSoNoPiecesAreConsumed(regenPath: true);
        boardDelegate?.playerDidMoveTrackPivotToNode(pivot, destination);
    }
}
