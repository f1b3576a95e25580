namespace Oskel.Game;

/// <summary>Questions about a tile's kind.</summary>
public static class TileTypeMethods
{
    /// <summary>True when the two share at least one bit.</summary>
    public static bool HasAny(this TileType type, TileType bits) => (type & bits) != 0;

    public static bool IsPivot(this TileType type) =>
        type.HasAny(TileType.Pivot1 | TileType.Pivot2 | TileType.Pivot3 | TileType.Pivot1or3);

    /// <summary>Only a pivot whose value the player sets can flash to ask for a tap.</summary>
    public static bool CanFlashToEncourageInteraction(this TileType type) =>
        type.IsPivot() && !type.HasAny(TileType.PivotStatic | TileType.PivotOnTrack);
}
