namespace Oskel.Game;

// Placing and removing edge pieces. Whatever happens, every side of a tile keeps an edge.
public sealed partial class DrawingBoard
{
    public void insertEdgeTypeAtPosition(EdgeType type, GamePosition pos, bool regenAgentPaths) =>
        insertEdgeTypeAtPosition(type, posDeltaFromStartPiece(pos), regenAgentPaths);

    /// <summary>Puts a piece in the place of the edge on a cell. A kind without a template only clears it.</summary>
    public void insertEdgeTypeAtPosition(EdgeType type, PositionDelta pos, bool regenAgentPaths)
    {
        if (isSearching)
            return;
        if (type == EdgeType.StartPos)
        {
            moveStartPieceToPosition(pos, regenAgentPaths);
            return;
        }

        if (pos == PositionDelta.zeroEdgePos)
            return;

        var piece = make<EdgePiece>(EdgePiece.prefabNameForType(type), pos);
        var replaced = edgeAtPositionDelta(pos);
        if (piece is null && replaced is not EdgePiece)
            return;

        if (replaced is not null)
            deleteEdge(replaced, regenAgentPaths: false, replaceWithGuide: piece is null);
        if (piece is not null)
        {
            (piece.type, piece.gamePieceDelegate, piece.boardPosition) = (type, this, pos);
            piece.direction = pos.isPortrait(startPiece.isPortrait) ? Direction.Up : Direction.Right;
            enterEdgePiece(piece);
        }

        finishEdit(regenAgentPaths);
    }

    public void deleteEdgeAtPosition(GamePosition pos, bool regenPaths)
    {
        if (!isSearching && edgeAtPosition(pos) is { } edge && edge != startPiece)
            deleteEdge(edge, regenPaths, replaceWithGuide: true);
    }

    /// <summary>Removes any edge but the start piece.</summary>
    public void deleteEdge(Edge edge, bool regenAgentPaths, bool replaceWithGuide)
    {
        foreach (var side in DirectionUtils.Sides)
            edge.neighbourInDirection(side)?.removeNeighbourInDirection(side.Opposite());
        goalPieces.Remove(edge.boardPosition);
        removeEdgeIndexing(edge);

        if (replaceWithGuide && edge.numNeighbours() > 0)
        {
            Log.Message("edge.numNeighbours () > 0");
            addEdgeIndexing(new EdgeGuide(edge));
        }

        (edge as EdgePiece)?.Owner.Destroy();
        finishEdit(regenAgentPaths);
    }

    private void enterEdgePiece(EdgePiece piece)
    {
        addEdgeIndexing(piece);
        var playable = tileDict.Where(entry => !entry.Value.isType(TileType.Decorative)).ToDictionary();
        GamePieceExtensions.addEdgePieceNeighbours(playable, piece, startPiece.isPortrait);
        if (piece is AgentGoalPiece goal)
            goalPieces[goal.boardPosition] = goal;

        // The record says where the teleporter on a cell leads, both to the inspector and to a capture.
        if (piece is EdgeTeleporter teleporter)
        {
            teleporter.edgeDestPos = curPuzzleDat_.edgeDestinations.TryGetValue(new(piece.boardPosition), out var exit)
                ? exit.asEdge
                : PositionDelta.nullPos;
        }
    }
}
