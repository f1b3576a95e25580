namespace Oskel.Game;

// The edge pieces, which come last and take the places of guides.
internal sealed partial class PuzzleBuilder
{
    /// <summary>A gate waits under water until its puzzle is activated.</summary>
    private const float SunkenGoalZ = 100;

    private bool buildEdgePiece(Cell key, EdgeType storedType)
    {
        if (EdgePiece.prefabNameForType(storedType) is not { } templateName)
        {
            Log.Message($"prefabName == null for edgeType {storedType}");
            return false;
        }

        var cell = key.asEdge;
        if (spawn<EdgePiece>(templateName, cell) is not { } piece)
            return false;

        piece.isInvisible = isInvisible;
        piece.boardPosition = cell;
        piece.direction = record.edgeDirections.GetValueOrDefault(key);
        piece.type = storedType;
        piece.localPosition = placeOf(cell).WithZ(piece is AgentGoalPiece ? SunkenGoalZ : 0);

        // This takes the place of the guide that a tile beside it has made.
        _puzzle.edgeDict[cell] = piece;
        GamePieceExtensions.addEdgePieceNeighbours(_puzzle.tileDict, piece, originIsPortrait);
        _bounds.include(piece.localPosition, PaddingOf(piece));

        switch (piece)
        {
            case AgentStartPiece start:
                start.createBoxCollider();
                _puzzle.startPiece = start;
                break;
            case AgentGoalPiece goal:
                goal.createBoxCollider();
                _puzzle.goalPieces[cell] = goal;
                _puzzle.goalPos = _puzzle.startPos + goal.localPosition;
                break;
            case EdgeTeleporter teleporter:
                teleporter.edgeDestPos =
                    record.edgeDestinations.TryGetValue(key, out var exit) ? exit.asEdge : PositionDelta.nullPos;
                break;
        }
        return true;
    }

    /// <summary>The room that an edge piece takes up in the bounds, in tiles.</summary>
    private static Vector2 PaddingOf(EdgePiece piece)
    {
        var (across, along) = piece switch
        {
            AgentStartPiece => (0.3f, 0.2f),
            AgentGoalPiece => (0.9f, 1),
            _ => (0.25f, 0.5f),
        };
        return piece.isPortrait ? new(across, along) : new(along, across);
    }
}
