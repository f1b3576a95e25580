namespace Oskel.Game;

/// <summary>
/// The rules of flight. In play an <see cref="Arrangement"/> decides every tile and there is one path; without one,
/// as in the editor, the walk branches depth first over every setting that the tiles allow.
/// A search may be used again and again, by one thread at a time.
/// </summary>
public sealed partial class PathSearch(BoardSnapshot board)
{
    private readonly Stack<AgentPath> _pathsToExplore = [];
    private Arrangement? _arrangement;
    private Action<AgentPath>? _found;
    private AgentPath? _lastFinished;
    private int _createdPathID;

    private bool inPlay => _arrangement is not null;

    /// <summary>The path that the agent flies, or none where two pivots leave it no way on.</summary>
    /// <param name="recordFixedTiles">Record every wheel and fixed pivot, not only those that the agent meets.</param>
    public AgentPath? fly(Arrangement arrangement, bool recordFixedTiles = false)
    {
        begin(arrangement, found: null);
        var first = numbered(new(board));
        if (recordFixedTiles)
            addInitialTileValuesToPath(first, arrangement.rotationOf);

        _pathsToExplore.Push(first);
        while (_pathsToExplore.TryPop(out var path))
            createDivergentPathsFromPath(path);
        return _lastFinished;
    }

    /// <summary>Reports every path, duplicates included, for each placement of the track pivots.</summary>
    public void explore(IEnumerable<PivotPlacement> placements, Action<AgentPath> found, Func<bool> shouldStop)
    {
        begin(arrangement: null, found);
        setupBasePathsToExplore(placements);
        while (!shouldStop() && _pathsToExplore.TryPop(out var path))
            createDivergentPathsFromPath(path);
    }

    private void begin(Arrangement? arrangement, Action<AgentPath>? found)
    {
        (_arrangement, _found, _lastFinished, _createdPathID) = (arrangement, found, null, 0);
        _pathsToExplore.Clear();
    }

    /// <summary>Carries a path along its column or row until something takes the agent or the edges run out.</summary>
    private void createDivergentPathsFromPath(AgentPath path)
    {
        var (standsOn, dir, _) = path.agentState;
        var first = path.checkCurrentEdge ? standsOn : standsOn.nextInDirection(dir);

        for (var edge = first; edge is not null; edge = edge.nextInDirection(dir))
        {
            // Only on the way up is the start piece, and whatever lies beside it, passed over.
            if (dir == Direction.Up && edge.isType(EdgeType.StartPos))
                continue;

            bool isCurEdge = edge == standsOn;
            if (checkForLaneChange(edge, isCurEdge, path) || checkForPrayerWheel(edge, path)
                || checkForEdgeTeleporter(edge, isCurEdge, path))
                return;

            bool shouldInvertAgentPolarity = !isCurEdge && IsFreshPolarityEdge(edge, path);
            var pivots = checkForTilePivot(edge, isCurEdge, path, shouldInvertAgentPolarity);
            if (pivots.returnImmediately || pivots.edgeUsedByTile)
                return;

            path.agentState.isNegative ^= shouldInvertAgentPolarity;
            if (edge.type == EdgeType.GoalPos || edge.isType(EdgeType.InvPolarity))
                path.addEdgePieceToPath(edge, PositionDelta.nullPos);
        }

        finish(path);
    }

    private static bool IsFreshPolarityEdge(BoardEdge edge, AgentPath path) =>
        edge.isType(EdgeType.InvPolarity) && !path.edgePieceIsExhausted(edge);

    private AgentPath numbered(AgentPath path)
    {
        path.pathID = _createdPathID++;
        return path;
    }

    private void finish(AgentPath path)
    {
        _lastFinished = path;
        _found?.Invoke(path);
    }

    /// <summary>Ends a path at something that holds the agent.</summary>
    private void finishHeld(AgentPath path)
    {
        path.drawExtendedPathEnd = false;
        finish(path);
    }
}
