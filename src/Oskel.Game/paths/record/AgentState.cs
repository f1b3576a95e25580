namespace Oskel.Game;

/// <summary>The walker of a path: the edge it stands on, where it is heading and its polarity.</summary>
public record struct AgentState(BoardEdge edge, Direction dir, bool isNegative)
{
    public readonly int x => edge.x;
    public readonly int y => edge.y;
}
