namespace Oskel.Game;

/// <summary>What every edge does alike, piece or guide: its kind test and its links to the tiles beside it.</summary>
public static class EdgeExtensions
{
    public static bool isType(this Edge edge, EdgeType t) => edge.type.HasAny(t);

    public static void clearNeighbours(this Edge edge) => edge.neighbours = default;

    public static TilePiece? neighbourInDirection(this Edge edge, Direction dir) => edge.neighbours[dir];

    public static Direction directionOfTilePiece(this Edge edge, TilePiece? tp) => edge.neighbours.directionOf(tp);

    public static int numNeighbours(this Edge edge) => edge.neighbours.count;

    public static TilePiece? soleNeighbour(this Edge edge) => edge.neighbours.sole;

    /// <summary>Forgets the tile on one side and answers how many are left.</summary>
    public static int removeNeighbourInDirection(this Edge edge, Direction dir)
    {
        edge.neighbours[dir] = null;
        return edge.neighbours.count;
    }

    public static void setTileNeighbourInDirection(this Edge edge, Direction dir, TilePiece? p) =>
        edge.neighbours[dir] = p;

    public static string neighboursString(this Edge edge) => edge.neighbours.describe(tile => tile.boardPosition);

    /// <summary>Links the edge and the tile that lies towards <paramref name="dir"/> of it, both ways.</summary>
    public static void linkWithTile(this Edge edge, Direction dir, TilePiece tile)
    {
        edge.setTileNeighbourInDirection(dir, tile);
        tile.setEdgeNeighbourInDirection(dir.Opposite(), edge);
    }
}
