namespace Oskel.Game;

/// <summary>A cell as a record stores it. The table that holds it tells whether it is a tile or an edge.</summary>
[StoredAsPair]
public readonly record struct Cell(int x, int y)
{
    public Cell(PositionDelta position) : this(position.x, position.y)
    {
    }

    public PositionDelta asTile => PositionDelta.Tile(x, y);

    public PositionDelta asEdge => PositionDelta.Edge(x, y);

    public override string ToString() => $"({x}, {y})";
}
