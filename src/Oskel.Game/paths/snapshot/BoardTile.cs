namespace Oskel.Game;

/// <summary>A tile as it was when a <see cref="BoardSnapshot"/> was taken.</summary>
public sealed class BoardTile(PositionDelta boardPosition, TileType type)
{
    public PositionDelta boardPosition { get; } = boardPosition;
    public TileType type { get; } = type;

    /// <summary>For a prayer wheel, its variation.</summary>
    public int startValue { get; init; }

    /// <summary>The value that the player has set.</summary>
    public int value { get; init; }

    public TileRotation rotation { get; init; }
    public TileRotation startRotation { get; init; }

    /// <summary>The track that a track pivot slides on.</summary>
    public BoardTrack? track { get; init; }

    /// <summary>The tile's place in <see cref="BoardSnapshot.tiles"/>.</summary>
    public int index { get; internal set; }

    public int fullValue { get; } = TileRules.FullValue(type);

    public bool isType(TileType t) => type.HasAny(t);

    /// <summary>A wheel's rotation once the player has turned the wooden wheels clockwise by that much.</summary>
    public TileRotation wheelRotationAfter(TileRotation turn) => TileRotationUtils.rotateByInDirection(
        startRotation,
        turn,
        isType(TileType.PivotNegative) ? DirectionRotation.AntiClockwise : DirectionRotation.Clockwise);

    public override string ToString() => $"{type} at {boardPosition}";
}
