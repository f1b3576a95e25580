namespace Oskel.Game;

/// <summary>One framing: the camera's pose and lens, and the vignette over it.</summary>
/// <param name="fov">Vertical, in degrees.</param>
/// <param name="distance">How far above the board the camera hangs.</param>
public record struct CameraParams(
    Vector3 position,
    Quaternion rotation,
    float fov,
    float nearClipping,
    float farClipping,
    float vignette = 0,
    float distance = 0)
{
    /// <summary>How far away a lens of that angle takes in that height.</summary>
    public static float DistanceToSee(float height, float fov) => 0.5f * height / MathF.Tan(Maths.Radians(fov) / 2);

    /// <summary>Looks at a point on the board from that far above, tilted by standing back along y.</summary>
    public static CameraParams LookingAt(Vector3 target, float distance, float standBack, float fov, float nearClipping)
    {
        var position = new Vector3(target.X, target.Y - standBack, -distance);
        var rotation = Rotations.Look(target - position, Vector3.UnitY);
        return new(position, rotation, fov, nearClipping, MathF.Max(distance + 240, 1.2f * distance), 0, distance);
    }

    public static CameraParams Lerp(in CameraParams from, in CameraParams to, float fraction) => new(
        Maths.Lerp(from.position, to.position, fraction),
        Quaternion.Lerp(from.rotation, to.rotation, Maths.Clamp01(fraction)),
        Maths.Lerp(from.fov, to.fov, fraction),
        Maths.Lerp(from.nearClipping, to.nearClipping, fraction),
        Maths.Lerp(from.farClipping, to.farClipping, fraction),
        Maths.Lerp(from.vignette, to.vignette, fraction),
        Maths.Lerp(from.distance, to.distance, fraction));
}
