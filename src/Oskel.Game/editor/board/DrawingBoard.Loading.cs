namespace Oskel.Game;

// Putting a stored record on the board.
public sealed partial class DrawingBoard
{
    /// <summary>The record becomes the current one, shared with the caller. Loading does not change it.</summary>
    public void loadPuzzle(PuzzleData puzDat, bool clearOld)
    {
        // Pieces are refused while a search runs.
        dropRunningSearch();
        if (clearOld)
            deleteBoardContent(regenAgentPaths: false);

        loadStartPiece(puzDat);
        curPuzzleDat_ = puzDat;
        recordsBegun++;
        foreach (var (id, cells) in puzDat.tileTracks)
            loadTrack(id, BoardTrack.FromRecord(cells));
        redrawTracks();
        foreach (var (cell, type) in puzDat.tiles)
            loadTile(cell, type);
        foreach (var (cell, type) in puzDat.edges.Where(edge => !edge.Value.HasAny(EdgeType.StartPos)))
            loadEdge(cell, type);
        finishEdit(regenAgentPaths: true);
    }

    private void loadStartPiece(PuzzleData record)
    {
        var place = new GamePosition(new Vector3(record.lvlEditorStartX, record.lvlEditorStartY, 0)) { isEdge = true };
        moveStartPieceToPosition(posDeltaFromStartPiece(place), regenAgentPaths: false);
        turn(startPiece, record.startDirection);
    }

    private void loadTrack(int id, BoardTrack route)
    {
        foreach (var cell in route.cells)
        {
            insertTileTrackNodeAtPosition(cell, regenAgentPaths: false);
            if (id >= 1 && tileTrackNodeAtPositionDelta(cell) is { } node)
                toggleTrackNodeForTrackID(node, id, isActive: true, tileTracks, updateTrackLines: false);
        }

        if (id >= 1 && route.isClosed)
            tileTracks.GetValueOrDefault(id)?.isClosed = true;
    }

    private void loadTile(Cell cell, TileType type)
    {
        int stored = curPuzzleDat_.storedStartValue(cell) ?? 0;
        int variation = TilePiece.variationForStoredTile(type, stored);
        if (insertTileTypeAtPosition(type, cell.asTile, variation, regenAgentPaths: false) is not { } tile)
            return;

        // Placing a tile gives it one polarity at most, but a tile toggled to both keeps both, as in the game.
        tile.type = (tile.type & ~TilePiece.PolarityBits) | (type & TilePiece.PolarityBits);
        if (tile is TrackPivotPiece pivot && tileTracks.TryGetValue(stored, out var track))
            pivot.tileTrack = track;
        else
            tile.startValue = stored;
        if (curPuzzleDat_.tileEncouragement.TryGetValue(cell, out var encouragement))
            (tile.correctValueForEncouragementFlash, tile.encouragementFlashStartTime) = encouragement;
        if (curPuzzleDat_.tileStartRotations.TryGetValue(cell, out var rotation))
            tile.rotation = tile.startRotation = rotation;
        tile.curValue = tile.fullValue();
    }

    private void loadEdge(Cell cell, EdgeType type)
    {
        insertEdgeTypeAtPosition(type, cell.asEdge, regenAgentPaths: false);
        if (edgeAtPositionDelta(cell.asEdge) is EdgePiece piece
            && curPuzzleDat_.edgeDirections.TryGetValue(cell, out var direction))
        {
            turn(piece, direction);
        }
    }

    /// <summary>Gives a piece a direction, which may take it from its column's index to its row's.</summary>
    private void turn(EdgePiece piece, Direction direction)
    {
        removeEdgeIndexing(piece);
        piece.direction = direction;
        addEdgeIndexing(piece);
    }
}
