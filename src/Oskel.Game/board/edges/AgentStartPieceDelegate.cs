namespace Oskel.Game;

/// <summary>The board that answers taps on the start piece.</summary>
public interface AgentStartPieceDelegate
{
    bool shouldAllowAgentStartPieceInteraction(AgentStartPiece piece);

    void playerClickedOnAgentStartPiece(AgentStartPiece piece);
}
