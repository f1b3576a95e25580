namespace Oskel.Game;

/// <summary>The plain edge on a tile side that has no piece. It has no scene object.</summary>
public sealed class EdgeGuide(PositionDelta pos, Vector3 localPos, bool isPortrait) : Edge
{
    private PositionDelta pos_ = pos;
    private TileNeighbours neighbours_;

    /// <summary>Takes the place of another edge, whose tiles are linked to the guide from now on.</summary>
    public EdgeGuide(Edge edge) : this(edge.boardPosition, edge.localPosition, edge.isPortrait)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            if (edge.neighbourInDirection(side) is { } tile)
                this.linkWithTile(side, tile);
        }
    }

    public EdgeType type => EdgeType.GuidePiece;

    public PositionDelta boardPosition
    {
        get => new(pos_, pos_.isEdge);
        set => pos_ = value;
    }

    public int x => pos_.x;

    public int y => pos_.y;

    public bool isPortrait { get; private set; } = isPortrait;

    public Vector3 localPosition { get; set; } = localPos;

    /// <summary>A guide faces nowhere; giving it a direction only orients it.</summary>
    public Direction direction
    {
        get => Direction.NoDir;
        set => isPortrait = value.IsPortrait();
    }

    public int destinationID => -1;

    public ref TileNeighbours neighbours => ref neighbours_;

    public Vector3 worldPosWithMarginInDirection(float margin, Direction dir) =>
        DirectionUtils.posWithMarginInDirection(localPosition, margin, dir);
}
