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

    /// <summary>Picks by the colour a tile is shown in. Having both polarities outranks being negative.</summary>
    public static T ByPolarity<T>(this TileType type, T red, T blue, T purple) =>
        type.HasAny(TileType.PivotPosNeg) ? purple : type.HasAny(TileType.PivotNegative) ? blue : red;
}
