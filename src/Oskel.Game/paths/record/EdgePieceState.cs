namespace Oskel.Game;

/// <summary>One edge that a path passes.</summary>
/// <param name="tilePos">The tile that acted on the agent here; the null cell where it merely passed.</param>
/// <param name="isExhausted">A polarity edge that has flipped the agent and will not again.</param>
/// <param name="isOrigin">The teleporter that the agent enters. Its exit, if it has one, comes next.</param>
public readonly record struct EdgePieceState(BoardEdge edge, PositionDelta tilePos, bool isExhausted, bool isOrigin)
{
    public PositionDelta position => edge.boardPosition;
}
