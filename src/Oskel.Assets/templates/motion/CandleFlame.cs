namespace Oskel.Assets;

/// <summary>A candle's flame: it springs up when the candle is lit, wavers, and dies down when it is not.</summary>
public sealed class CandleFlame(Candle candle, Visual wax, SpriteVisual flame) : Component
{
    private const float KindlingSpeed = 7;

    /// <summary>How much whiter a flame is than its wax.</summary>
    private static readonly Color Heat = new(0.45f, 0.45f, 0.45f);

    private float _strength;

    protected override void OnEnable() => _strength = 0;

    protected override void OnLateFrame()
    {
        var burns = candle.isActive && wax.Enabled;
        _strength = wax.Enabled ? Maths.Clamp01(_strength + (burns ? 1 : -1) * KindlingSpeed * Clock.Delta) : 0;
        if (burns)
            flame.Color = wax.Properties.GetColor(Property.Candle) + Heat;
        flame.Alpha = _strength;
        if (_strength == 0)
            return;

        var waver = Grain.Smooth(new Vector2(Clock.Time * 7, Owner.LocalPosition.X + Owner.Parent!.Position.X));
        Owner.LocalScale = new Vector3(1 - 0.05f * waver, 1 + 0.14f * waver, 1) * float.Lerp(0.4f, 1, _strength);
    }
}
