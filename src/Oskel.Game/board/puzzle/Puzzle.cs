namespace Oskel.Game;

/// <summary>One built puzzle: the pieces made from a record, indexed by cell, with their bounds.</summary>
public sealed partial class Puzzle : Component
{
    public PuzzleDelegate? puzDelegate;

    /// <summary>How much of the lake the camera shows when it frames this puzzle. The camera writes it.</summary>
    public Size cameraSize;

    public PuzzleData puzzleData { get; internal init; } = null!;

    public int puzzleID => puzzleData?.puzzleID ?? -1;

    /// <summary>Absent only when the record has no start piece.</summary>
    public AgentStartPiece startPiece { get; internal set; } = null!;

    public Dictionary<PositionDelta, AgentGoalPiece> goalPieces { get; } = [];

    public Dictionary<PositionDelta, TilePiece> tileDict { get; } = [];

    /// <summary>Every edge: the pieces, and a guide on each tile side that has none.</summary>
    public Dictionary<PositionDelta, Edge> edgeDict { get; } = [];

    public Dictionary<int, TileTrack> tileTracks { get; } = [];

    public List<TilePiece> encouragedTilePieces { get; } = [];

    /// <summary>Every track node once, however many tracks share it.</summary>
    public IEnumerable<TileTrackNode> trackNodes =>
        tileTracks.Values.SelectMany(track => track.nodes).Distinct();

    /// <summary>Where the puzzle, and so its start piece, stands under its parent.</summary>
    public Vector3 startPos { get; internal init; }

    /// <summary>Where the last goal built lies under the puzzle's parent; zero when there is none.</summary>
    public Vector3 goalPos { get; internal set; }

    /// <summary>The middle of the pieces in local space, shifted by the record's camera offsets.</summary>
    public Vector3 centerOffset { get; internal set; }

    public Size size { get; internal set; }

    public float width => size.width;

    public float height => size.height;

    public float aspect => size.aspect;

    public float widthWithMargin => width + TilePiece.edgeSize * puzzleData.CameraXMargin;

    public float heightWithMargin => height + TilePiece.edgeSize * puzzleData.CameraYMargin;

    public Vector3 centerPosition => Owner.Position + centerOffset;

    public Vector3 centerPositionWithOffset => centerPosition;

    private IEnumerable<EdgePiece> edgePieces => edgeDict.Values.OfType<EdgePiece>();

    /// <summary>
    /// Where, from a fork's goal, one of its branches begins: the outer ones to the sides, any others far ahead.
    /// </summary>
    public static Vector3 DivergingPuzzlePositionOffset(int puzIndex, int divergentPathCount, Direction goalDir)
    {
        int sideStep = divergentPathCount == 2 ? (puzIndex < 1 ? -1 : 1) : puzIndex - 1;
        bool isInner = puzIndex > 0 && puzIndex < divergentPathCount - 1;
        var (ahead, aside) = isInner ? (800, 0) : (100, 400 * sideStep);

        return goalDir switch
        {
            Direction.Up => new(aside, ahead, 0),
            Direction.Down => new(aside, -ahead, 0),
            Direction.Right => new(ahead, -aside, 0),
            _ => new(-ahead, -aside, 0),
        };
    }

    public Vector3 posWorldRelativeToStartPiece(PositionDelta delta) =>
        Owner.ToWorld(posLocalRelativeToStartPiece(delta));

    public Vector3 posLocalRelativeToStartPiece(PositionDelta delta) =>
        posLocalRelativeToStartPiece(delta, startPiece.isPortrait);

    public Vector3 posLocalRelativeToStartPiece(PositionDelta delta, bool originIsPortrait) =>
        delta.posRelativeToStartPiece(Vector3.Zero, originIsPortrait);

    /// <summary>The first track that has a node at the cell, with that node.</summary>
    public (TileTrack? track, TileTrackNode? node) trackAndNodeForPosition(PositionDelta pos)
    {
        foreach (var (id, track) in tileTracks)
        {
            Log.Message($"   {id}");
            if (track.tileTrackNodeAtPosition(pos) is { } node)
                return (track, node);
        }
        return (null, null);
    }

    public void setAllTilesSelectionToActive(bool active)
    {
        foreach (var tile in tileDict.Values)
            tile.setSelectionParticlesToActive(active);
    }
}
