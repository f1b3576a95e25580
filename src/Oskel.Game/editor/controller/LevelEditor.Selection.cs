/*
 * Keeps the selected position and derives the tile, edge and track node on it from the board.
 * Input events arrive at newTileHighlighted and newGamePieceSelected, which move the markers and
 * fill the labels. inspectSelection is also called after edits, loading and clearing, since the
 * piece on the cell may then be another one or gone.
 */
namespace Oskel.Game;

// The highlighted and the selected cell, and what the labels and inspectors say of them.
public sealed partial class LevelEditor
{
    /// <summary>Five labels: the kind of cell, the cell, its world position, a heading and its neighbours.</summary>
    public Label[] selTextLabels = null!;

    /// <inheritdoc cref="selTextLabels"/>
    public Label[] highTextLabels = null!;

    private GamePosition? selectedPos_;

    /// <summary>
    /// Looked up on every read rather than stored, so it cannot point to a tile that has since been
    /// replaced or deleted.
    /// </summary>
    public TilePiece? selectedTile => selectedPos_ is null ? null : board_.tilePieceAtPosition(selectedPos_);

    private Edge? selectedEdge => selectedPos_ is null ? null : board_.edgeAtPosition(selectedPos_);

    private TileTrackNode? selectedNode => selectedPos_ is null ? null : board_.tileTrackNodeAtPosition(selectedPos_);

    private void newTileHighlighted(GamePosition pos)
    {
        MoveMarker(highlightedTile_, edgeHighlightedTile_, pos);
        describe(pos, highTextLabels, isNode: false);
    }

    private void newGamePieceSelected(GamePosition pos)
    {
        // The selection gets a position object of its own instead of sharing the sender's.
        selectedPos_ = new GamePosition(pos);
        screenCanvas.setEdgeAndTileUIState(tileUIActive: !pos.isEdge, edgeUIActive: pos.isEdge);
        if (selectedNode is { } node)
            Log.Message($"LevelEditor::newGamePieceSelected (ttn: {node.position})");
        inspectSelection();
        MoveMarker(selectedTile_, edgeSelectionTile_, pos);
        // Undoes the tint that buttonDownOnTile gave the highlight when the button went down.
        tintHighlight(Hovering);
    }

    /// <summary>Fills the labels and the inspector for whatever now stands on the selected cell.</summary>
    private void inspectSelection()
    {
        if (selectedPos_ is null)
            return;

        // A track node takes precedence over a tile standing on it, but the tile is passed along
        // so that the inspector can show both.
        var node = selectedNode;
        describe(selectedPos_, selTextLabels, isNode: node is not null);
        if (selectedPos_.isEdge)
            screenCanvas.edgeWasSelected(selectedEdge, board_.curPuzzleDat);
        else if (node is not null)
            screenCanvas.tileTrackNodeWasSelected(node, selectedTile, board_.curPuzzleDat);
        else
            screenCanvas.tileWasSelected(selectedTile, board_.curPuzzleDat);
    }

    private void describe(GamePosition pos, Label[] labels, bool isNode)
    {
        // The cell is counted from the start piece, whereas the third label gives world
        // coordinates. Those are cut towards zero, so -3.7 shows as -3.
        var cell = board_.posDeltaFromStartPiece(pos);
        var (kind, heading, neighbours) = pos.isEdge
            ? ("EDGE Piece", "Tile Neighbours...", board_.edgePieceNeighbourStringAtPosition(pos))
            : ("TILE Piece", "Edge Neighbours...", board_.tilePieceNeighbourStringAtPosition(pos));
        labels[0].Text = EditorText.Get(isNode ? "TILE TrackNode" : kind);
        labels[1].Text = $"POS: <{cell.x}, {cell.y}>";
        labels[2].Text = $"WS : <{(int)pos.posWorld.X}, {(int)pos.posWorld.Y}>";
        // Without a neighbour text the heading is blanked too, which also clears what the previous
        // cell left there.
        labels[3].Text = neighbours is null ? "" : EditorText.Get(heading);
        labels[4].Text = neighbours ?? "";
    }
}
