namespace Oskel.Game;

// Where a pivot can go, and by which way. It slides both ways along the order, as far as the next pivot.
public sealed partial class TileTrack
{
    /// <summary>The node that a held pivot is aimed at, if any.</summary>
    public TileTrackNode? highlightedTrackNode => tileNodeDict.Values.FirstOrDefault(node => node.isHighlighted);

    public HashSet<PositionDelta>? trackNodesAvailableFromTrackNodeIndex(int trackNodeIndex) => tileNodes is null
        ? null
        : [.. freeNodes(trackNodeIndex, +1).Concat(freeNodes(trackNodeIndex, -1)).Select(node => node.position)];

    public HashSet<PositionDelta>? trackNodesAvailableFromBoardPosition(PositionDelta boardPos) =>
        trackNodesAvailableFromTrackNodeIndex(indexOfTrackNodeAtPosition(boardPos));

    /// <summary>Shows which nodes can be reached from <paramref name="trackNode"/> and clears all others.</summary>
    public void markAvailableTrackNodesFromNode(
        TileTrackNode? trackNode, bool faintAvailable, bool keepHighlightedState)
    {
        if (trackNodesAvailableFromTrackNodeIndex(indexOfTrackNode(trackNode)) is not { } reachable)
            return;

        var available = faintAvailable ? TrackNodeHighlightType.AvailableFaint : TrackNodeHighlightType.Available;
        foreach (var (cell, node) in tileNodeDict)
        {
            if (!reachable.Contains(cell))
                node.highlightState = TrackNodeHighlightType.None;
            else if (!(keepHighlightedState && node.isHighlighted))
                node.highlightState = available;
        }
    }

    public void unHighlightAllTrackNodes()
    {
        foreach (var node in tileNodeDict.Values)
            node.highlightState = TrackNodeHighlightType.None;
    }

    /// <summary>
    /// The shorter free way from one node to another, without the origin, or none. Of two equal ways the one towards
    /// lower indexes is taken.
    /// </summary>
    public List<TileTrackNode>? trackNodesBetween2TrackNodes(
        TileTrackNode? nodeOrigin, TileTrackNode? nodeDest, bool ignoreInBetweens)
    {
        var path = (wayToDestination(+1), wayToDestination(-1)) switch
        {
            ({ } forward, { } backward) => forward.Count < backward.Count ? forward : backward,
            var (forward, backward) => forward ?? backward,
        };
        if (ignoreInBetweens)
            removeTrackNodePathInBetweens(nodeOrigin, path);
        return path;

        List<TileTrackNode>? wayToDestination(int step)
        {
            var free = freeNodes(indexOfTrackNode(nodeOrigin), step).ToList();
            int end = free.FindIndex(node => node == nodeDest);
            return end < 0 ? null : free[..(end + 1)];
        }
    }

    /// <summary>Drops the inner nodes of straight, evenly spaced runs, leaving the corners and the last node.</summary>
    public void removeTrackNodePathInBetweens(TileTrackNode? originNode, List<TileTrackNode>? path)
    {
        if (originNode is null || path is not { Count: >= 2 })
            return;

        List<PositionDelta> cells = [originNode.position, .. path.Select(node => node.position)];
        var inBetweens = path[..^1].Where((_, i) => cells[i + 1] - cells[i] == cells[i + 2] - cells[i + 1]).ToHashSet();
        path.RemoveAll(inBetweens.Contains);
        Log.Message($"removeTrackNodePathInBetweens removed nodes: {inBetweens.Count}");
    }

    /// <summary>The nodes met going one way from an index, as far as they are free.</summary>
    private IEnumerable<TileTrackNode> freeNodes(int start, int step) => tileNodes is null || start < 0
        ? []
        : TrackRules.Walk(nodeCount, isClosed, start, step, index => tileNodes[index].pivotPiece is not null)
            .Select(index => tileNodes[index]);
}
