namespace Oskel.Game;

/// <summary>A burst of the particles on this object, where the agent vanishes or appears.</summary>
public sealed class TeleportEffect : Component
{
    public void performTeleportWithColor(Color col)
    {
        var particles = Owner.Get<ParticleEmitter>();
        particles.StartColor = col;
        particles.Play();
    }
}
