namespace Oskel.Testing;

/// <summary>Blocks of three-candle pivots above the start: the boards with the most paths for their size.</summary>
public static class PivotBlock
{
    public static BoardSnapshot Of(int columns, int rows) => new(
        Direction.Up,
        from x in Enumerable.Range(-columns / 2, columns)
        from y in Enumerable.Range(1, rows)
        select new BoardTile(PositionDelta.Tile(x, y), TileType.Pivot3) { value = (x + y) & 3 },
        edges: []);
}
