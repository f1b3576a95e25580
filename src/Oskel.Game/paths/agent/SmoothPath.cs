namespace Oskel.Game;

/// <summary>
/// A path as the agent flies it: arcs round the pivots, diagonals through the lane changes, and a run-out beyond the
/// edge of the view when it leads nowhere.
/// </summary>
public sealed class SmoothPath
{
    private const int ArcSegments = 4;
    private const float GoalHeight = 12;

    private readonly List<Keyframe> _frames = [];
    private readonly List<Stop> _stops = [];
    private AgentPath _path = null!;
    private Puzzle _puzzle = null!;

    public int count => _frames.Count;

    public Keyframe this[int index] => _frames[index];

    private bool hasRunway => !_path.containsGoalPiece() && _path.drawExtendedPathEnd;

    /// <summary>The inner points of a quarter circle round a tile that lies that way from the agent's edge.</summary>
    public static IEnumerable<Vector3> interpolatedPointsIn90DegArc(
        Vector3 tilePos, Direction tileDir, DirectionRotation tileRotDir, int numArcPoints)
    {
        var toEntry = Towards(tileDir.Opposite(), Lattice.HalfTile);
        float step = (tileRotDir == DirectionRotation.Clockwise ? -90f : 90f) / numArcPoints;
        for (int i = 1; i < numArcPoints; i++)
            yield return tilePos + Rotations.AboutZ(i * step).Rotate(toEntry);
    }

    /// <summary>Replaces the keyframes. False, and nothing changes, when the path does not fit the puzzle.</summary>
    public bool tryBuild(AgentPath path, Puzzle puzzle)
    {
        if (!path.edges.All(state => puzzle.edgeDict.ContainsKey(state.position)))
            return false;

        (_path, _puzzle) = (path, puzzle);
        _stops.Clear();
        foreach (var state in path.edges)
        {
            if (_stops.Count == 0 || _stops[^1].state.edge != state.edge)
                _stops.Add(new(state, puzzle.edgeDict[state.position]));
        }

        _frames.Clear();
        _frames.Add(new(placeOf(_stops[0])) { curEdge = _stops[0].edge });
        bool inLane = false;
        for (int i = 1; i < _stops.Count; i++)
            inLane = addStep(_stops[i - 1], _stops[i], i + 1 < _stops.Count ? _stops[i + 1] : null, inLane);

        if (hasRunway)
            addRunwayFrameToPath();
        return true;
    }

    /// <summary>Moves the end of the run-out to the edge of the view as it is now.</summary>
    public void refitRunway()
    {
        if (count == 0 || !hasRunway)
            return;

        _frames.RemoveAt(count - 1);
        addRunwayFrameToPath();
    }

    private static Vector3 Towards(Direction dir, float distance) =>
        DirectionUtils.posWithMarginInDirection(Vector3.Zero, distance, dir);

    /// <summary>The tile between two stops and the turn round it. A jump between teleporters touches no tile.</summary>
    private static (DirectionRotation turn, Direction side) Crossing(Stop from, Stop? to) =>
        to is null || from.state.isOrigin
            ? (DirectionRotation.NoDir, Direction.NoDir)
            : GamePieceExtensions.DirectionOfTilePieceInCommon(from.edge, to.edge);

    /// <summary>Adds the points from one stop to the next, and answers whether they end in a lane change.</summary>
    private bool addStep(Stop prev, Stop cur, Stop? next, bool inLane)
    {
        // Lane changes that follow straight on from one another make one long diagonal.
        inLane &= !cur.edge.isType(EdgeType.InvPolarity);
        var offset = cur.state.position - prev.state.position;
        if (inLane && (Math.Abs(offset.x), Math.Abs(offset.y)) is (0, 2) or (2, 0)
            && Crossing(cur, next) is (DirectionRotation.NoDir, not Direction.NoDir))
            return true;

        var (turn, side) = Crossing(prev, cur);
        if (prev.edge.neighbourInDirection(side) is not { } tile)
        {
            var arrival = edgePoint(prev, cur, next);
            add(arrival with { startOfTileEncounter = arrival.nextTile is not null });
            return inLane;
        }

        if (turn == DirectionRotation.NoDir)
        {
            var (entry, middle) = (_frames[^1].pos.WithZ(0), tile.worldPosition.WithZ(0));
            add(new(middle) { curTile = tile, consumedOneFromCurTile = true });
            add(new(2 * middle - entry) { curTile = tile, curEdge = cur.edge });
            return true;
        }

        var center = _puzzle.posWorldRelativeToStartPiece(tile.boardPosition).WithZ(0);
        foreach (var point in interpolatedPointsIn90DegArc(center, side, turn, ArcSegments))
            add(new(point) { curTile = tile });
        add(edgePoint(prev, cur, next) with { curTile = tile, consumedOneFromCurTile = true });
        return false;
    }

    private Keyframe edgePoint(Stop prev, Stop cur, Stop? next)
    {
        var pos = placeOf(cur);
        if (cur.state.isOrigin || prev.state.isOrigin)
        {
            // The agent enters a teleporter from the side on which it arrives, and leaves by the front.
            var front = Towards(cur.edge.direction, EdgeTeleporter.Margin);
            bool usesFront = !cur.state.isOrigin || Vector3.Dot(placeOf(prev) - pos, front) > 0;
            pos += usesFront ? front : -front;
        }

        var nextTile = cur.edge.neighbourInDirection(Crossing(cur, next).side);
        if (nextTile?.isType(TileType.LaneChange) ?? false)
        {
            // The diagonal starts at the tile's corner.
            var back = prev.state.position - cur.state.position;
            pos += Lattice.HalfTile * new Vector3(back.y == 0 ? Math.Sign(back.x) : 0, Math.Sign(back.y), 0);
        }

        if (next is null && _path.containsGoalPiece())
            pos.Z = GoalHeight;

        return new(pos)
        {
            curEdge = cur.edge,
            isOrigin = cur.state.isOrigin,
            curTile = _puzzle.tileDict.GetValueOrDefault(cur.state.tilePos),
            nextTile = nextTile,
        };
    }

    private void addRunwayFrameToPath()
    {
        var (last, center) = (_frames[^1].pos, _puzzle.centerPosition);
        var reach = new Vector2(0.54f * _puzzle.cameraSize.width, 0.58f * _puzzle.cameraSize.height);
        add(new(_path.agentState.dir switch
        {
            Direction.Up => last.WithY(center.Y + reach.Y),
            Direction.Down => last.WithY(center.Y - reach.Y),
            Direction.Left => last.WithX(center.X - reach.X),
            Direction.Right => last.WithX(center.X + reach.X),
            _ => last.WithX(last.X - 3.6f * Lattice.TileSize),
        }));
    }

    private void add(Keyframe frame) =>
        _frames.Add(frame with { distToPrevFrameMultiplier = 1 / Vector3.Distance(_frames[^1].pos, frame.pos) });

    private Vector3 placeOf(Stop stop) => _puzzle.Owner.ToWorld(stop.edge.localPosition).WithZ(0);

    /// <summary>A state of the path, with the live edge that it stands for.</summary>
    private sealed record Stop(EdgePieceState state, Edge edge);
}
