namespace Oskel.Game;

/// <summary>A point in the world that the agent flies through, and what happens when it gets there.</summary>
public record struct Keyframe(Vector3 pos)
{
    /// <summary>One over the distance from the keyframe before.</summary>
    public float distToPrevFrameMultiplier;

    /// <summary>The edge that this point stands for; none inside a tile.</summary>
    public Edge? curEdge;

    /// <summary>The agent enters the teleporter <see cref="curEdge"/> here.</summary>
    public bool isOrigin;

    public TilePiece? curTile;
    public TilePiece? nextTile;

    /// <summary>A visit of <see cref="nextTile"/> begins here.</summary>
    public bool startOfTileEncounter;

    /// <summary>One unit of <see cref="curTile"/> is used up here.</summary>
    public bool consumedOneFromCurTile;
}
