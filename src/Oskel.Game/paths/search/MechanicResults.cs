namespace Oskel.Game;

/// <summary>What became of the current path when a mechanic had its turn at an edge.</summary>
public struct MechanicResults(bool defaults)
{
    /// <summary>The walk has moved on elsewhere, has ended, or cannot go on.</summary>
    public bool returnImmediately = !defaults;

    /// <summary>A tile has taken the agent, and the branches that it made carry the walk on.</summary>
    public bool edgeUsedByTile = !defaults;

    /// <summary>Beside the edge lies a pivot that can never stand at 0.</summary>
    public bool atLeast1TileDefinitelyStoleAgent = !defaults;

    public readonly void logStateToDebug() => Log.Message(
        $"      [MechanicResults]  returnImmediately: {returnImmediately}, edgeUsedByTile: {edgeUsedByTile}\n"
        + $"         atLeast1TileDefinitelyStoleAgent: {atLeast1TileDefinitelyStoleAgent}");
}
