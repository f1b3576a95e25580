/*
 * Fills the stack that explore works through, once begin has emptied it. Each placement of the
 * track pivots gives one path, which is copied for every common turn of the wheels if the board
 * has any. Wheels and static pivots are recorded before the walk because, without an arrangement,
 * wheelBlocks can learn a wheel's rotation only from the path.
 */
namespace Oskel.Game;

// The paths that a search starts from: they know whatever is settled before the agent moves.
public sealed partial class PathSearch
{
    private void setupBasePathsToExplore(IEnumerable<PivotPlacement> placements)
    {
        bool hasWheels = atLeast1PrayerWheelIsPresent();
        bool hasTrackPivots = atLeast1TrackPivotIsPresent();
        if (hasWheels && !hasTrackPivots)
            Log.Message("No trackPivots present");

        // All the wheels of a board turn together, so they have just four settings between them.
        var turns = hasWheels ? TileRotationUtils.RotationsBy90Deg : [TileRotation.None];
        foreach (var placed in placements.Select(basePathWith).ToList())
        {
            foreach (var turn in turns)
            {
                // Rotations are recorded on the path itself, so each turn needs its own copy. Two
                // placements push eight paths on a board with wheels, and two uncopied ones on a
                // board without.
                var path = hasWheels ? numbered(new(placed)) : placed;
                addInitialTileValuesToPath(path, wheel => wheel.wheelRotationAfter(turn));
                _pathsToExplore.Push(path);
            }
        }

        if (hasWheels || hasTrackPivots)
            Log.Message($"Created {_pathsToExplore.Count} base paths");
    }

    private bool atLeast1PrayerWheelIsPresent() => board.tiles.Any(tile => tile.isType(TileType.PrayerWheel));

    private bool atLeast1TrackPivotIsPresent() => board.tiles.Any(tile => tile.isType(TileType.PivotOnTrack));

    private AgentPath basePathWith(PivotPlacement placement)
    {
        var path = numbered(new(board));
        path.addTileTrackPivotStates(placement);
        return path;
    }

    private void addInitialTileValuesToPath(AgentPath path, Func<BoardTile, TileRotation> rotationOfWheel)
    {
        foreach (var site in board.sites)
        {
            // Sites open to track pivots have no fixed tile and are passed over; in explore,
            // basePathWith has dealt with the placement already.
            if (site.fixedTile is not { } tile)
                continue;

            if (tile.isType(TileType.PrayerWheel))
                path.addTilePieceWithValue(tile, site, tile.startValue, rot: rotationOfWheel(tile));
            else if (tile.isType(TileType.PivotStatic))
                path.addTilePieceWithValue(tile, site, tile.fullValue);
        }
    }
}
