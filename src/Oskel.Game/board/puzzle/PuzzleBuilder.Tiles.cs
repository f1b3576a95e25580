namespace Oskel.Game;

// The tiles, each built in two halves.
internal sealed partial class PuzzleBuilder
{
    /// <summary>The first half of a tile: it stands in the scene with its type and values.</summary>
    private TilePiece? spawnTile(Cell key, TileType storedType)
    {
        int? storedValue = record.storedStartValue(key);
        int variation = TilePiece.variationForStoredTile(storedType, storedValue ?? 0);
        if (spawn<TilePiece>(TilePiece.prefabNameForType(storedType, variation), key.asTile) is not { } tile)
            return null;

        tile.isInvisible = isInvisible;
        tile.boardPosition = key.asTile;
        tile.type = WithStoredPolarity(tile.type, storedType);
        (tile.startValue, tile.curValue) = TileRules.StartValues(tile.type, storedValue);

        bool isFixed = tile.isType(TileType.PivotStatic);
        tile.startRotation = isFixed ? TileRotation.None : record.tileStartRotations.GetValueOrDefault(key);
        tile.rotation = tile.startRotation;
        if (!isFixed && record.tileEncouragement.TryGetValue(key, out var encouragement))
        {
            (tile.correctValueForEncouragementFlash, tile.encouragementFlashStartTime) = encouragement;
            _puzzle.encouragedTilePieces.Add(tile);
        }

        if (tile is TrackPivotPiece pivot && _puzzle.tileTracks.TryGetValue(storedValue ?? 0, out var track))
        {
            pivot.tileTrack = track;
            pivot.startingTrackNode = pivot.tileTrackNode = track.tileTrackNodeAtPosition(key.asTile);
        }
        return tile;
    }

    /// <summary>The second half: it joins the board.</summary>
    private void enterTile(TilePiece tile)
    {
        _puzzle.tileDict[tile.boardPosition] = tile;
        _puzzle.addTilePieceEdgeGuidesAndNeighbours(tile, originIsPortrait);
        if (tile.isType(TileType.Decorative))
            return;

        tile.createBoxCollider();
        _bounds.include(tile.localPosition, TilePadding);
    }

    /// <summary>The template decides a tile's kind; the record only its polarity.</summary>
    private static TileType WithStoredPolarity(TileType own, TileType stored)
    {
        // Having both polarities outranks being negative, so a tile that gains it may keep that bit as it is.
        if (stored.HasAny(TileType.PivotPosNeg) && !own.HasAny(TileType.PivotPosNeg))
            return own | TileType.PivotPosNeg;

        return (own & ~TilePiece.PolarityBits) | (stored & TilePiece.PolarityBits);
    }
}
