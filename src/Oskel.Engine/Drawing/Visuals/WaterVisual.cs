namespace Oskel.Engine;

/// <summary>
/// A lake without shores at its object's z, drawn behind everything but the sky. Its material's texture repeats over
/// it: red and green hold the slope of the ripples and blue their height. With "_UseReflections" at 1 and an enabled
/// <see cref="WaterMirror"/> it mirrors the world at the strength "_Reflectionintensity".
/// </summary>
public sealed class WaterVisual : Visual
{
    /// <summary>The water's own colour, seen where it faces the eye.</summary>
    public Color Deep { get; init; }

    /// <summary>Its colour where a ripple tilts towards the moon.</summary>
    public Color Sheen { get; init; }

    /// <summary>The mist that it runs into at the horizon.</summary>
    public Color Horizon { get; init; }

    /// <summary>The colour of the moon's glitter.</summary>
    public Color Glitter { get; init; }

    public Vector3 TowardsMoon { get; init; } = -Vector3.UnitZ;

    public float Level => Owner.Position.Z;

    public float Reflection =>
        Properties.GetFloat(Property.UseReflections) > 0 ? Properties.GetFloat(Property.ReflectionIntensity) : 0;

    public override Ball? Bounds => null;
}
