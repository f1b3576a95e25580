namespace Oskel.Assets;

/// <summary>The faint rings that spread from whatever stands in the lake.</summary>
/// <param name="outshoneBy">A light on the same water, in which the rings would be lost.</param>
public sealed class Lapping(SpriteVisual rings, SpriteVisual? outshoneBy) : Component
{
    private const float Seconds = 6;
    private const float Strength = 0.16f;

    /// <param name="parent">An object that stands on the water.</param>
    public static void AddTo(SceneObject parent, float size, SpriteVisual? outshoneBy = null)
    {
        var rings = parent.AddPool(Finish.Wavelets, new Vector2(size), Pigment.Stream.WithAlpha(0), default);
        rings.Owner.Add(new Lapping(rings, outshoneBy));
    }

    protected override void OnLateFrame()
    {
        var progress = (Clock.Time / Seconds + 1 + Grain.Smooth(Owner.Position.XY() / 23)) % 1;
        Owner.LocalScale = new Vector3(float.Lerp(0.72f, 1.15f, progress));
        rings.Alpha = outshoneBy is { Alpha: > 0 }
            ? 0
            : Strength * Atmosphere.Exposure * MathF.Sin(progress * MathF.PI);
    }
}
