namespace Oskel.Game;

// A pivot swings the agent round as many of its sides as it has value left. Of two pivots across one edge the
// stronger takes the agent, and equal ones hold it in balance so that it flies straight on.
public sealed partial class PathSearch
{
    private MechanicResults checkForTilePivot(
        BoardEdge edge, bool isCurEdge, AgentPath path, bool shouldInvertAgentPolarity)
    {
        var results = new MechanicResults();
        var arrival = new Arrival(path, edge, isCurEdge, shouldInvertAgentPolarity);

        foreach (var side in edge.flanks)
        {
            if (pivotBeside(arrival, side) is not { } pivot)
                continue;

            if (pivot.tile.isType(TileType.Pivot1or3 | TileType.PivotStatic))
                results.atLeast1TileDefinitelyStoleAgent = results.returnImmediately = true;

            // A stronger rival takes the agent when its own side comes up. A purple one is only weighed after this
            // pivot's orbit has been tried, which matters when a wheel blocks that orbit.
            var rival = pivotBeside(arrival, side.Opposite());
            if (inPlay && rival?.remaining > pivot.remaining && !rival.Value.tile.isType(TileType.PivotPosNeg))
                continue;

            if (!tryValues(arrival, pivot, rival, ref results))
                break;
        }

        return results;
    }

    /// <summary>Branches for each value that the pivot may have. False when the whole check is over.</summary>
    private bool tryValues(in Arrival arrival, in Pivot pivot, in Pivot? rival, ref MechanicResults results)
    {
        var path = arrival.path;
        int used = path.exhaustedValueOfTilePiece(pivot.site);
        var (lowest, highest) = inPlay || path.containsTilePiece(pivot.site)
            ? (pivot.remaining, pivot.remaining)
            : (0, Math.Min(pivot.tile.fullValue, path.maxValueForTilePos(pivot.site)));

        for (int value = lowest; value <= highest; value++)
        {
            if (!TileRules.SupportsValue(pivot.tile.type, value, strictOn1or3: used < 1))
                continue;

            if (orbit(arrival, pivot, value) is not { } orbiting)
            {
                results.returnImmediately |= inPlay;
                return false;
            }

            if (rival is { } other && balances(path, other, value))
            {
                pushBalanced(arrival, pivot, other, value);
                results.edgeUsedByTile = true;
            }

            if (rival is not { } weaker || !Overpowers(weaker, value))
            {
                if (!inPlay && rival is not null)
                    orbiting.setMaxValueForTilePos(rival.Value.site, Math.Max(0, value - 1));
                _pathsToExplore.Push(numbered(orbiting));
                results.edgeUsedByTile = true;
            }

            if (inPlay && results.edgeUsedByTile)
            {
                results.returnImmediately = true;
                return false;
            }
        }

        return true;
    }

    /// <summary>The pivot on one side of the edge, if it has the agent's polarity and is not used up.</summary>
    private Pivot? pivotBeside(in Arrival arrival, Direction side)
    {
        var path = arrival.path;
        if (arrival.edge.siteInDirection(side) is not { } site || path.tilePieceIsExhausted(site))
            return null;

        if ((site.fixedTile ?? trackPivotAt(site, path)) is not { } tile || !tile.type.IsPivot())
            return null;

        if (!tile.isType(TileType.PivotPosNeg) && tile.isType(TileType.PivotNegative) != arrival.isNegative)
            return null;

        int value = _arrangement is null || path.containsTilePiece(site) || tile.isType(TileType.PivotStatic)
            ? path.valueOfTilePiece(tile, site)
            : _arrangement.valueOf(tile);
        return new(tile, site, side, Math.Max(0, value) - path.exhaustedValueOfTilePiece(site));
    }

    private BoardTile? trackPivotAt(BoardSite site, AgentPath path)
    {
        if (_arrangement is not null)
            return _arrangement.pivotAt(site);

        // While a pivot is on no track, the editor has nowhere to place it.
        return path.tileAt(site) is { track: not null } pivot ? pivot : null;
    }

    /// <summary>
    /// The branch on which the pivot, at that value, has the agent. None when a wheel stops the agent on the way
    /// round: that path has then been finished.
    /// </summary>
    private AgentPath? orbit(in Arrival arrival, in Pivot pivot, int value)
    {
        var branch = new AgentPath(arrival.path) { checkCurrentEdge = true };
        ref var walker = ref branch.agentState;
        walker.edge = arrival.edge;
        if (value > 0 && !arrival.isCurEdge)
            branch.addEdgePieceToPath(arrival.edge, pivot.site.cell);

        var side = pivot.side.Opposite();
        var sense = DirectionRotUtils.RotWithTravelDirAndEdgeDir(walker.dir, side);
        int turns = 0;
        bool released = false;
        for (; turns < value && !released; turns++)
        {
            side = side.NextDirectionWithRotation(sense);
            var edge = pivot.site.edgeOn(side);
            released = IsFreshPolarityEdge(edge, branch);
            branch.addEdgePieceToPath(edge, pivot.site.cell);
            walker.dir = walker.dir.NextDirectionWithRotation(sense);

            if (wheelBlocks(edge, side, branch))
            {
                branch.addTilePieceWithValue(pivot.tile, pivot.site, value, totalValExhausted: value);
                finishHeld(numbered(branch));
                return null;
            }
        }

        int used = branch.exhaustedValueOfTilePiece(pivot.site) + turns;
        branch.addTilePieceWithValue(pivot.tile, pivot.site, value, used);
        walker.isNegative = arrival.isNegative ^ released;
        return branch;
    }

    private bool balances(AgentPath path, in Pivot rival, int value)
    {
        if (!TileRules.SupportsValue(rival.tile.type, value, strictOn1or3: true))
            return false;
        if (inPlay)
            return rival.remaining == value;

        // The editor also lets a stronger adjustable rival balance, and so lists a few paths that nobody can fly.
        bool fixedAndStronger = rival.tile.isType(TileType.PivotStatic) && rival.remaining > value;
        return !fixedAndStronger && (!path.containsTilePiece(rival.site) || rival.remaining >= value);
    }

    private static bool Overpowers(in Pivot rival, int value) =>
        rival.remaining >= value || (rival.tile.isType(TileType.Pivot1or3) && value < 2);

    private void pushBalanced(in Arrival arrival, in Pivot pivot, in Pivot rival, int value)
    {
        var branch = new AgentPath(arrival.path) { checkCurrentEdge = false };
        if (!arrival.isCurEdge)
            branch.addEdgePieceToPath(arrival.edge, PositionDelta.nullPos);

        branch.addTilePieceWithValue(pivot.tile, pivot.site, value);
        branch.addTilePieceWithValue(rival.tile, rival.site, value);
        branch.agentState.isNegative = arrival.isNegative;
        _pathsToExplore.Push(numbered(branch));
    }

    /// <summary>A path reaching an edge, which <paramref name="flips"/> its polarity or not.</summary>
    private readonly record struct Arrival(AgentPath path, BoardEdge edge, bool isCurEdge, bool flips)
    {
        public bool isNegative => path.agentState.isNegative ^ flips;
    }

    /// <summary>A pivot that can act on the agent, lying on that <paramref name="side"/> of its edge.</summary>
    private readonly record struct Pivot(BoardTile tile, BoardSite site, Direction side, int remaining);
}
