namespace Oskel.Game;

/// <summary>A board cell, counted from the start piece: tiles in whole tiles, edges in half tiles.</summary>
public readonly record struct PositionDelta(int x, int y, bool isEdge, bool isNull = false)
{
    public static readonly PositionDelta nullPos = new(0, 0, isEdge: false, isNull: true);

    /// <summary>The start piece's cell.</summary>
    public static readonly PositionDelta zeroEdgePos = new(0, 0, isEdge: true);

    public static readonly PositionDelta zeroTilePos = new(0, 0, isEdge: false);

    public PositionDelta(PositionDelta p, bool isEdge) : this(p.x, p.y, isEdge)
    {
    }

    public static PositionDelta Tile(int x, int y) => new(x, y, isEdge: false);

    public static PositionDelta Edge(int x, int y) => new(x, y, isEdge: true);

    /// <summary>Whether this edge cell is a vertical side.</summary>
    public bool isPortrait(bool originIsPortrait) => int.IsOddInteger(x) != originIsPortrait;

    /// <summary>The centre of the cell when the start piece stands at <paramref name="originPos"/>; z is 0.</summary>
    public Vector3 posRelativeToStartPiece(Vector3 originPos, bool originIsPortrait)
    {
        var (halfX, halfY) = isEdge ? (x, y) : Lattice.TileCenter(this, originIsPortrait);
        return new(originPos.X + halfX * Lattice.HalfTile, originPos.Y + halfY * Lattice.HalfTile, 0);
    }

    public static PositionDelta operator +(PositionDelta a, PositionDelta b) => new(a.x + b.x, a.y + b.y, a.isEdge);

    public static PositionDelta operator -(PositionDelta a, PositionDelta b) => new(a.x - b.x, a.y - b.y, a.isEdge);

    public bool Equals(PositionDelta other) => isNull || other.isNull
        ? isNull == other.isNull
        : x == other.x && y == other.y && isEdge == other.isEdge;

    public override int GetHashCode() => x ^ y ^ (isEdge ? 1 : 0);

    public override string ToString() => (isEdge ? "EDGE " : "TILE ") + (isNull ? "<isNull>" : $"<{x},{y}>");
}
