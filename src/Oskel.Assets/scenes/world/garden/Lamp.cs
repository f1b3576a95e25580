namespace Oskel.Assets;

/// <summary>Swells a glow in the air, and the light on what stands near, when a flame in the garden is lit.</summary>
public sealed class Lamp(Func<bool> isLit, SpriteVisual halo, Light? light) : Component
{
    private const float SwellTime = 0.7f;

    private readonly float _fullAlpha = halo.Alpha;
    private readonly float _fullIntensity = light?.Intensity ?? 0;
    private float _level;

    protected override void OnLateFrame()
    {
        _level = Maths.Clamp01(_level + (isLit() ? Clock.Delta : -Clock.Delta) / SwellTime);
        float flicker = 1 + 0.07f * Grain.Smooth(new Vector2(Clock.Time * 4, Owner.Position.Y));
        float strength = Maths.SmoothStep(_level) * flicker;
        halo.Alpha = _fullAlpha * strength;
        light?.Intensity = _fullIntensity * strength;
    }
}
