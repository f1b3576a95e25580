namespace Oskel.Game;

// Exploring every path that the board allows, filtering them, and replaying one on the tiles.
public sealed partial class DrawingBoard
{
    /// <summary>Each preview is an object of its own; beyond this many, paths are counted but not drawn.</summary>
    public const int MaxPreviews = 20_000;

    public bool checkForDuplicates = true;

    private List<AgentPath> agentPaths_ = [];
    private List<AgentPath> filteredPaths_ = [];
    private int selAgentPathIndex_;
    private bool _pathsArePartial;
    private int _countOnShow;

    // A path names its tiles by the cells that they had when its search began.
    private Dictionary<PositionDelta, TilePiece> _tilesBeingExplored = [];
    private Dictionary<PositionDelta, TilePiece> _exploredTiles = [];

    public delegate bool ShouldRegenPath();

    public delegate PathFilter GetPathFilter();

    public delegate PathFilterAdditional GetPathFilterAdditional();

    public event ShouldRegenPath? GetShouldRegenPath;

    public event GetPathFilter? GetCurrentPathFilter;

    public event GetPathFilterAdditional? GetCurrentPathFilterAdditional;

    /// <summary>While this holds, edits at a position are refused.</summary>
    private bool isSearching => genAgentPathsJob_ is { IsDone: false };

    /// <summary>Takes the previews away and, unless the designer has switched that off, explores anew.</summary>
    public override void regeneratePossibleAgentPaths()
    {
        Log.Message("DrawingBoard::regeneratePossibleAgentPaths");
        startPiece.clearAllAgentPreviewPaths();
        (numPathsText_.Text, _countOnShow, selAgentPathIndex_) = ("0", 0, 0);
        dropRunningSearch();
        if (GetShouldRegenPath?.Invoke() == false)
            return;

        _tilesBeingExplored = new(tileDict);
        startPathJob(generate1Path: false, checkForDuplicates);
    }

    public override void Update()
    {
        if (genAgentPathsJob_ is not { } job)
            return;

        if (job.Update())
        {
            (agentPaths_, _pathsArePartial, _exploredTiles) = (job.pathsFound, job.isPartial, _tilesBeingExplored);
            genAgentPathsJob_ = null;
            setInfoText();
            refreshPathFilters();
        }
        else if (job.numPathsFound != _countOnShow)
        {
            _countOnShow = job.numPathsFound;
            numPathsText_.Text = $"{_countOnShow}";
        }
    }

    /// <summary>Works out which paths pass the filters, and shows them and their count.</summary>
    public void refreshPathFilters()
    {
        var filter = GetCurrentPathFilter?.Invoke() ?? PathFilter.All;
        var additional = GetCurrentPathFilterAdditional?.Invoke() ?? PathFilterAdditional.None;
        if (isGeneratingPath)
        {
            filteredPaths_ = [];
            Log.Message("genAgentPathsJob_ != null (inside refreshPathFilters");
            return;
        }

        filteredPaths_ = agentPaths_.FindAll(path =>
            (filter == PathFilter.All || reachesGoal(path) == (filter == PathFilter.Goals))
            && (!additional.HasFlag(PathFilterAdditional.UsesAllTiles) || usesAllTiles(path)));

        string orMore = _pathsArePartial ? "+" : "";
        numPathsText_.Text = $"{agentPaths_.Count}{orMore}";
        numGoalPathsText_.Text = $"{filteredPaths_.Count}{orMore}";
        startPiece.generatePreviewPaths([.. filteredPaths_.Take(MaxPreviews)]);
    }

    /// <summary>Shows the next path alone, or for a negative amount the one before, and sets the tiles to it.</summary>
    public void changePathSelection(float delta)
    {
        if (filteredPaths_.Count == 0)
            return;

        int wanted = selAgentPathIndex_ + (delta < 0 ? -1 : 1);
        selAgentPathIndex_ = Math.Max(0, Math.Min(startPiece.previewPathCount() - 1, wanted));
        startPiece.setSelectedPreviewPathIndex(selAgentPathIndex_);
        Log.Message($"SelectedPath: {filteredPaths_[selAgentPathIndex_]}");
        replay(filteredPaths_[selAgentPathIndex_]);
    }

    public void resetPathPreviewsToAllVisible()
    {
        startPiece.setAllPreviewPathsToAlpha(0.75f);
        selPathInfoText_.Text = "";
    }

    /// <summary>The search is left to end by itself, and its results are never read.</summary>
    private void dropRunningSearch()
    {
        stopPathGenerationIfOneIsInProgess();
        genAgentPathsJob_ = null;
    }

    /// <summary>Unlike in play, a goal counts wherever the path passes it.</summary>
    private bool reachesGoal(AgentPath path) => goalPieces.Keys.Any(path.containsEdgeAtPosition);

    private bool usesAllTiles(AgentPath path)
    {
        int used = path.numExhaustedTilePiecesWithValAbove(0);
        Log.Message($"pathTileCount {used} totalTiles {tileDict.Count}");
        return used == tileDict.Count;
    }

    private void replay(AgentPath path)
    {
        HashSet<TilePiece> untouched = [.. tileDict.Values];
        foreach (var state in path.tileStates)
        {
            if (_exploredTiles.TryGetValue(state.piece.boardPosition, out var tile) && untouched.Remove(tile))
                pose(tile, state.value, state.rotation, state.boardPosition);
        }

        foreach (var tile in untouched)
            pose(tile, 0, tile.startRotation, tile.boardPosition);
    }

    /// <summary>Changes only how a tile looks: a track pivot keeps its cell.</summary>
    private void pose(TilePiece tile, int value, TileRotation rotation, PositionDelta cell)
    {
        tile.curValue = tile.isType(TileType.PivotStatic) ? tile.fullValue() : value;
        if (tile.isType(TileType.LaneChange | TileType.PrayerWheel))
            tile.rotation = rotation;
        if (tile.isType(TileType.PivotOnTrack))
            tile.localPosition = placeOf(cell);
    }
}
