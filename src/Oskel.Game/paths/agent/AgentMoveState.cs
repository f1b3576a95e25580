namespace Oskel.Game;

/// <summary>What the agent is doing.</summary>
public enum AgentMoveState
{
    /// <summary>Circling its spot in the main menu.</summary>
    OrbitingHome = 1,

    /// <summary>Over a start piece, or over the end of a path that it has flown.</summary>
    HoveringIdle,

    TravellingToDest,
    FollowingPath,
    FollowingPathPaused,
}
