namespace Oskel.Game;

/// <summary>
/// How tile cells and edge cells interlock. The start piece stands on edge (0, 0): on the left side of tile (0, 0)
/// when it is portrait, on the lower side when it is landscape.
/// </summary>
public static class Lattice
{
    /// <summary>The side of a tile in world units.</summary>
    public const float TileSize = 40;

    public const float HalfTile = TileSize / 2;

    /// <summary>A tile's centre in the half-tile units that edge cells count in.</summary>
    public static (int x, int y) TileCenter(PositionDelta tile, bool originIsPortrait) =>
        originIsPortrait ? (2 * tile.x + 1, 2 * tile.y) : (2 * tile.x, 2 * tile.y + 1);

    /// <summary>The edge cell on one side of a tile; edge (0, 0) for anything that is not a side.</summary>
    public static PositionDelta EdgeOfTile(PositionDelta tile, Direction side, bool originIsPortrait)
    {
        var (dx, dy) = side.Step();
        if (dx == 0 && dy == 0)
            return PositionDelta.zeroEdgePos;

        var (x, y) = TileCenter(tile, originIsPortrait);
        return PositionDelta.Edge(x + dx, y + dy);
    }

    /// <summary>The tile cell beside an edge; tile (0, 0) for a direction that runs along the edge.</summary>
    public static PositionDelta TileBesideEdge(
        PositionDelta edge, Direction towards, bool edgeIsPortrait, bool originIsPortrait)
    {
        var (x, y) = (edge.x, edge.y);
        return (edgeIsPortrait, originIsPortrait, towards) switch
        {
            (true, true, Direction.Left) => PositionDelta.Tile(x / 2 - 1, y / 2),
            (true, true, Direction.Right) => PositionDelta.Tile(x / 2, y / 2),
            (true, false, Direction.Left) => PositionDelta.Tile(HalfUp(x) - 1, HalfUp(y) - 1),
            (true, false, Direction.Right) => PositionDelta.Tile(HalfUp(x), HalfUp(y) - 1),
            (false, true, Direction.Up) => PositionDelta.Tile(HalfDown(x), HalfDown(y) + 1),
            (false, true, Direction.Down) => PositionDelta.Tile(HalfDown(x), HalfDown(y)),
            (false, false, Direction.Up) => PositionDelta.Tile(x / 2, y / 2),
            (false, false, Direction.Down) => PositionDelta.Tile(x / 2, y / 2 - 1),
            _ => PositionDelta.zeroTilePos,
        };
    }

    private static int HalfDown(int value) => value >> 1;

    private static int HalfUp(int value) => (value + 1) >> 1;
}
