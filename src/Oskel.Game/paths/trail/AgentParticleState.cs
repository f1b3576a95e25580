namespace Oskel.Game;

/// <summary>How a trail particle behaves, and which kind the emitter sheds.</summary>
public enum AgentParticleState
{
    /// <summary>Sinks to its floor and fades.</summary>
    Normal = 1,

    /// <summary>Hangs along the agent's route until it is told to fade.</summary>
    StayUntilDismissed = 2,
}
