namespace Oskel.Game;

/// <summary>The stored form of one puzzle. It keeps only what cannot be derived when the puzzle is built.</summary>
public sealed partial class PuzzleData
{
    public const int DefaultTooltipDelayTime = 600;

    public int puzzleID;

    /// <summary>The internal name, for the editor and analytics.</summary>
    public string? name;

    /// <summary>The name that the player sees, once translated.</summary>
    public string? namePublic;

    public int editorOrder;
    public int puzzleGroup;
    public int musicTrackIndex;
    public int musicLayerBitmask = 2;
    public int musicLayerLowVolumeBitmask;

    /// <summary>The hint to present; negative for none.</summary>
    public int tooltipIndex;

    /// <summary>Seconds of play before the hint; 0 or less leaves it to the hint panel.</summary>
    public int tooltipDelayTime = DefaultTooltipDelayTime;

    public bool blockInteractionAtWinState;
    public bool isChallengePuzzle;

    /// <summary>How many paths the editor found on this board; -1 when they were not counted.</summary>
    public int savedPathCount = -1;

    /// <summary>The steps of all those paths together; -1 when they were not counted.</summary>
    public int savedEdgeCount = -1;

    // The camera's framing, in tiles.
    public float CameraXMargin = 1;
    public float CameraYMargin;
    public float CameraXOffset;
    public float CameraYOffset;

    /// <summary>Each track's cells in order, by track ID. A closed track repeats its first cell at the end.</summary>
    public Dictionary<int, List<Cell>> tileTracks = [];

    public Dictionary<Cell, TileType> tiles = [];

    /// <summary>A pivot's value, a wheel's or decoration's variation, or a track pivot's track ID.</summary>
    public Dictionary<Cell, int> tileStartValues = [];

    public Dictionary<Cell, Encouragement> tileEncouragement = [];
    public Dictionary<Cell, EdgeType> edges = [];

    /// <summary>Has exactly the keys of <see cref="edges"/>.</summary>
    public Dictionary<Cell, Direction> edgeDirections = [];

    /// <summary>Where each teleporter sends the agent.</summary>
    public Dictionary<Cell, Cell> edgeDestinations = [];

    public Direction startDirection = Direction.Up;

    /// <summary>How many tiles beyond the previous puzzle's goal the start piece stands.</summary>
    public int startPadding = 4;

    public float lvlEditorStartX;
    public float lvlEditorStartY;

    /// <summary>The puzzles that this one leads to.</summary>
    public List<int> destinationIDs = [];

    /// <summary>Belongs to the file format; the game makes no use of it.</summary>
    public Dictionary<Cell, int>? goalEdgeDestinations;

    public Dictionary<Cell, TileRotation> tileStartRotations = [];

    public Direction goalDirection => goalCells.Where(edgeDirections.ContainsKey)
        .Select(cell => edgeDirections[cell])
        .FirstOrDefault(Direction.NoDir);

    public PositionDelta goalPosition => goalCells.Select(cell => cell.asEdge).FirstOrDefault(PositionDelta.nullPos);

    /// <summary>Where the goal lies relative to the start piece.</summary>
    public Vector3 goalPieceOffset => goalPosition.posRelativeToStartPiece(Vector3.Zero, startDirection.IsPortrait());

    /// <summary>Where the start piece lies relative to the previous puzzle's goal.</summary>
    public Vector3 startPaddingOffset =>
        DirectionUtils.posWithMarginInDirection(Vector3.Zero, startPadding * Lattice.TileSize, startDirection);

    private IEnumerable<Cell> goalCells => edges.Where(edge => edge.Value == EdgeType.GoalPos).Select(edge => edge.Key);

    /// <summary>The value stored for a tile, if there is one.</summary>
    public int? storedStartValue(Cell tile) => tileStartValues.TryGetValue(tile, out int value) ? value : null;

    public override string ToString() => $"{puzzleID}|Ord:{editorOrder}|SPad:{startPadding}|";
}
