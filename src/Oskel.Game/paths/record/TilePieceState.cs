namespace Oskel.Game;

/// <summary>A tile as one path found it and left it.</summary>
/// <param name="boardPosition">Where it stands on this path; a track pivot may be away from its own cell.</param>
public readonly record struct TilePieceState(
    BoardTile piece, PositionDelta boardPosition, int value, int valueExhausted, TileRotation rotation)
{
    public bool isExhausted => valueExhausted >= value;

    public bool Equals(TilePieceState other) => key == other.key;

    public override int GetHashCode() => key.GetHashCode();

    /// <summary>How far beyond its value a tile has been used makes no difference to anything.</summary>
    private (BoardTile, PositionDelta, int, bool, TileRotation) key =>
        (piece, boardPosition, value, isExhausted, rotation);
}
