namespace Oskel.Game;

/// <summary>The rules of a single tile, as pure functions that the pieces and the path search share.</summary>
public static class TileRules
{
    /// <summary>The largest value that a tile of this kind can hold.</summary>
    public static int FullValue(TileType type)
    {
        if (type.HasAny(TileType.Pivot3))
            return 3;
        if (type.HasAny(TileType.Pivot2))
            return 2;
        if (type.HasAny(TileType.Pivot1))
            return 1;
        if (type.HasAny(TileType.Pivot1or3))
            return 3;
        return type.HasAny(TileType.LaneChange) ? 1 : 0;
    }

    public static bool SupportsValue(TileType type, int value, bool strictOn1or3)
    {
        bool onlyOneOrThree = strictOn1or3 && type.HasAny(TileType.Pivot1or3)
            && !type.HasAny(TileType.Pivot1 | TileType.Pivot2 | TileType.Pivot3);
        if (onlyOneOrThree)
            return value is 1 or 3;

        int full = FullValue(type);
        return full > 0 && value >= 0 && value <= full;
    }

    /// <summary>Whether a prayer wheel has a panel out on the side where the agent is.</summary>
    public static bool WheelBlocks(int variation, TileRotation rotation, Direction side)
    {
        var asIfOnTop = side switch
        {
            Direction.Down => TileRotationUtils.get180DegTranslation(rotation),
            Direction.Left => TileRotationUtils.next90DegRot(rotation),
            Direction.Right => TileRotationUtils.prev90DegRot(rotation),
            _ => rotation,
        };

        return variation switch
        {
            0 => asIfOnTop is TileRotation.None,
            1 => asIfOnTop is TileRotation.None or TileRotation.Rot270,
            2 => asIfOnTop is TileRotation.None or TileRotation.Rot180,
            3 => asIfOnTop is not TileRotation.Rot090,
            4 => true,
            _ => false,
        };
    }

    /// <summary>What a tile starts with, given the value that its record stores for it, if any.</summary>
    public static (int startValue, int curValue) StartValues(TileType type, int? stored)
    {
        if (type.HasAny(TileType.PivotStatic))
            return (FullValue(type), FullValue(type));
        if (type.HasAny(TileType.LaneChange))
            return (1, 1);

        bool isOneOrThree = type.HasAny(TileType.Pivot1or3);
        if (stored is not { } value)
            return isOneOrThree ? (1, 1) : (0, 0);
        return (isOneOrThree && value != 3 ? 1 : value, Math.Min(value, FullValue(type)));
    }
}
