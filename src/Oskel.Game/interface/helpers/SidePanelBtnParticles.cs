/*
 * Plays or stops a list of particle systems together, and stops them all on creation.
 */
namespace Oskel.Game;

/// <summary>The sparks of a side-panel button, stopped until someone asks for them.</summary>
public sealed class SidePanelBtnParticles : Component
{
    public List<CanvasParticles> particleSystems = [];

    protected override void OnCreate() => setEmissionToActive(false);

    public void setEmissionToActive(bool active)
    {
        foreach (var system in particleSystems)
        {
            if (active)
                system.Play();
            else
                system.Stop();
        }
    }

    /// <summary>
    /// Switches the objects that hold the systems, whereas setEmissionToActive leaves the objects
    /// alone and calls only Play or Stop.
    /// </summary>
    public void setParticleSystemsActiveState(bool active) =>
        particleSystems.ForEach(system => system.Owner.Active = active);
}
