namespace Oskel.Game;

/// <summary>The rules of a single tile, as pure functions that the pieces and the path search share.</summary>
public static class TileRules
{
    /// <summary>A prayer wheel's variations run from one panel out to all four.</summary>
    public const int LastWheelVariation = 4;

    /// <summary>The kinds that a stored type may name, in the order in which the first of them picks the template.</summary>
    private static readonly TileType[] KindsByTemplate =
    [
        TileType.Pivot1, TileType.Pivot2, TileType.Pivot3, TileType.Pivot1or3, TileType.LaneChange, TileType.PrayerWheel,
    ];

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

    /// <summary>
    /// Of the pivots that are not fixed, lane changes and wheels, the kind whose template a tile of the stored type is
    /// built from: the first that the type names. Otherwise none.
    /// </summary>
    public static TileType BuiltKind(TileType stored) => Array.Find(KindsByTemplate, named => stored.HasAny(named));

    /// <summary>
    /// The value nearest to a stored one at which a tile of the stored type can start: a pivot's value, a wheel's
    /// variation. The first kind that the type names picks the template, and so the kind that the tile is built as. The
    /// build starts a fixed pivot, a lane change, a track pivot and a decoration at no stored value, so theirs stays.
    /// </summary>
    public static int NearestStartValue(TileType stored, int value)
    {
        if (stored.HasAny(TileType.PivotStatic))
            return value;

        var kind = BuiltKind(stored);
        return kind switch
        {
            TileType.Pivot1 or TileType.Pivot2 or TileType.Pivot3 => Math.Clamp(value, 0, FullValue(kind)),

            // 2 lies as near 1 as 3, and takes 1, at which play has always started such a tile.
            TileType.Pivot1or3 => value >= 3 ? 3 : 1,
            TileType.PrayerWheel => Math.Clamp(value, 0, LastWheelVariation),
            _ => value,
        };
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
