namespace Oskel.Game;

/// <summary>A tile's angle in degrees. A clockwise turn adds to it.</summary>
public enum TileRotation
{
    None = 0,
    Rot045 = 45,
    Rot090 = 90,
    Rot135 = 135,
    Rot180 = 180,
    Rot225 = 225,
    Rot270 = 270,
    Rot315 = 315,
    Null = -1,
}
