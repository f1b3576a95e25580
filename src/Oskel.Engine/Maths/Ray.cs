namespace Oskel.Engine;

/// <summary>A half-line. Its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at <paramref name="z"/>, if it does.</summary>
    public Vector3? HitPlaneAtZ(float z) => DistanceToPlaneAtZ(z) is { } distance ? At(distance).WithZ(z) : null;

    public float? DistanceToPlaneAtZ(float z)
    {
        float distance = (z - Origin.Z) / Direction.Z;
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
