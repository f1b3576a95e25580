namespace Oskel.Game;

/// <summary>An edge piece or a plain tile side of a <see cref="BoardSnapshot"/>.</summary>
public sealed class BoardEdge(PositionDelta boardPosition, EdgeType type, Direction direction)
{
    private readonly BoardSite?[] _sites = new BoardSite?[4];
    private BoardEdge? _before;
    private BoardEdge? _after;

    public PositionDelta boardPosition { get; } = boardPosition;
    public EdgeType type { get; } = type;
    public Direction direction { get; } = direction;
    public bool isPortrait { get; internal init; } = direction.IsPortrait();

    /// <summary>The cell that a teleporter points at, whatever stands there.</summary>
    public PositionDelta edgeDestPos { get; init; } = PositionDelta.nullPos;

    /// <summary>The teleporter that this one sends the agent to.</summary>
    public BoardEdge? destination { get; internal set; }

    public int x => boardPosition.x;
    public int y => boardPosition.y;

    /// <summary>The two directions in which tiles can lie, in the order in which they act on the agent.</summary>
    public ReadOnlySpan<Direction> flanks => DirectionUtils.Sides.Slice(isPortrait ? 2 : 0, 2);

    public bool isType(EdgeType t) => type.HasAny(t);

    public BoardSite? siteInDirection(Direction dir) => dir == Direction.NoDir ? null : _sites[(int)dir];

    /// <summary>The next edge of the same column or row, however far away.</summary>
    public BoardEdge? nextInDirection(Direction dir)
    {
        if (dir == Direction.NoDir || dir.IsPortrait() != isPortrait)
            return null;
        return dir.SearchInReverse() ? _before : _after;
    }

    public override string ToString() => $"{type} at {boardPosition}";

    internal void setSite(Direction dir, BoardSite site) => _sites[(int)dir] = site;

    internal void precede(BoardEdge next) => (_after, next._before) = (next, this);
}
