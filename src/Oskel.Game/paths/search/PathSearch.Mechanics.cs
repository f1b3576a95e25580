/*
 * Tests one edge of the current path for whatever moves or stops the agent other than a pivot.
 * createDivergentPathsFromPath asks about lane changes, then wheels, then teleporters, and leaves
 * the edge at the first true, so a blocking wheel keeps the agent out of a teleporter on the same
 * edge. A check that answers true has either pushed a continuation onto _pathsToExplore or ended a
 * path through finishHeld. The orbit round a pivot uses wheelBlocks too.
 */
namespace Oskel.Game;

// Lane changes, prayer wheels and teleporters. Each check answers whether the scan of the current path is over.
public sealed partial class PathSearch
{
    /// <summary>Whether a lane change that lies that way from the agent's edge carries it across.</summary>
    public static bool laneChangeShouldOccur(
        bool laneChangeIsRot90Deg, Direction agentDir, Direction dirOfTileFromEdge) =>
        (agentDir, laneChangeIsRot90Deg ? dirOfTileFromEdge.Opposite() : dirOfTileFromEdge)
            is (Direction.Up, Direction.Right) or (Direction.Down, Direction.Left)
            or (Direction.Left, Direction.Down) or (Direction.Right, Direction.Up);

    private bool checkForLaneChange(BoardEdge edge, bool isCurEdge, AgentPath path)
    {
        if (isCurEdge)
            return false;

        foreach (var side in edge.flanks)
        {
            if (edge.siteInDirection(side) is not { fixedTile: { } tile } site || !tile.isType(TileType.LaneChange)
                || tile.isType(TileType.PivotNegative) != path.agentState.isNegative || path.tilePieceIsExhausted(site))
                continue;

            var known = _arrangement?.rotationOf(tile) ?? path.rotationOfTilePiece(site);
            // Both settings are tried only while neither an arrangement nor this path has fixed
            // one. With the agent going Up and such a tile on its Right, None crosses and is
            // pushed as a copy; Rot090 compares Left instead, does not cross, and is recorded on
            // the current path, which flies on.
            ReadOnlySpan<TileRotation> rotations =
                inPlay || known != TileRotation.Null ? [known] : [TileRotation.None, TileRotation.Rot090];

            foreach (var rotation in rotations)
            {
                if (!laneChangeShouldOccur(rotation == TileRotation.Rot090, path.agentState.dir, side))
                {
                    path.addTilePieceWithValue(tile, site, value: 1, rot: rotation);
                    continue;
                }

                var shifted = new AgentPath(path) { checkCurrentEdge = false };
                // The tile's single use is spent here, so the exhaustion test above skips it if
                // this branch comes by again. The agent then passes through the cell to its far
                // side: for a tile on the Right, the site's Right edge.
                shifted.addTilePieceWithValue(tile, site, value: 1, totalValExhausted: 1, rotation);
                shifted.addEdgePieceToPath(edge, site.cell, allowExhaustion: false);
                shifted.addEdgePieceToPath(site.edgeOn(side), PositionDelta.nullPos, allowExhaustion: false);
                _pathsToExplore.Push(numbered(shifted));
                if (inPlay)
                    return true;
            }
        }

        // Without an arrangement this is reached even after a branch was pushed, so the scan of
        // the unshifted path goes on.
        return false;
    }

    private bool checkForPrayerWheel(BoardEdge edge, AgentPath path)
    {
        var side = edge.isPortrait ? Direction.Right : Direction.Up;
        if (!wheelBlocks(edge, side, path) && !wheelBlocks(edge, side.Opposite(), path))
            return false;

        // Between two wheels the agent settles on the upper or right one, whichever of them stopped it.
        var wheel = WheelBeside(edge, side) ?? WheelBeside(edge, side.Opposite())!;
        var blocked = numbered(new(path));
        blocked.addEdgePieceToPath(edge, wheel.cell);
        finishHeld(blocked);
        return true;
    }

    private static BoardSite? WheelBeside(BoardEdge edge, Direction side) =>
        edge.siteInDirection(side) is { fixedTile: { } tile } site && tile.isType(TileType.PrayerWheel) ? site : null;

    /// <summary>Whether a wheel on that side of the edge has a panel across it.</summary>
    private bool wheelBlocks(BoardEdge edge, Direction side, AgentPath path)
    {
        if (WheelBeside(edge, side) is not { fixedTile: { } wheel } site)
            return false;

        // In play a wheel is recorded when it is first tested, because the rotation below is read
        // from the path; an earlier record is kept.
        if (!path.containsTilePiece(site) && _arrangement is not null)
            path.addTilePieceWithValue(wheel, site, wheel.startValue, rot: _arrangement.rotationOf(wheel));

        // A wheel without a known rotation blocks nothing. The side tested is the one that touches
        // the edge: Left for a wheel lying to the Right.
        var rotation = path.rotationOfTilePiece(site);
        return rotation != TileRotation.Null && TileRules.WheelBlocks(wheel.startValue, rotation, side.Opposite());
    }

    private bool checkForEdgeTeleporter(BoardEdge edge, bool isCurEdge, AgentPath path)
    {
        if (isCurEdge || !edge.isType(EdgeType.EdgeTeleporter))
            return false;

        path.addEdgePieceToPath(edge, PositionDelta.nullPos, allowExhaustion: false, isOrigin: true);
        // The gate is tried only when there is an exit. With no exit, or if entry is refused, the
        // path ends held at this edge.
        if (edge.destination is { } exit && path.tryEnterGate(edge))
        {
            path.addEdgePieceToPath(exit, PositionDelta.nullPos, allowExhaustion: false);
            // The exit decides the new direction: an agent that enters going Up leaves going Left
            // if the exit points Left. Its scan resumes at the edge after the exit.
            path.agentState.dir = exit.direction;
            path.checkCurrentEdge = false;
            _pathsToExplore.Push(path);
        }
        else
        {
            finishHeld(path);
        }

        return true;
    }
}
