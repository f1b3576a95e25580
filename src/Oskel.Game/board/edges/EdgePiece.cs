namespace Oskel.Game;

/// <summary>A piece on a tile side. Its model faces +y, and the whole object is turned to its direction.</summary>
public class EdgePiece : GamePiece, Edge
{
    /// <summary>The footprint of an edge piece, along and across its side.</summary>
    public static readonly Size size = new(TilePiece.edgeSize * 0.5f, TilePiece.edgeSize * 0.2f);

    /// <summary>The kind that the template gives the piece.</summary>
    [EnumFlag(typeof(EdgeType))]
    public EdgeType type_;

    private TileNeighbours neighbours_;

    public virtual EdgeType type
    {
        get => type_;
        set => type_ = value;
    }

    public Direction direction
    {
        get;
        set
        {
            field = value;
            setTransformRotation(value, isPortrait);
        }
    }

    public bool isPortrait => direction.IsPortrait();

    public ref TileNeighbours neighbours => ref neighbours_;

    /// <summary>Whether the agent has used the piece up. Only a collectable ever is.</summary>
    public virtual bool hasBeenCollected => false;

    /// <summary>The name of the template for a kind of edge, or none when the kind has no template.</summary>
    public static string? prefabNameForType(EdgeType type) => type switch
    {
        EdgeType.StartPos => "AgentStartPos",
        EdgeType.GoalPos => "AgentGoalPos",
        EdgeType.InvPolarity => "EdgeInvPolarity",
        EdgeType.EdgeTeleporterConnection1 or EdgeType.EdgeTeleporterConnection2
            or EdgeType.EdgeTeleporterConnection3 or EdgeType.EdgeTeleporter => "EdgeTeleporter",
        _ => null,
    };

    /// <summary>The kind that one of the level editor's number keys stands for.</summary>
    public static EdgeType typeForIndex(int index) => index switch
    {
        0 => EdgeType.GoalPos,
        1 => EdgeType.InvPolarity,
        2 => EdgeType.EdgeTeleporter,
        9 => EdgeType.StartPos,
        _ => EdgeType.GuidePiece,
    };

    public virtual void setTransformRotation(Direction dir, bool isPortrait) =>
        Owner.Rotation = DirectionUtils.rotation(isPortrait
            ? dir == Direction.Down ? Direction.Down : Direction.Up
            : dir == Direction.Left ? Direction.Left : Direction.Right);

    public virtual void performCollectableAnimation(bool animated)
    {
    }

    public Vector3 worldPosWithMarginInDirection(float margin, Direction dir) =>
        DirectionUtils.posWithMarginInDirection(worldPosition, margin, dir);

    /// <summary>The cell of the tile on one side of this piece.</summary>
    public PositionDelta tilePieceDeltaPosInDir(Direction dir, bool startEdgeIsPortrait) =>
        Lattice.TileBesideEdge(boardPosition, dir, isPortrait, startEdgeIsPortrait);

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        this.clearNeighbours();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        boardPosition = PositionDelta.zeroEdgePos;
    }
}
