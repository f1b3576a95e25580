namespace Oskel.Game;

/// <summary>A cell as a record stores it. Whether it is a tile or an edge follows from the table that holds it.</summary>
public readonly record struct Cell(int x, int y)
{
    public Cell(PositionDelta position) : this(position.x, position.y)
    {
    }

    public PositionDelta asTile => PositionDelta.Tile(x, y);

    public PositionDelta asEdge => PositionDelta.Edge(x, y);

    public override string ToString() => $"({x}, {y})";
}
