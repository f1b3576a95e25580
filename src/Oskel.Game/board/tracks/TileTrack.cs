namespace Oskel.Game;

/// <summary>
/// A numbered route of nodes along which pivots slide. It owns its lines but not its nodes, which other tracks may
/// share. An unordered track is only a collection of nodes: it has no lines and leads nowhere.
/// </summary>
public sealed partial class TileTrack(
    int rID, bool ordered, SceneObject? trackLineParentTransform, float trackLineZHeight)
{
    private bool _isClosed;
    private bool _isInvisible;

    public int trackID { get; } = rID;

    public Dictionary<PositionDelta, TileTrackNode> tileNodeDict { get; } = [];

    /// <summary>The nodes in track order; absent on an unordered track.</summary>
    public List<TileTrackNode>? tileNodes { get; } = ordered ? [] : null;

    /// <summary>The nodes in track order, if the track has one.</summary>
    public IEnumerable<TileTrackNode> nodes => tileNodes ?? tileNodeDict.Values.AsEnumerable();

    public int nodeCount => tileNodeDict.Count;

    /// <summary>Whether the last node leads back to the first.</summary>
    public bool isClosed
    {
        get => _isClosed;
        set
        {
            _isClosed = value;
            updateTrackLines();
        }
    }

    public bool isInvisible
    {
        get => _isInvisible;
        set
        {
            if (value == _isInvisible)
                return;

            _trackLines.ForEach(line => line.isInvisible = value);
            tileNodes?.ForEach(node => node.isInvisible = value);
            _isInvisible = value;
        }
    }

    /// <summary>Appends a node, unless the track already has one at that cell.</summary>
    public bool insertTileTrackNodeAtPosition(TileTrackNode ttn, PositionDelta pos, bool updateTrackLines)
    {
        if (!tileNodeDict.TryAdd(pos, ttn))
            return false;

        tileNodes?.Add(ttn);
        if (updateTrackLines)
            this.updateTrackLines();
        ttn.parentTracks.Add(this);
        return true;
    }

    public bool deleteTrackNode(TileTrackNode? trackNode, bool removeParentTrackRef, bool updateTrackLines)
    {
        if (trackNode is null || !tileNodeDict.Remove(trackNode.position))
            return false;

        tileNodes?.Remove(trackNode);
        if (updateTrackLines)
            this.updateTrackLines();
        if (removeParentTrackRef)
            trackNode.parentTracks.Remove(this);
        return true;
    }

    /// <summary>Moves a node one place towards the end of the order.</summary>
    public void moveTrackNodeUp(TileTrackNode node, bool updateTrackLines) => moveNode(node, +1, updateTrackLines);

    /// <summary>Moves a node one place towards the start of the order.</summary>
    public void moveTrackNodeDown(TileTrackNode node, bool updateTrackLines) => moveNode(node, -1, updateTrackLines);

    public bool tileTrackNodeExistsAtPosition(PositionDelta pos) => tileNodeDict.ContainsKey(pos);

    public TileTrackNode? tileTrackNodeAtPosition(PositionDelta pos) => tileNodeDict.GetValueOrDefault(pos);

    /// <summary>The node's place in the order, or -1.</summary>
    public int indexOfTrackNode(TileTrackNode? node) =>
        node is not null && tileNodes is not null && tileNodeDict.ContainsKey(node.position)
            ? tileNodes.IndexOf(node)
            : -1;

    public int indexOfTrackNodeAtPosition(PositionDelta boardPos) =>
        indexOfTrackNode(tileTrackNodeAtPosition(boardPos));

    public int indexOfNextNodeRelativeToNode(TileTrackNode node) => indexBeside(node, +1);

    public int indexOfPrevNodeRelativeToNode(TileTrackNode node) => indexBeside(node, -1);

    public TileTrackNode? nextNodeRelativeToNode(TileTrackNode node) =>
        tileNodes?.ElementAtOrDefault(indexOfNextNodeRelativeToNode(node));

    public TileTrackNode? prevNodeRelativeToNode(TileTrackNode node) =>
        tileNodes?.ElementAtOrDefault(indexOfPrevNodeRelativeToNode(node));

    public TileTrackNode? nodeRelativeToNodeWithDirection(TileTrackNode node, bool goingForward) =>
        goingForward ? nextNodeRelativeToNode(node) : prevNodeRelativeToNode(node);

    public bool trackNodesAreDirectlyConnected(TileTrackNode? node1, TileTrackNode? node2) =>
        node1 is not null && node2 is not null
        && (nextNodeRelativeToNode(node1) == node2 || prevNodeRelativeToNode(node1) == node2);

    private int indexBeside(TileTrackNode node, int step)
    {
        int index = indexOfTrackNode(node);
        if (index < 0)
            return -1;

        int beside = index + step;
        if (isClosed && nodeCount >= 3)
            return (beside + nodeCount) % nodeCount;
        return beside < nodeCount ? beside : -1;
    }

    private void moveNode(TileTrackNode node, int step, bool redraw)
    {
        int from = indexOfTrackNode(node);
        int to = from + step;
        if (from < 0 || to < 0 || to >= nodeCount)
            return;

        (tileNodes![from], tileNodes[to]) = (tileNodes[to], node);
        if (redraw)
            updateTrackLines();
    }
}
