namespace Oskel.Assets;

/// <summary>Gives a burst's ring the colour that its sparks were last given.</summary>
public sealed class BurstTint(ParticleEmitter sparks, Visual ring) : Component
{
    protected override void OnLateFrame() => ring.Properties.Color = sparks.StartColor.From;
}
