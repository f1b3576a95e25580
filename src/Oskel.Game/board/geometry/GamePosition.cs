namespace Oskel.Game;

/// <summary>A world position snapped to a tile or to an edge strip, as the level editor's pointer gives it.</summary>
public sealed class GamePosition
{
    public Vector3 posWorld;
    public Size size;
    public bool isEdge;
    public bool isNull;

    public GamePosition()
    {
    }

    public GamePosition(Vector3 posWorld) => this.posWorld = posWorld;

    public GamePosition(GamePosition other) =>
        (posWorld, size, isEdge, isNull) = (other.posWorld, other.size, other.isEdge, other.isNull);

    public bool isPortrait() => size.width < size.height;

    /// <summary>The cell under this position: exact at a cell's centre, truncated toward zero elsewhere.</summary>
    public PositionDelta positionDeltaFromWorldPos(Vector3 originPos, bool originIsPortrait)
    {
        const float tile = Lattice.TileSize, half = Lattice.HalfTile;
        float dx = posWorld.X - originPos.X, dy = posWorld.Y - originPos.Y;

        if (!isEdge)
        {
            return originIsPortrait
                ? PositionDelta.Tile((int)((dx - half) / tile), (int)(dy / tile))
                : PositionDelta.Tile((int)(dx / tile), (int)((dy - half) / tile));
        }

        return isPortrait() == originIsPortrait
            ? PositionDelta.Edge((int)(dx / half), (int)(dy / half))
            : PositionDelta.Edge((int)((dx - half) / half) + 1, (int)((dy - half) / half) + 1);
    }

    public override string ToString() => $"[GamePosition] <{posWorld.X},{posWorld.Y},{posWorld.Z}>";
}
