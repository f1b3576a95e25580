namespace Oskel.Game;

/// <summary>
/// One walk of the agent across a board: the edges it passes, the tiles it deals with and the walker itself.
/// The search copies it at every branch, so copies share the steps that they have in common.
/// </summary>
public sealed partial class AgentPath
{
    public int pathID;

    /// <summary>The search goes on with the walker's own edge and not with the one after it.</summary>
    public bool checkCurrentEdge;

    /// <summary>False when something holds the agent at the last edge, so that it does not fly on.</summary>
    public bool drawExtendedPathEnd = true;

    public AgentState agentState;

    private Step _last;
    private EdgePieceState[]? _edges;

    /// <summary>The teleporters entered since anything was last used up.</summary>
    private GateEntry? _idleGateEntries;

    /// <summary>A path that stands on the start piece and faces its way.</summary>
    public AgentPath(BoardSnapshot board)
    {
        this.board = board;
        agentState = new(board.startPiece, board.startPiece.direction, isNegative: false);
        _last = new(new(board.startPiece, PositionDelta.nullPos, isExhausted: false, isOrigin: false), null);
        _tiles = new TileRecord[board.sites.Count];
    }

    /// <summary>A copy, not yet numbered, that can be extended without affecting the original.</summary>
    public AgentPath(AgentPath p)
    {
        (board, agentState, _last, _idleGateEntries) = (p.board, p.agentState, p._last, p._idleGateEntries);
        (checkCurrentEdge, drawExtendedPathEnd) = (p.checkCurrentEdge, p.drawExtendedPathEnd);
        _tiles = p._tiles.AsSpan().ToArray();
    }

    /// <summary>Holds two paths equal when they are duplicates.</summary>
    public static IEqualityComparer<AgentPath> DuplicateComparer { get; } =
        EqualityComparer<AgentPath>.Create((a, b) => IsDuplicate(a!, b!), path => path._last.hash);

    public BoardSnapshot board { get; }

    /// <summary>The edges passed, the start piece first.</summary>
    public IReadOnlyList<EdgePieceState> edges => _edges ??= listEdges();

    public int edgeCount => _last.count;

    public EdgePieceState lastEPS => _last.state;

    /// <summary>How many pieces the teleporters cut the path into.</summary>
    public int numDisconnectedSections => edgeTeleporterCount() / 2 + 1;

    public static bool IsDuplicate(AgentPath path1, AgentPath path2) => path1.isDuplicate(path2);

    /// <summary>Appends an edge and moves the walker to it.</summary>
    public void addEdgePieceToPath(
        BoardEdge edge, PositionDelta tilePos, bool allowExhaustion = true, bool isOrigin = false)
    {
        bool isExhausted = allowExhaustion && edge.isType(EdgeType.InvPolarity);
        if (isExhausted && firstVisitOf(edge) is null)
            _idleGateEntries = null;

        agentState.edge = edge;
        addEPSToPath(new(edge, tilePos, isExhausted, isOrigin));
    }

    public void addEdgePiecesToPath(IEnumerable<BoardEdge> edges, PositionDelta tilePos)
    {
        foreach (var edge in edges)
            addEdgePieceToPath(edge, tilePos);
    }

    /// <summary>Shrinks each run of states on one edge to its first.</summary>
    public void removeDuplicateEdgesInList()
    {
        var all = edges;
        (_last, _edges) = (new(all[0], null), null);
        foreach (var state in all)
        {
            if (state.edge != _last.state.edge)
                addEPSToPath(state);
        }
    }

    public int edgeTeleporterCount() => stepsBackwards().Count(state => state.edge.isType(EdgeType.EdgeTeleporter));

    public BoardEdge? getGoalEdge() =>
        stepsBackwards().LastOrDefault(state => state.edge.type == EdgeType.GoalPos).edge;

    /// <summary>Whether the path solves the puzzle: it must end at a goal, not just pass one.</summary>
    public bool containsGoalPiece() => lastEPS.edge.type == EdgeType.GoalPos;

    public bool prayerWheelBlocksPath() =>
        tileStateForEdgePieceState(lastEPS)?.piece.isType(TileType.PrayerWheel) ?? false;

    public bool containsEdgeAtPosition(PositionDelta pos) => stepsBackwards().Any(state => state.position == pos);

    /// <summary>The first passage decides: a polarity edge first met in a lane change is never used up.</summary>
    public bool edgePieceIsExhausted(BoardEdge edge) => firstVisitOf(edge)?.state.isExhausted ?? false;

    /// <summary>Whether both pass the same edges in the same way, whatever values their tiles have.</summary>
    public bool isDuplicate(AgentPath other)
    {
        if (drawExtendedPathEnd != other.drawExtendedPathEnd || edgeCount != other.edgeCount)
            return false;

        for (Step? mine = _last, theirs = other._last; mine != theirs; mine = mine.previous, theirs = theirs.previous)
        {
            if (mine!.state != theirs!.state)
                return false;
        }

        return true;
    }

    public override string ToString()
    {
        string route = string.Join(",", edges.Select(state => $"<{state.edge.x},{state.edge.y}>"));
        string tiles = string.Join(",", tileStates.Select(tile =>
        {
            string cell = $"{tile.boardPosition.x},{tile.boardPosition.y}";
            return $"Tile[{cell}] <{cell}>(rot:{tile.rotation})";
        }));

        return $" PathID({pathID}), drawExtended({(drawExtendedPathEnd ? "YES" : "NO")}) "
            + $"FinalAgentDir({agentState.dir}) {route}{(tiles == "" ? "" : "|")}{tiles}";
    }

    /// <summary>
    /// Notes that the walker enters a teleporter. False when it has been here before and nothing has changed since,
    /// so that it would go round for ever.
    /// </summary>
    internal bool tryEnterGate(BoardEdge gate)
    {
        for (var entry = _idleGateEntries; entry is not null; entry = entry.previous)
        {
            if (entry.gate == gate && entry.isNegative == agentState.isNegative)
                return false;
        }

        _idleGateEntries = new(gate, agentState.isNegative, _idleGateEntries);
        return true;
    }

    private void addEPSToPath(EdgePieceState state) => (_last, _edges) = (new(state, _last), null);

    private EdgePieceState[] listEdges()
    {
        var list = new EdgePieceState[edgeCount];
        for (var step = _last; step is not null; step = step.previous)
            list[step.count - 1] = step.state;
        return list;
    }

    private Step? firstVisitOf(BoardEdge edge)
    {
        Step? first = null;
        for (var step = _last; step is not null; step = step.previous)
        {
            if (step.state.edge == edge)
                first = step;
        }

        return first;
    }

    private IEnumerable<EdgePieceState> stepsBackwards()
    {
        for (var step = _last; step is not null; step = step.previous)
            yield return step.state;
    }

    private sealed class Step(EdgePieceState state, Step? previous)
    {
        public readonly EdgePieceState state = state;
        public readonly Step? previous = previous;
        public readonly int count = (previous?.count ?? 0) + 1;

        /// <summary>Covers every step up to this one.</summary>
        public readonly int hash = HashCode.Combine(previous?.hash ?? 0, state.edge.x, state.edge.y);
    }

    private sealed record GateEntry(BoardEdge gate, bool isNegative, GateEntry? previous);
}
