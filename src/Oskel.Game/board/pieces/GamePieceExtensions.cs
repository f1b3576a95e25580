namespace Oskel.Game;

/// <summary>Relations between edges and tiles.</summary>
public static class GamePieceExtensions
{
    /// <summary>Links an edge piece, both ways, with whichever of the two tiles beside it exist.</summary>
    public static void addEdgePieceNeighbours(
        Dictionary<PositionDelta, TilePiece> tileDict, EdgePiece ep, bool originIsPortrait)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            bool liesAcross = side.IsPortrait() != ep.isPortrait;
            if (liesAcross && tileDict.TryGetValue(ep.tilePieceDeltaPosInDir(side, originIsPortrait), out var tile))
                ep.linkWithTile(side, tile);
        }
    }

    /// <summary>The tile of which two edges are adjacent sides, and the sense of the turn round it.</summary>
    public static (DirectionRotation turn, TilePiece? tile) TilePieceInCommon(Edge edge1, Edge edge2)
    {
        var (turn, side) = DirectionOfTilePieceInCommon(edge1, edge2);
        return (turn, turn == DirectionRotation.NoDir ? null : edge1.neighbourInDirection(side));
    }

    /// <summary>
    /// The sense of the turn from one edge to another round the tile they share, and the side of the first on which
    /// that tile lies. Opposite sides of a tile give a side but no turn.
    /// </summary>
    public static (DirectionRotation turn, Direction side) DirectionOfTilePieceInCommon(Edge edge1, Edge edge2)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            if (edge1.neighbourInDirection(side) is not { } tile)
                continue;

            var otherSide = edge2.directionOfTilePiece(tile);
            if (otherSide == side.NextDirClockwise())
                return (DirectionRotation.Clockwise, side);
            if (otherSide == side.NextDirAntiClockwise())
                return (DirectionRotation.AntiClockwise, side);
            if (otherSide == side.Opposite())
                return (DirectionRotation.NoDir, side);
        }
        return (DirectionRotation.NoDir, Direction.NoDir);
    }
}
