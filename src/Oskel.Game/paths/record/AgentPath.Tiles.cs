namespace Oskel.Game;

// What a path knows of the tiles, by the site on which each stands.
public sealed partial class AgentPath
{
    private readonly TileRecord[] _tiles;

    /// <summary>Every tile that the path has recorded.</summary>
    public IEnumerable<TilePieceState> tileStates => board.sites.Where(containsTilePiece).Select(stateAt);

    /// <summary>
    /// Records a tile. One recorded before keeps its value and the larger amount used up, and only a lane change
    /// takes the new rotation.
    /// </summary>
    public void addTilePieceWithValue(
        BoardTile tile, BoardSite site, int value, int totalValExhausted = 0, TileRotation rot = TileRotation.None)
    {
        ref var record = ref _tiles[site.index];
        if (!record.isRecorded)
            (record.isRecorded, record.tile, record.value) = (true, (short)tile.index, (short)value);
        else if (!tile.isType(TileType.LaneChange))
            rot = (TileRotation)record.rotation;

        record.rotation = (short)rot;
        if (totalValExhausted > record.used)
            (record.used, _idleGateEntries) = ((byte)totalValExhausted, null);
    }

    /// <summary>Records tiles where the snapshot has them, all at one value and either used up or untouched.</summary>
    public void addTilePiecesWithValue(IEnumerable<BoardTile> list, int value, bool isExhausted)
    {
        foreach (var tile in list)
            addTilePieceWithValue(tile, board.siteAt(tile.boardPosition)!, value, isExhausted ? value : 0);
    }

    /// <summary>Records every track pivot, at its full value, where the placement has it.</summary>
    public void addTileTrackPivotStates(PivotPlacement placement)
    {
        foreach (var (pivot, site) in placement.pivots)
            addTilePieceWithValue(pivot, site, pivot.fullValue);
    }

    public bool containsTilePiece(BoardSite site) => _tiles[site.index].isRecorded;

    /// <summary>The tile that the path has recorded on a site.</summary>
    public BoardTile? tileAt(BoardSite site) => containsTilePiece(site) ? board.tiles[_tiles[site.index].tile] : null;

    /// <summary>The recorded value; for a tile not yet met, the full value if it is fixed and otherwise 0.</summary>
    public int valueOfTilePiece(BoardTile tile, BoardSite site)
    {
        if (containsTilePiece(site))
            return _tiles[site.index].value;
        return tile.isType(TileType.PivotStatic) ? tile.fullValue : 0;
    }

    public int exhaustedValueOfTilePiece(BoardSite site) => _tiles[site.index].used;

    public bool tilePieceIsExhausted(BoardSite site) =>
        _tiles[site.index] is { isRecorded: true } record && record.used >= record.value;

    public TileRotation rotationOfTilePiece(BoardSite site) =>
        containsTilePiece(site) ? (TileRotation)_tiles[site.index].rotation : TileRotation.Null;

    /// <summary>The highest value that the search may still try for the tile on a site.</summary>
    public int maxValueForTilePos(BoardSite site) => _tiles[site.index].maxValue ?? int.MaxValue;

    /// <summary>Lowers that limit; it never rises.</summary>
    public void setMaxValueForTilePos(BoardSite site, int maxValue) =>
        _tiles[site.index].maxValue = (byte)Math.Min(maxValue, maxValueForTilePos(site));

    public int numExhaustedTilePiecesWithValAbove(int val) =>
        tileStates.Count(tile => tile.isExhausted && tile.value > val);

    /// <summary>The tile that acted on the agent at an edge.</summary>
    public TilePieceState? tileStateForEdgePieceState(EdgePieceState eps) =>
        board.siteAt(eps.tilePos) is { } site && containsTilePiece(site) ? stateAt(site) : null;

    private TilePieceState stateAt(BoardSite site)
    {
        var record = _tiles[site.index];
        return new(board.tiles[record.tile], site.cell, record.value, record.used, (TileRotation)record.rotation);
    }

    // Narrow fields and no references: an array of these is copied at every branch and kept with every result.
    private struct TileRecord
    {
        public short tile;
        public short value;
        public short rotation;
        public byte used;
        public bool isRecorded;
        public byte? maxValue;
    }
}
