namespace Oskel.Game;

// The four edges round the tile.
public partial class TilePiece
{
    private EdgeNeighbours neighbours_;

    public static PositionDelta edgePieceDeltaPosInDir(
        Direction dir, bool startPieceIsPortrait, PositionDelta boardPos) =>
        Lattice.EdgeOfTile(boardPos, dir, startPieceIsPortrait);

    /// <summary>The cell of the edge on one side of this tile.</summary>
    public PositionDelta edgePieceDeltaPosInDir(Direction dir, bool startPieceIsPortrait) =>
        edgePieceDeltaPosInDir(dir, startPieceIsPortrait, boardPosition);

    public Edge? neighbourInDirection(Direction dir) => neighbours_[dir];

    public int numNeighbours() => neighbours_.count;

    public void setEdgeNeighbourInDirection(Direction dir, Edge? edge) => neighbours_[dir] = edge;

    /// <summary>Forgets the edge on one side and answers how many are left.</summary>
    public int removeNeighbourInDirection(Direction dir)
    {
        neighbours_[dir] = null;
        return neighbours_.count;
    }

    public void clearNeighbours() => neighbours_ = default;

    public string neighboursString() => neighbours_.describe(edge => edge.boardPosition);

    public List<Edge?>? edgesSurroundingTile(Direction startNeighDir, DirectionRotation rotDir, int numEdges) =>
        edgesAndDirectionsSurroundingTile(startNeighDir, rotDir, numEdges)?.ConvertAll(side => side.edge);

    /// <summary>The sides met walking round the tile, without the one walked from; none if that has no edge.</summary>
    public List<EdgeAndDirection>? edgesAndDirectionsSurroundingTile(
        Direction startNeighDir, DirectionRotation rotDir, int numEdges)
    {
        if (numEdges <= 0 || neighbours_[startNeighDir] is null)
            return null;

        List<EdgeAndDirection> sides = [];
        for (var side = startNeighDir; sides.Count < numEdges;)
        {
            side = side.NextDirectionWithRotation(rotDir);
            sides.Add(new(neighbours_[side], side));
        }
        return sides;
    }
}
