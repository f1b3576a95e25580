namespace Oskel.Game;

/// <summary>Hears what the agent meets on its flight.</summary>
public interface AgentDelegate
{
    void agentReachedEndOfPath(AgentPath path, bool satisfiedGoal);

    void agentStartedTileVisit(AgentPath path, TilePiece tp);

    /// <summary>The agent has used up one unit of the tile's value.</summary>
    void agentCompletedOneTurn(AgentPath path, TilePiece tp);

    /// <summary>The agent has reached a polarity piece, whether or not that is spent.</summary>
    void agentVisitedEdgePieceWithType(AgentPath path, EdgePiece ep, EdgeType edgeType);

    /// <param name="frontEntry">The agent came at the origin from the side that it faces.</param>
    void agentUsedEdgeTeleporters(AgentPath path, EdgeTeleporter origin, EdgeTeleporter destination, bool frontEntry);

    void agentWasResetToStartPosition();
}
