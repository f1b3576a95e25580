/*
 * Turns a tile's angle by a signed number of degrees, clockwise being positive, and wraps the
 * result into 0 to 359 in Turn.
 */
namespace Oskel.Game;

/// <summary>Turns of a <see cref="TileRotation"/>. <see cref="TileRotation.Null"/> stays what it is.</summary>
public static class TileRotationUtils
{
    public static readonly IReadOnlyList<TileRotation> RotationsBy90Deg =
        [TileRotation.None, TileRotation.Rot090, TileRotation.Rot180, TileRotation.Rot270];

    public static TileRotation next90DegRot(TileRotation rot) => Turn(rot, 90);

    public static TileRotation prev90DegRot(TileRotation rot) => Turn(rot, -90);

    public static TileRotation get180DegTranslation(TileRotation rot) => Turn(rot, 180);

    public static TileRotation get90DegRotInDirection(TileRotation rot, DirectionRotation dirRot) => dirRot switch
    {
        DirectionRotation.Clockwise => next90DegRot(rot),
        DirectionRotation.AntiClockwise => prev90DegRot(rot),
        _ => rot,
    };

    /// <summary>
    /// Null is ruled out first because its value, -1, would otherwise count as a turn of one
    /// degree.
    /// </summary>
    public static TileRotation rotateByInDirection(TileRotation rot, TileRotation rotateBy, DirectionRotation dir) =>
        rotateBy == TileRotation.Null || dir == DirectionRotation.NoDir
            ? rot
            : Turn(rot, dir == DirectionRotation.Clockwise ? (int)rotateBy : -(int)rotateBy);

    /// <summary>
    /// Adding 360 keeps the remainder from going negative: None turned by -90 gives 270, and Rot315
    /// turned by 90 gives 765 % 360 = 45.
    /// </summary>
    private static TileRotation Turn(TileRotation rot, int degrees) =>
        rot == TileRotation.Null ? rot : (TileRotation)(((int)rot + degrees + 360) % 360);
}
