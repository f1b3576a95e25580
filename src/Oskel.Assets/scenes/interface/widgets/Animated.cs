namespace Oskel.Assets;

/// <summary>Poses a piece of decoration every frame, from the time since launch.</summary>
public sealed class Animated(Action<float> pose) : Component
{
    protected override void OnLateFrame() => pose(Clock.Time);
}
