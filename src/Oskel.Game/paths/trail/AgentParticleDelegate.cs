namespace Oskel.Game;

/// <summary>Whoever keeps count of live trail particles.</summary>
public interface AgentParticleDelegate
{
    void agentParticleWillBeRecycled(AgentParticle particle);
}
