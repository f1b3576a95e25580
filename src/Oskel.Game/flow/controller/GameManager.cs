/*
 * Starts the main scene and joins its parts, in an order that matters. OnCreate loads the record
 * and the catalogue, fills the object pools from the catalogue's counts, makes this object the
 * delegate of the record, the board and the agent, and only then adds the loader, which is asked
 * at once for the puzzle to continue with. OnFirstFrame fits the menu, the tooltips and the sound
 * to the record. After that OnFrame drives the board, while the short methods answer questions out
 * of the catalogue and the record.
 */
namespace Oskel.Game;

/// <summary>
/// The centre of the main scene. It owns the player's record, the catalogue, the board and the loader, and answers
/// everything that they, the firefly and the panels report.
/// </summary>
public sealed partial class GameManager
    : Component, PuzzleBoardDelegate, PlayerDataDelegate, PuzzleLoaderDelegate, AgentDelegate, CanvasTooltipDelegate
{
    private const Ease PanelEase = Ease.InOutSine;

    public List<WaterRipple> _waterRipples = [];
    public bool _forceProduction;
    public SceneObject[] _decorativeMenuObjects = [];
    public SceneObject _waterObject = null!;
    public SceneObject puzzleTransform = null!;
    public PuzzleConvergePositions convergePositions = null!;
    public CanvasMainScene mainCanvas = null!;
    public PuzzleCanvas puzzleCanvas = null!;
    public Agent mainAgent = null!;
    public PlayerData playerData = null!;

    private readonly PuzzleBoard _board = new();
    /// <summary>
    /// Null until the end of OnCreate, so no puzzle can be asked for before then.
    /// </summary>
    private PuzzleLoader _puzzleLoader = null!;

    public PuzzleManager puzzleManager { get; set; } = null!;

    public CameraController cameraController { get; private set; } = null!;

    public int puzzlesCount => puzzleManager.puzzles.Count;

    public Puzzle? curPuzzle => _board.curPuzzle;

    public PuzzleData? curPuzzleData => _board.curPuzzleDat;

    public bool puzzleBoardAgentAtEndOfPath => mainAgent.isAtEndOfPath;

    private CanvasGameUI gameUI => mainCanvas.gameUI;

    private CanvasTooltip tooltipUI => mainCanvas.tooltipUI;

    private FullscreenBlack blackFade => mainCanvas.fullscreenFade;

    public static bool platformUsesSelectionBasedUI() => false;

    public bool forceProduction() => _forceProduction;

    public PuzzleManager getPuzzleManager() => puzzleManager;

    public PuzzleConvergence? puzConvergenceForPuzzleID(int puzID) => puzzleManager.puzConvergenceForPuzzleID(puzID);

    public PuzzleConvergePositions getPuzzleConvergePositions() => convergePositions;

    public int intValForSetting(GameSetting setting) => playerData.intValForSetting(setting);

    public bool boolValForSetting(GameSetting setting) => playerData.boolValForSetting(setting);

    /// <summary>
    /// The record knows only what is solved, so the catalogue goes along to say which puzzles must
    /// be solved first. A puzzle that has no such list is open.
    /// </summary>
    public bool puzzleIsUnlocked(int puzID) => playerData.puzzleIsUnlocked(puzzleManager, puzID);

    public void cloudSyncStoreDidChange() => playerData.cloudSyncStoreDidChange();

    protected override void OnCreate()
    {
        AnalyticsClient.initialize();
        playerData = PlayerData.loadPlayerData();
        playerData.playerDataDelegate = this;
        puzzleManager = new PuzzleManager(inLevelEditor: false);
        playerData.syncSaveDataWithCloud();
        // The counts come from the catalogue, and the pools are filled before the loader begins to
        // build.
        createPuzzleObjectPool(puzzleManager.numTileTypesToPool, puzzleManager.numEdgeTypesToPool);

        cameraController = Camera.Main!.Owner.Get<CameraController>();
        _board.boardDelegate = this;
        mainAgent.agentDelegate = this;
        _board.debugModeChanged(false);
        mainCanvas.debugModeChanged(false);
        cameraController.setWaterMeshRendererThatUsesReflections(_waterObject.Get<Visual>());
        applyFrameRate();

        // The delegate is set while the loader is made, because the request on the next line
        // already asks it for the catalogue.
        _puzzleLoader = Owner.Add(new PuzzleLoader { puzzleLoaderDelegate = this });
        buildContinuePuzzleUnseen();
    }

    protected override void OnFirstFrame()
    {
        // A single solve in the record is enough to change the button.
        if (playerData.solvedPuzzlesCount > 0)
            mainCanvas.mainMenuUI.setLargeButtonToPlayOtherwiseContinue(false);
        tooltipUI.tooltipDelegate = this;
        applySoundSettings();

        // An empty catalogue does not stop the start: the loader has reported null for the puzzle
        // asked of it, and the player gets an alert.
        if (puzzlesCount == 0)
            AlertToMissingPuzzles();
    }

    /// <summary>
    /// The board moves on first, so that the two steps after it work from this frame's board.
    /// </summary>
    protected override void OnFrame()
    {
        _board.Update();
        searchAnewAfterCloseUp();
        startAwaitedFlight();
    }

    protected override void OnLateFrame() => rippleWaterUnderTap();

    private static void AlertToMissingPuzzles() => Alert.Show(
        Translation.Get("Alerts/No puzzles title"), Translation.Get("Alerts/No puzzles"), Translation.Get("Alerts/OK"));

    /// <summary>
    /// The setting is read only at the call, so a change of it has no effect on the frame rate
    /// until this runs again.
    /// </summary>
    private void applyFrameRate() => App.TargetFrameRate = boolValForSetting(GameSetting.BatterySaveMode) ? 30 : 60;

    private void applySoundSettings() => AudioManager.Shared?.setupUsingPlayerData(playerData, true);

    /// <summary>
    /// The flags ask for an invisible puzzle at low priority, so the build is spread over many
    /// frames. A new record continues on SpecialPuzzles.First.
    /// </summary>
    private void buildContinuePuzzleUnseen() =>
        _puzzleLoader.loadPuzzleOnCoroutine(playerData.continueOnPuzzleID, puzzleTransform, true, false);

    // Pieces are pooled twice over, because the next puzzle is built while the last one still stands.
    private void createPuzzleObjectPool(
        Dictionary<int, int> numTileTypesToPool, Dictionary<int, int> numEdgeTypesToPool)
    {
        TileInteractionSprite.PreallocateResources();
        // Start and goal edges get a fixed 3 each, apart from the types that the catalogue counts.
        pool(EdgePiece.prefabNameForType(EdgeType.StartPos), 3);
        pool(EdgePiece.prefabNameForType(EdgeType.GoalPos), 3);
        // A type counted 4 times gets a pool of 8.
        foreach (var (type, count) in numTileTypesToPool)
            pool(TilePiece.prefabNameForType((TileType)type), 2 * count);
        foreach (var (type, count) in numEdgeTypesToPool)
            pool(EdgePiece.prefabNameForType((EdgeType)type), 2 * count);
        // Variations are numbered from 1, and VariationCount itself is the last.
        for (int variation = 1; variation <= TileDecorative.VariationCount; variation++)
            pool(TilePiece.prefabNameForType(TileType.Decorative, variation), 2);
        ObjectPool.CreatePool(mainAgent.agentParticlePrefabObj, AgentParticleEmitter.InitParticlePoolSize);

        static void pool(string? templateName, int size) => ObjectPool.CreatePool(Templates.Find(templateName), size);
    }
}
