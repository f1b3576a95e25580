namespace Oskel.Game;

// Which template shows which kind of tile.
public partial class TilePiece
{
    /// <summary>The name of the template for a kind of tile, or none when the kind has no template.</summary>
    public static string? prefabNameForType(TileType type, int variation = -1)
    {
        bool has(TileType bit) => type.HasAny(bit);

        if (has(TileType.PivotStatic))
        {
            return has(TileType.PivotOnTrack) ? prefabNameForPivotOnTrack(variation)
                : has(TileType.Pivot1) ? "PivotStatic1"
                : has(TileType.Pivot2) ? "PivotStatic2"
                : has(TileType.Pivot3) ? "PivotStatic3"
                : has(TileType.LaneChange) ? PrefabNameForLaneChange(type)
                : null;
        }

        // The catalogue mends stored values by the same choice of kind, so that each tile starts at one it can hold.
        return TileRules.BuiltKind(type) switch
        {
            TileType.Pivot1 => "Pivot1",
            TileType.Pivot2 => "Pivot2",
            TileType.Pivot3 => "Pivot3",
            TileType.Pivot1or3 => "Pivot1-3",
            TileType.LaneChange => PrefabNameForLaneChange(type),
            TileType.PrayerWheel => has(TileType.PivotNegative) ? "PrayerWheel-jade" : "PrayerWheel-wood",
            _ => has(TileType.PivotOnTrack) ? prefabNameForPivotOnTrack(variation)
                : has(TileType.PivotTrackNode) ? "TileTrackNode"
                : has(TileType.Decorative) ? TileDecorative.prefabNameForVariation(variation)
                : null,
        };
    }

    public static string prefabNameForPivotOnTrack(int variation) =>
        $"TileTrackPivot{(variation is >= 0 and <= 3 ? variation : 0)}";

    /// <summary>The template variation of a stored tile: a track pivot's strength, else its start value.</summary>
    public static int variationForStoredTile(TileType type, int startValue) =>
        !type.HasAny(TileType.PivotOnTrack) ? startValue
        : type.HasAny(TileType.Pivot1) ? 1
        : type.HasAny(TileType.Pivot2) ? 2
        : type.HasAny(TileType.Pivot3) ? 3
        : 0;

    /// <summary>The kind that one of the level editor's number keys stands for.</summary>
    public static TileType typeForIndex(int index) => index switch
    {
        0 => TileType.PivotOnTrack,
        1 => TileType.Pivot1,
        2 => TileType.Pivot2,
        3 => TileType.Pivot3,
        4 => TileType.PivotStatic,
        5 => TileType.Pivot1or3,
        6 => TileType.PivotNegative,
        7 => TileType.PivotPosNeg,
        8 => TileType.LaneChange,
        9 => TileType.PrayerWheel,
        10 => TileType.PivotTrackNode,
        11 => TileType.Decorative,
        _ => TileType.NotSet,
    };

    private static string PrefabNameForLaneChange(TileType type) =>
        type.ByPolarity(red: "LaneChangeRed", blue: "LaneChangeBlue", purple: "LaneChangePurp");
}
