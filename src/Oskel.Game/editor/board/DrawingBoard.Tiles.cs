/*
 * Keeps the tile dictionary and the links between tiles and edges in step while tiles are placed,
 * altered and removed. Placing deletes the tile on the cell first, builds a new one from its
 * template, sets its type and start value, and only then enters it. Most toggles go through that
 * same replacement. The inner steps pass false for regenAgentPaths, so that the finishEdit closing
 * the outer call starts at most one exploration.
 */
namespace Oskel.Game;

// Placing, changing and removing tiles.
public sealed partial class DrawingBoard
{
    public TilePiece? insertTileTypeAtPosition(TileType type, GamePosition pos, int variation, bool regenAgentPaths) =>
        insertTileTypeAtPosition(type, posDeltaFromStartPiece(pos), variation, regenAgentPaths);

    /// <summary>Puts a tile in the place of the one on a cell; a track node goes under it instead.</summary>
    /// <param name="variation">The template's variation, and the tile's start value; negative for none.</param>
    public TilePiece? insertTileTypeAtPosition(TileType type, PositionDelta pos, int variation, bool regenAgentPaths)
    {
        if (isSearching)
            return null;
        // A node is no TilePiece, so null here does not mean that the edit was refused. It is
        // placed without exploring anew, whatever the caller asked for.
        if (type == TileType.PivotTrackNode)
        {
            insertTileTrackNodeAtPosition(pos, regenAgentPaths: false);
            return null;
        }

        if (tileDict.TryGetValue(pos, out var replaced))
            deleteTilePiece(replaced, regenAgentPaths: false);
        if (make<TilePiece>(TilePiece.prefabNameForType(type, variation), pos) is not { } tile)
            return null;

        (tile.gamePieceDelegate, tile.tpDelegate, tile.boardPosition) = (this, this, pos);
        // The rest of the type comes from the template; only polarity is taken over from the
        // request, and PivotNegative wins where it is asked for.
        tile.type |= type.HasAny(TileType.PivotNegative) ? TileType.PivotNegative : type & TileType.PivotPosNeg;
        tile.startValue = variation >= 0 ? variation : TileRules.StartValues(tile.type, stored: null).startValue;
        if (tile is TrackPivotPiece pivot)
            pivot.tileTrack = tileTrackZero;
        // Must follow the assignments above: it files the tile under boardPosition and reads its
        // type.
        enterTile(tile);
        finishEdit(regenAgentPaths);
        return tile;
    }

    /// <summary>Fixes or frees the tile under a position, or switches one of its polarities.</summary>
    public void toggleTileTypeAtPosition(TileType type, GamePosition pos)
    {
        switch (type, tilePieceAtPosition(pos))
        {
            case (TileType.PivotStatic, null):
                insertTileTypeAtPosition(type | TileType.Pivot1, pos, -1, regenAgentPaths: false);
                break;
            case (TileType.PivotStatic, { } tile):
                Log.Message(tile.type.ToString());
                if (tile.isType(type))
                    Log.Message("Is Static");
                // The exclusive or frees a fixed tile and fixes a free one. The -1 lets TileRules
                // choose the start value of the new tile.
                insertTileTypeAtPosition(tile.type ^ type, pos, -1, regenAgentPaths: false);
                break;
            // Either flag flips the same bit on a wheel, and passing startValue on keeps its
            // walls.
            case (TileType.PivotNegative or TileType.PivotPosNeg, PrayerWheel wheel):
                // Wood and jade are different templates.
                insertTileTypeAtPosition(
                    wheel.type ^ TileType.PivotNegative, pos, wheel.startValue, regenAgentPaths: false);
                break;
            case (TileType.PivotNegative or TileType.PivotPosNeg, { } tile):
                tile.toggleTileType(type);
                break;
            default:
                return;
        }

        finishEdit(regenAgentPaths: true);
    }

    public void deleteTileAtPosition(GamePosition pos, bool regenPaths)
    {
        // The search is checked here and not in deleteTilePiece, so clearing the whole board still
        // works during one.
        if (!isSearching && tilePieceAtPosition(pos) is { } tile)
            deleteTilePiece(tile, regenPaths);
    }

    /// <summary>Removes a tile, and with it the guides that served it alone.</summary>
    public void deleteTilePiece(TilePiece tp, bool regenAgentPaths)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            if (tp.neighbourInDirection(side) is not { } edge)
                continue;
            // Seen from the edge, the tile lies on the opposite side. A guide with no neighbour
            // left is dropped, while a placed edge stays.
            if (edge.removeNeighbourInDirection(side.Opposite()) == 0 && edge is EdgeGuide)
                removeEdgeIndexing(edge);
        }

        tp.Owner.Destroy();
        tileDict.Remove(tp.boardPosition);
        finishEdit(regenAgentPaths);
    }

    private void enterTile(TilePiece tile)
    {
        // A decorative tile holds its cell but gets no guides or neighbours.
        tileDict[tile.boardPosition] = tile;
        if (!tile.isType(TileType.Decorative))
            addTilePieceEdgeGuidesAndNeighbours(tile);
    }
}
