namespace Oskel.Game;

/// <summary>
/// The level editor's board. It owns its pieces itself instead of through a <see cref="Puzzle"/>, makes them straight
/// from their templates, and has no delegate, so none of them answers the pointer.
/// </summary>
public sealed partial class DrawingBoard : PuzzleBoard
{
    private readonly Label infoText_;
    private readonly Label selPathInfoText_;
    private readonly Label numPathsText_;
    private readonly Label numGoalPathsText_;
    private PuzzleData curPuzzleDat_ = new();

    public DrawingBoard(
        SceneObject boardObject, Label infoText, Label selPathInfoText, Label numPathsText, Label numGoalPathsText)
    {
        boardObject_ = boardObject;
        (infoText_, selPathInfoText_) = (infoText, selPathInfoText);
        (numPathsText_, numGoalPathsText_) = (numPathsText, numGoalPathsText);
        selPathInfoText.Text = "";

        var place = new Vector3(-0.5f * TilePiece.edgeSize, -2 * TilePiece.edgeSize, GamePiece.ZHeight);
        startPiece = Templates.Get(EdgePiece.prefabNameForType(EdgeType.StartPos)!)
            .Make(boardObject, place).Get<AgentStartPiece>();
        startPiece.startAnimatingAfterDelay(0);
        startPiece.direction = Direction.Up;
        startPiece.generatePreviewPaths(null);
        addEdgeIndexing(startPiece);
        finishEdit(regenAgentPaths: true);
    }

    /// <summary>The record that the board was loaded from or last saved as.</summary>
    public override PuzzleData curPuzzleDat => curPuzzleDat_;

    /// <summary>
    /// How many records the board has begun: each load, clear and save begins one. Moving the start piece may put a copy
    /// in the place of the current record, but it is still the same record.
    /// </summary>
    public int recordsBegun { get; private set; }

    public int curPuzzleID
    {
        get => curPuzzleDat_.puzzleID;
        set => curPuzzleDat_.puzzleID = value;
    }

    /// <summary>The origin of every cell. It is never removed.</summary>
    public override AgentStartPiece startPiece { get; }

    public override Dictionary<PositionDelta, AgentGoalPiece> goalPieces { get; } = [];

    public override Dictionary<PositionDelta, TilePiece> tileDict { get; } = [];

    public override Dictionary<PositionDelta, Edge> edgeDict { get; } = [];

    public override Dictionary<int, TileTrack> tileTracks { get; } = new() { [0] = new(0, ordered: false, null, 0) };

    /// <summary>Holds the nodes that are on no numbered track.</summary>
    public TileTrack tileTrackZero => tileTracks[0];

    public void setCurrentPuzzleDat(PuzzleData dat)
    {
        curPuzzleDat_ = dat;
        recordsBegun++;
        setInfoText();
    }

    /// <summary>The board as a new record, with the counts of the last completed exploration.</summary>
    public override PuzzleData currentPuzzleState()
    {
        var record = new PuzzleData();
        int steps = agentPaths_.Sum(path => path.edgeCount - 1);
        record.setPuzzleState(tileDict, tileTracks, edgeDict, curPuzzleDat_, agentPaths_.Count, steps);
        return record;
    }

    /// <summary>Removes everything but the start piece, and begins a new record.</summary>
    public void deleteBoardContent(bool regenAgentPaths)
    {
        foreach (var tile in tileDict.Values.ToList())
            deleteTilePiece(tile, regenAgentPaths: false);
        foreach (var node in allTrackNodes())
            deleteTileTrackNode(node, regenAgentPaths: false);
        dropEmptyTracks();
        foreach (var edge in edgeDict.Values.Where(edge => edge != startPiece).ToList())
            deleteEdge(edge, regenAgentPaths: false, replaceWithGuide: false);

        curPuzzleDat_ = new PuzzleData();
        recordsBegun++;
        finishEdit(regenAgentPaths);
    }

    /// <summary>Rewrites the summary line.</summary>
    public void setInfoText()
    {
        var nodeCounts = Enumerable.Range(0, 4).Where(tileTracks.ContainsKey)
            .Select(id => $" TileTrack{id}Count: {tileTracks[id].nodeCount} |");
        infoText_.Text = $"{curPuzzleID}- {curPuzzleDat_.name}| Tiles: {tileDict.Count} | Edges: {edgeDict.Count} "
            + $"| NumEdgeROWS: {edgeRows_.Count} | NumEdgeCOLS: {edgeCols_.Count} | TileTracks: {tileTracks.Count} |"
            + string.Concat(nodeCounts);
    }

    private void finishEdit(bool regenAgentPaths)
    {
        if (regenAgentPaths)
            regeneratePossibleAgentPaths();
        setInfoText();
    }

    private Vector3 placeOf(PositionDelta cell) => posRelativeToStartPiece(cell).WithZ(GamePiece.ZHeight);

    /// <summary>A new piece standing on a cell, or none when there is no such template.</summary>
    private T? make<T>(string? templateName, PositionDelta cell)
        where T : Component => Templates.Find(templateName)?.Make(boardObject_, placeOf(cell)).Get<T>();
}
