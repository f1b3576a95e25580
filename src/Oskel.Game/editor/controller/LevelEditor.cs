/*
 * Connects input, canvas and board, whose events are handled across the parts of this class.
 * OnCreate builds the puzzle manager, the input, the board and the markers; OnFirstFrame then
 * subscribes the handlers, which rely on all of these. After that the board is updated once per
 * frame, and it is told to stop any path search when the editor is destroyed.
 */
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

    /// <summary>
    /// Carries two separate switches: one silences the mouse while the pointer is over a panel, the
    /// other silences all input while the puzzle list is open.
    /// </summary>
    private EditorInput input_ = null!;

    public PuzzleManager puzzleManager { get; private set; } = null!;

    public DrawingBoard board_ { get; private set; } = null!;

    public Dictionary<PositionDelta, TilePiece> getTileDict() => board_.tileDict;

    public Dictionary<PositionDelta, Edge> getEdgeDict() => board_.edgeDict;

    public void canvasStealingMouseStateChanged(bool isStealingMouse) => input_.ignoreMouseInput = isStealingMouse;

    /// <summary>
    /// Also set by canvasLoadPuzzleClicked; the report of the list's dismissal is what turns input
    /// on again.
    /// </summary>
    public void canvasStealingAllInputStateChanged(bool isStealingAllInput) =>
        input_.ignoreAllInput = isStealingAllInput;

    protected override void OnCreate()
    {
        puzzleManager = new PuzzleManager(inLevelEditor: true);
        input_ = Owner.Add(new EditorInput());
        input_.setTileSize(TilePiece.edgeSize);

        board_ = new DrawingBoard(boardObject, infoText, selectedPathInfoText, numPathsText, numGoalPathsText);
        // The board asks for the filters and the toggle through these callbacks when it needs
        // them, so it keeps no copies that could go stale.
        board_.GetCurrentPathFilter += GetPathFilter;
        board_.GetCurrentPathFilterAdditional += GetPathFilterAdditional;
        board_.GetShouldRegenPath += GetShouldRegenPaths;
        // Must precede any highlight or selection, since both handlers move the marker objects
        // created here.
        createMarkers();
    }

    protected override void OnFirstFrame()
    {
        input_.NewTileHighlighted += newTileHighlighted;
        input_.NewTileSelected += newGamePieceSelected;
        input_.ClickDown += buttonDownOnTile;
        input_.KeypadNumPress += keypadNumberPressed;
        input_.ArrowKeyPressed += arrowKeyPressedDown;
        // Unlike the events around it, this one asks a question: the handler's answer tells the
        // input whether the canvas holds the keyboard focus.
        input_.ShouldIgnoreKeyboard += inputShouldIgnoreKeyboard;
        input_.DeletePress += deleteKeyPressed;
        input_.RightClickUp += rightButtonUpOccurred;
        input_.MiddleClickUp += middleButtonUpOccurred;
        input_.ScrollOccurred += scrollOccurred;

        // Until this is set, the canvas drops its reports through the null check on
        // canvasDelegate.
        screenCanvas.canvasDelegate = this;
        screenCanvas.LoadPuzzleClicked += canvasLoadPuzzleClicked;
        screenCanvas.SavePuzzleClicked += canvasSavePuzzleClicked;
        screenCanvas.SaveNewPuzzleClicked += canvasSaveNewPuzzleClicked;
        screenCanvas.ClearBoardClicked += canvasClearBoardClicked;
        // Returns the manager's own dictionary, so the list shows the records held in memory.
        screenCanvas.Puzzles += canvasWantsPuzzles;
        screenCanvas.PuzzleSelected += canvasSelectedPuzzleForLoading;
        screenCanvas.SavePuzzles += saveAllPuzzles;
    }

    protected override void OnFrame() => board_.Update();

    // A long search would otherwise go on behind the main menu.
    protected override void OnDestroy() => board_.stopPathGenerationIfOneIsInProgess();

    private bool inputShouldIgnoreKeyboard() => screenCanvas.isStealingKeyboardFocus();
}
