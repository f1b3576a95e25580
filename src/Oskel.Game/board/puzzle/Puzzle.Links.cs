namespace Oskel.Game;

// Keeping an edge on every side of every tile as tiles come, go and move.
public sealed partial class Puzzle
{
    /// <summary>Links a tile to its four sides. Where no edge stands a guide is made; those are returned.</summary>
    public static List<EdgeGuide> AddTilePieceEdgeGuidesAndNeighbours(
        TilePiece tp, Dictionary<PositionDelta, Edge> edgeDict, bool originIsPortrait, Vector3 startPieceLocalPos)
    {
        List<EdgeGuide> newGuides = [];
        foreach (var side in DirectionUtils.Sides)
        {
            var cell = tp.edgePieceDeltaPosInDir(side, originIsPortrait);
            if (!edgeDict.ContainsKey(cell))
            {
                var place = cell.posRelativeToStartPiece(startPieceLocalPos, originIsPortrait);
                newGuides.Add(new EdgeGuide(cell, place.WithZ(GamePiece.ZHeight), isPortrait: !side.IsPortrait()));
                edgeDict[cell] = newGuides[^1];
            }
            edgeDict[cell].linkWithTile(side.Opposite(), tp);
        }
        return newGuides;
    }

    /// <summary>Unlinks a tile from its sides and drops the guides that served it alone.</summary>
    public static void RemoveTilePieceEdgeGuides(TilePiece tp, Dictionary<PositionDelta, Edge> edgeDict)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            var edge = tp.neighbourInDirection(side);
            if (edge is { type: EdgeType.GuidePiece } && edge.soleNeighbour() == tp)
                edgeDict.Remove(edge.boardPosition);
            else
                edge?.removeNeighbourInDirection(side.Opposite());
        }
        tp.clearNeighbours();
    }

    public void addTilePieceEdgeGuidesAndNeighbours(TilePiece tp, bool originIsPortrait) =>
        AddTilePieceEdgeGuidesAndNeighbours(tp, edgeDict, originIsPortrait, Vector3.Zero);

    public void removeTilePieceEdgeGuides(TilePiece tp) => RemoveTilePieceEdgeGuides(tp, edgeDict);

    /// <summary>Gives a pivot the cell of another node, which must hold no tile. Its object is not moved.</summary>
    public void moveTrackPivotToTileTrackNode(TrackPivotPiece? trackPivot, TileTrackNode? node)
    {
        Log.Message("moveTrackPivotToTileTrackNode");
        if (trackPivot is null || node is null)
            return;

        liftPivot(trackPivot);
        setPivotDown(trackPivot, node);
    }

    private void liftPivot(TrackPivotPiece pivot)
    {
        tileDict.Remove(pivot.boardPosition);
        removeTilePieceEdgeGuides(pivot);
    }

    private void setPivotDown(TrackPivotPiece pivot, TileTrackNode node)
    {
        pivot.tileTrackNode = node;
        pivot.boardPosition = node.position;
        tileDict[node.position] = pivot;
        addTilePieceEdgeGuidesAndNeighbours(pivot, startPiece.isPortrait);
    }
}
