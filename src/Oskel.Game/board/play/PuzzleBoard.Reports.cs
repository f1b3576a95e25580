/*
 * Receives what tiles and the start piece ask or report, and passes it to the board delegate.
 * Selecting a tile records it as held, which shuts out other tiles and the start piece until it is
 * deselected. A changed value or rotation also resets consumed pieces and requests a new path
 * before the delegate hears of it. Without a delegate, interaction is refused.
 */
namespace Oskel.Game;

// What the tiles and the start piece ask and report.
public partial class PuzzleBoard
{
    /// <summary>The tile the player holds. While there is one, no other piece takes input.</summary>
    private TilePiece? _selectedTilePiece;

    private bool interactionIsAllowed => boardDelegate?.shouldAllowPuzzleInteraction() ?? false;

    public bool shouldAllowTileInteraction(TilePiece tp) =>
        (_selectedTilePiece is null || _selectedTilePiece == tp) && interactionIsAllowed;

    public void playerHighlightedTile(TilePiece tp) => boardDelegate?.playerHighlightedTile(tp);

    public void playerUnHighlightedTile(TilePiece tp) => boardDelegate?.playerUnHighlightedTile(tp);

    public void playerSelectedTile(TilePiece tp)
    {
        _selectedTilePiece = tp;
        boardDelegate?.playerSelectedTile(tp);
    }

    public void playerDeselectedTile(TilePiece tp)
    {
        _selectedTilePiece = null;
        boardDelegate?.playerDeselectedTile(tp);
    }

    public void playerWillChangeTileValue(TilePiece tp, int newVal) =>
        boardDelegate?.playerWillChangeTileValue(tp, newVal);

    public void playerChangedTileValue(TilePiece tp, int newVal)
    {
        // If a path job is in flight, this only aborts it and leaves the reset waiting for the
        // poll, so the delegate below may be told before the pieces are reset.
        curPuzzleResetSoNoPiecesAreConsumed(regenPath: true);
        boardDelegate?.playerChangedTileValue(tp, newVal);
    }

    public void playerWillChangeTileRotation(TilePiece tp, TileRotation newRot) =>
        boardDelegate?.playerWillChangeTileRotation(tp, newRot);

    public void playerChangedTileRotation(TilePiece tp, TileRotation newRot)
    {
        curPuzzleResetSoNoPiecesAreConsumed(regenPath: true);
        boardDelegate?.playerChangedTileRotation(tp, newRot);
        // A turned wheel has its panels facing other neighbours, so the collectables they cover
        // must be worked out again.
        if (tp.isType(TileType.PrayerWheel))
            updatePrayerWheelPanelBlocking(animated: true);
    }

    public void rotateAllTilesWithType(TilePiece tp, TileType type, DirectionRotation rotDirection)
    {
        foreach (var tile in tileDict!.Values)
        {
            if (tile == tp || !tile.isType(type))
                continue;

            // Tiles of like polarity turn the same way and unlike ones turn against each other: if
            // tp is PivotNegative and this tile is not, Clockwise becomes AntiClockwise.
            bool samePolarity = tile.isType(TileType.PivotNegative) == tp.isType(TileType.PivotNegative);
            tile.rotate90DegInDir(samePolarity ? rotDirection : rotDirection.Opposite());
        }
    }

    public bool shouldAllowAgentStartPieceInteraction(AgentStartPiece piece) =>
        _selectedTilePiece is null && (boardDelegate?.shouldAllowAgentStartPieceInteraction(piece) ?? false);

    public void playerClickedOnAgentStartPiece(AgentStartPiece piece) =>
        boardDelegate?.playerClickedOnAgentStartPiece(piece);

    /// <summary>
    /// With no delegate to ask, a setting reads as 1 here and as true in boolValForSetting.
    /// </summary>
    public int intValForSetting(GameSetting setting) => boardDelegate?.intValForSetting(setting) ?? 1;

    public bool boolValForSetting(GameSetting setting) => boardDelegate?.boolValForSetting(setting) ?? true;
}
