namespace Oskel.Game;

/// <summary>
/// The controller of the level editor: it turns input and the canvas's reports into edits of the board. Records live in
/// memory for as long as the scene does; only thumbnails reach the disk.
/// </summary>
public sealed partial class LevelEditor : Component, CanvasScreenLevelEditorDelegate
{
    public CanvasScreenLevelEditor screenCanvas = null!;

    /// <summary>The parent of every piece.</summary>
    public SceneObject boardObject = null!;

    public Label infoText = null!;
    public Label selectedPathInfoText = null!;
    public Label numPathsText = null!;
    public Label numGoalPathsText = null!;

    private EditorInput input_ = null!;
    private PathFilter pathFilter = PathFilter.All;

    [EnumFlag(typeof(PathFilterAdditional))]
    private PathFilterAdditional pathFilterAdditional = PathFilterAdditional.None;

    public PuzzleManager puzzleManager { get; private set; } = null!;

    public DrawingBoard board_ { get; private set; } = null!;

    private bool regenPaths => screenCanvas.shouldRegenPaths();

    public Dictionary<PositionDelta, TilePiece> getTileDict() => board_.tileDict;

    public Dictionary<PositionDelta, Edge> getEdgeDict() => board_.edgeDict;

    public void canvasStealingMouseStateChanged(bool isStealingMouse) => input_.ignoreMouseInput = isStealingMouse;

    public void canvasStealingAllInputStateChanged(bool isStealingAllInput) =>
        input_.ignoreAllInput = isStealingAllInput;

    public void canvasRegenPathsToggleChanged(bool regenPaths)
    {
        if (regenPaths)
            board_.regeneratePossibleAgentPaths();
    }

    public void canvasCheckForDuplicatesToggleChanged(bool checkForDupes)
    {
        board_.checkForDuplicates = checkForDupes;
        board_.regeneratePossibleAgentPaths();
    }

    public void canvasShowDetailedDebugInfoToggleChanged(bool showDebug) =>
        selectedPathInfoText.Owner.Active = showDebug;

    public void canvasPathFilterChanged(PathFilter newFilter) => filterPaths(newFilter, pathFilterAdditional);

    public void canvasPathFilterAddedAdditional(PathFilterAdditional newFilter) =>
        filterPaths(pathFilter, pathFilterAdditional | newFilter);

    public void canvasPathFilterRemovedAdditional(PathFilterAdditional removeFilter) =>
        filterPaths(pathFilter, pathFilterAdditional & ~removeFilter);

    protected override void OnCreate()
    {
        puzzleManager = new PuzzleManager(inLevelEditor: true);
        input_ = Owner.Add(new EditorInput());
        input_.setTileSize(TilePiece.edgeSize);

        board_ = new DrawingBoard(boardObject, infoText, selectedPathInfoText, numPathsText, numGoalPathsText);
        board_.GetCurrentPathFilter += () => pathFilter;
        board_.GetCurrentPathFilterAdditional += () => pathFilterAdditional;
        board_.GetShouldRegenPath += screenCanvas.shouldRegenPaths;
        createMarkers();
    }

    protected override void OnFirstFrame()
    {
        input_.NewTileHighlighted += newTileHighlighted;
        input_.NewTileSelected += newGamePieceSelected;
        input_.ClickDown += buttonDownOnTile;
        input_.KeypadNumPress += keypadNumberPressed;
        input_.ArrowKeyPressed += arrowKeyPressedDown;
        input_.ShouldIgnoreKeyboard += screenCanvas.isStealingKeyboardFocus;
        input_.DeletePress += () => deletePieceAtPosition(selectedPos_);
        input_.RightClickUp += deletePieceAtPosition;
        input_.MiddleClickUp += board_.resetPathPreviewsToAllVisible;
        input_.ScrollOccurred += delta => board_.changePathSelection(delta.Y);

        screenCanvas.canvasDelegate = this;
        screenCanvas.LoadPuzzleClicked += () => input_.ignoreAllInput = true;
        screenCanvas.SavePuzzleClicked += canvasSavePuzzleClicked;
        screenCanvas.SaveNewPuzzleClicked += canvasSaveNewPuzzleClicked;
        screenCanvas.ClearBoardClicked += canvasClearBoardClicked;
        screenCanvas.Puzzles += () => puzzleManager.puzzles;
        screenCanvas.PuzzleSelected += canvasSelectedPuzzleForLoading;
        screenCanvas.SavePuzzles += saveAllPuzzles;
    }

    protected override void OnFrame() => board_.Update();

    // A long search would otherwise go on behind the main menu.
    protected override void OnDestroy() => board_.stopPathGenerationIfOneIsInProgess();

    private void filterPaths(PathFilter filter, PathFilterAdditional additional)
    {
        (pathFilter, pathFilterAdditional) = (filter, additional);
        board_.refreshPathFilters();
    }
}
