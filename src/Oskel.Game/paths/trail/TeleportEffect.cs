namespace Oskel.Game;

/// <summary>A burst of the particles on this object, where the agent vanishes or appears.</summary>
public sealed class TeleportEffect : Component
{
    /// <summary>Plays the burst in the colour of a polarity.</summary>
    public void performEffect(bool isInverted) =>
        performTeleportWithColor((isInverted ? Values.Shared?.blueMatCol : Values.Shared?.redMatCol) ?? Color.White);

    public void performTeleportWithColor(Color col)
    {
        var particles = Owner.Get<ParticleEmitter>();
        particles.StartColor = col;
        particles.Play();
    }
}
