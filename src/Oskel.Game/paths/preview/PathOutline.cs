using System.Runtime.CompilerServices;

namespace Oskel.Game;

/// <summary>
/// The points of a path's drawn line, relative to the start piece: straight runs cut into steps of one line width,
/// quarter turns rounded by a corner point, and a new section after every teleport. It holds until the next is made.
/// </summary>
internal sealed class PathOutline
{
    /// <summary>How far a line carries on when its path ends in open water.</summary>
    public const float RunOutLength = 500;

    public static readonly float LineWidth = 0.4f * EdgePiece.size.width;

    // The editor draws thousands of paths at once, so the first section, mostly the only one, reuses its room.
    private static readonly List<Vector3> FirstSection = [];

    private readonly AgentPath _path;
    private Vector3 _anchor;
    private bool _isChangingLane;

    public PathOutline(AgentPath path)
    {
        _path = path;
        FirstSection.Clear();
        var edges = path.edges;
        for (int i = 1; i < edges.Count; i++)
        {
            if (edges[i].edge != edges[i - 1].edge)
                goTo(edges[i], edges[i - 1], shareOfPathLeft: 1 - (i + 1f) / edges.Count);
        }
    }

    /// <summary>Each unbroken stretch, with the share of the path's edges that come after it.</summary>
    public List<(List<Vector3> points, float shareOfPathLeft)> sections { get; } = [(FirstSection, 0)];

    private List<Vector3> points => sections[^1].points;

    /// <summary>Adds the points that follow one along a direction, about a line width apart.</summary>
    public static void AddStraightRun(List<Vector3> points, Vector3 from, Direction dir, float length)
    {
        int steps = (int)(length / LineWidth);
        var heading = dir == Direction.NoDir ? Direction.Left : dir;
        AddSteps(points, from, DirectionUtils.posWithMarginInDirection(default, length / steps, heading), steps - 1);
    }

    /// <summary>Carries the line on in the agent's final direction.</summary>
    public void addRunOut(bool fromLastEdge)
    {
        var end = fromLastEdge || points.Count < 2 ? PlaceOf(_path.lastEPS) : points[^1];
        AddStraightRun(points, end, _path.agentState.dir, RunOutLength);
    }

    // A dense board's first million points come before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSteps(List<Vector3> points, Vector3 from, Vector3 step, int count)
    {
        for (int i = 1; i <= count; i++)
            points.Add(from + step * i);
    }

    private static Vector3 PlaceOf(EdgePieceState state) =>
        state.position.posRelativeToStartPiece(Vector3.Zero, originIsPortrait: true);

    private static Vector3 HalfTileAlong(bool xAxis, Vector3 step) =>
        Lattice.HalfTile * (xAxis ? new Vector3(step.X > 0 ? 1 : -1, 0, 0) : new Vector3(0, step.Y > 0 ? 1 : -1, 0));

    private void goTo(EdgePieceState state, EdgePieceState previous, float shareOfPathLeft)
    {
        var place = PlaceOf(state);
        var step = place - _anchor;
        bool isTeleporter = state.edge.isType(EdgeType.EdgeTeleporter);

        if (!isTeleporter && step.X != 0 && MathF.Abs(step.X) == MathF.Abs(step.Y))
        {
            var backToCorner = state.edge.isPortrait ? new Vector3(0.25f, 0.75f, 0) : new Vector3(0.75f, 0.25f, 0);
            points.Add(place - step * backToCorner);
            points.Add(place);
            (_anchor, _isChangingLane) = (place, false);
            return;
        }

        var target = place + laneShift(state, step);
        if (isTeleporter && previous is { isOrigin: true, edge.edgeDestPos.isNull: false })
        {
            sections[^1] = (points, shareOfPathLeft);
            sections.Add(([place], 0));
            _anchor = place;
            return;
        }

        int steps = (int)(Vector3.Distance(_anchor, target) / LineWidth);
        AddSteps(points, _anchor, (target - _anchor) / steps, steps);
        _anchor = target;
    }

    /// <summary>A lane change is drawn corner to corner: half a tile early going in, as much late coming out.</summary>
    private Vector3 laneShift(EdgePieceState state, Vector3 step)
    {
        bool isStraight = (step.X == 0) != (step.Y == 0);
        if (_isChangingLane && !isStraight)
        {
            _isChangingLane = false;
            return HalfTileAlong(xAxis: MathF.Abs(step.X) <= MathF.Abs(step.Y), step);
        }

        if (_path.tileStateForEdgePieceState(state)?.piece.isType(TileType.LaneChange) != true)
            return Vector3.Zero;

        _isChangingLane = true;
        return -HalfTileAlong(xAxis: step.X != 0, step);
    }
}
