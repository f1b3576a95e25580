namespace Oskel.Assets;

/// <summary>The falloffs that models and textures are shaded with.</summary>
public static class Falloff
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, straight between and level beyond.</summary>
    public static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>As <see cref="Ramp"/>, easing in and out.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Ramp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at no distance, a third at <paramref name="width"/>, and next to nothing at twice that.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    /// <summary>A cosine between 0 and 1 with a crest at every whole number.</summary>
    public static float Wave(float phase) => 0.5f + 0.5f * MathF.Cos(phase * MathF.Tau);
}
