namespace Oskel.Game;

/// <summary>A tile's kind and polarity. The values are stored in puzzle files.</summary>
[Flags]
public enum TileType
{
    NotSet = 1,
    PivotStatic = 2,
    PivotInactive = 4,
    Pivot1 = 8,
    Pivot2 = 16,
    Pivot3 = 32,
    Pivot1or3 = 64,
    PivotNegative = 128,
    LaneChange = 256,
    PrayerWheel = 512,
    PivotOnTrack = 1024,
    PivotTrackNode = 2048,
    PivotPosNeg = 4096,
    Unused1 = 8192,
    Unused2 = 16384,
    Decorative = 32768,
}
