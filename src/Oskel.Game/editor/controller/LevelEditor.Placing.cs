namespace Oskel.Game;

// What the number keys, the palettes, the arrows and deleting do to the board.
public sealed partial class LevelEditor
{
    public void canvasTileButtonClicked(int typeNum) => keypadNumberPressed(typeNum);

    public void canvasEdgeButtonClicked(int typeNum) => keypadNumberPressed(typeNum);

    private void keypadNumberPressed(int num)
    {
        if (selectedPos_ is not { } pos)
            return;

        var type = TilePiece.typeForIndex(num);
        if (pos.isEdge)
            board_.insertEdgeTypeAtPosition(EdgePiece.typeForIndex(num), pos, GetShouldRegenPaths());
        else
            placeTile(type, pos);

        // A polarity belongs to the tile, so that is what shows afterwards, even on a track node.
        if (!pos.isEdge && type.HasAny(TilePiece.PolarityBits))
            screenCanvas.tileWasSelected(selectedTile, board_.curPuzzleDat);
        else
            inspectSelection();
    }

    private void placeTile(TileType type, GamePosition pos)
    {
        switch (type, isOnNode: selectedNode is not null)
        {
            case (TileType.PivotOnTrack, true):
                board_.insertTileTypeAtPosition(type, pos, variation: 1, regenAgentPaths: true);
                break;
            case (TileType.PivotNegative or TileType.PivotPosNeg, _) or (TileType.PivotStatic, false):
                board_.toggleTileTypeAtPosition(type, pos);
                break;
            case (TileType.Decorative, false):
                board_.insertTileTypeAtPosition(type, pos, variation: 1, regenAgentPaths: false);
                break;
            case (TileType.PivotTrackNode, _) or (not TileType.NotSet, false):
                board_.insertTileTypeAtPosition(type, pos, variation: -1, GetShouldRegenPaths());
                break;
        }
    }

    /// <summary>Steps the inspector's list of decorations, whose report then changes the tile.</summary>
    private void arrowKeyPressedDown((int x, int y) direction)
    {
        if (selectedTile is TileDecorative)
            screenCanvas.tInspStartValDropdown.Value += direction.x;
    }

    private void deleteKeyPressed() => deletePieceAtPosition(selectedPos_);

    private void rightButtonUpOccurred(GamePosition pos) => deletePieceAtPosition(pos);

    /// <summary>A tile on a track node goes first; the node takes a second deletion.</summary>
    private void deletePieceAtPosition(GamePosition? pos)
    {
        if (pos is null)
            return;

        if (board_.edgeAtPosition(pos) is EdgePiece)
            board_.deleteEdgeAtPosition(pos, GetShouldRegenPaths());
        else if (board_.tilePieceAtPosition(pos) is not null)
            board_.deleteTileAtPosition(pos, GetShouldRegenPaths());
        else if (board_.tileTrackNodeAtPosition(pos) is not null)
            board_.deleteTileTrackNodeAtPosition(pos, GetShouldRegenPaths());
        else
            return;
        inspectSelection();
    }
}
