namespace Oskel.Game;

// Every cell counts from the start piece, so moving it gives all the others new cells while they stay where they are.
public sealed partial class DrawingBoard
{
    /// <summary>Moves the start piece to an edge cell, unless another piece stands there.</summary>
    public void moveStartPieceToPosition(PositionDelta boardPos, bool regenAgentPaths)
    {
        Log.Message($"!!! moveStartPieceToPosition {startPiece.boardPosition} {boardPos}");
        if (edgeAtPositionDelta(boardPos) is EdgePiece)
            return;

        bool portrait = boardPos.isPortrait(startPiece.isPortrait);
        bool turns = portrait != startPiece.isPortrait;
        startPiece.localPosition = placeOf(boardPos);
        if (turns)
            startPiece.direction = portrait ? Direction.Up : Direction.Right;

        // Tile (0, 0) lies right of a portrait start piece and above a landscape one.
        int extra = portrait ? 1 : 0;
        var tileShift = turns
            ? PositionDelta.Tile((boardPos.x >> 1) + extra, ((boardPos.y + 1) >> 1) - extra)
            : PositionDelta.Tile(boardPos.x / 2, boardPos.y / 2);

        List<TilePiece> tiles = [.. tileDict.Values];
        tileDict.Clear();
        rebaseDestinations(boardPos);
        rebaseEdgePieces(boardPos);
        foreach (var tile in tiles)
        {
            tile.boardPosition -= tileShift;
            enterTile(tile);
        }

        rebaseTracks(tileShift);

        // The paths found so far speak of the old cells.
        _exploredTiles = [];
        _tilesBeingExplored = [];
        finishEdit(regenAgentPaths);
    }

    /// <summary>The world centre and size of all pieces but the decorations, with a margin round each.</summary>
    public PosAndSize positionWorldAndSizeOfAllPieces()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var tiles = tileDict.Values.Where(tile => !tile.isType(TileType.Decorative)).Select(tile => tile.boardPosition);
        foreach (var cell in tiles.Concat(tileTracks.Values.SelectMany(track => track.tileNodeDict.Keys)))
            include(cell, new Vector2(0.25f));
        foreach (var (cell, edge) in edgeDict)
            include(cell, edge.isPortrait ? new Vector2(0.3f, 0.85f) : new Vector2(0.85f, 0.3f));

        var center = boardObject_!.ToWorld(new Vector3((min + max) / 2, 0));
        return new PosAndSize(center.XY(), new Size(max.X - min.X, max.Y - min.Y));

        // A point that lies within the bounds so far leaves them alone, however far its margin reaches.
        void include(PositionDelta cell, Vector2 marginInTiles)
        {
            var (point, margin) = (posRelativeToStartPiece(cell).XY(), marginInTiles * TilePiece.edgeSize);
            min = Vector2.ConditionalSelect(Vector2.LessThan(point, min), point - margin, min);
            max = Vector2.ConditionalSelect(Vector2.GreaterThan(point, max), point + margin, max);
        }
    }

    /// <summary>The current record may be the catalogue's own, so the new cells go into a copy of it.</summary>
    private void rebaseDestinations(PositionDelta shift)
    {
        if (curPuzzleDat_.edgeDestinations.Count == 0)
            return;

        curPuzzleDat_ = curPuzzleDat_.withEdgeDestinations(curPuzzleDat_.edgeDestinations.ToDictionary(
            link => new Cell(link.Key.asEdge - shift), link => new Cell(link.Value.asEdge - shift)));
    }

    /// <summary>The guides are dropped; the tiles make new ones as they return.</summary>
    private void rebaseEdgePieces(PositionDelta shift)
    {
        List<EdgePiece> pieces = [.. edgeDict.Values.OfType<EdgePiece>()];
        edgeDict.Clear();
        goalPieces.Clear();
        clearEdgeIndexing();
        foreach (var piece in pieces)
        {
            if (piece != startPiece)
                piece.boardPosition -= shift;
            piece.clearNeighbours();
            enterEdgePiece(piece);
        }
    }

    private void rebaseTracks(PositionDelta shift)
    {
        dropEmptyTracks();
        foreach (var node in allTrackNodes())
            node.position -= shift;
        foreach (var track in tileTracks.Values)
        {
            List<TileTrackNode> nodes = [.. track.nodes];
            track.tileNodeDict.Clear();
            nodes.ForEach(node => track.tileNodeDict[node.position] = node);
        }

        redrawTracks();
    }
}
