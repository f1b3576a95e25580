/*
 * Keeps each track node on at least one track: the numbered ones it was put on, or track zero when
 * there are none. New nodes start on track zero, and toggling moves them between it and the
 * numbered tracks, which are created at their first node and dropped with their last. Nodes and
 * tracks refer to each other, so a removal has to clear both sides. Pivots refer to a track as
 * well and fall back to track zero when theirs is dropped.
 */
namespace Oskel.Game;

// Track nodes, and the numbered tracks that they are put on.
public sealed partial class DrawingBoard
{
    private const float TrackLineZ = GamePiece.ZHeight + 2;

    /// <summary>Places a node, on no numbered track as yet. Answers whether it did.</summary>
    public bool insertTileTrackNodeAtPosition(PositionDelta boardPos, bool regenAgentPaths)
    {
        // A cell holds one node at most; a second is refused before anything is made.
        if (tileTrackNodeExistsAtPosition(boardPos))
        {
            Log.Message($"   !!! tileTrackNodeExistsAtPosition: {boardPos}");
            return false;
        }

        string? templateName = TilePiece.prefabNameForType(TileType.PivotTrackNode);
        if (make<TileTrackNode>(templateName, boardPos) is not { } node)
        {
            Log.Message($"   no prefab named: {templateName}");
            return false;
        }

        node.position = boardPos;
        tileTrackZero.insertTileTrackNodeAtPosition(node, boardPos, updateTrackLines: true);
        finishEdit(regenAgentPaths);
        return true;
    }

    public void deleteTileTrackNodeAtPosition(GamePosition pos, bool regenPaths)
    {
        if (!isSearching && tileTrackNodeAtPosition(pos) is { } node)
            deleteTileTrackNode(node, regenPaths);
    }

    /// <summary>Removes a node from every track. A track left empty stays, and so does a tile on the node.</summary>
    public void deleteTileTrackNode(TileTrackNode ttn, bool regenAgentPaths)
    {
        Log.Message("DrawingBoard::deleteTileTrackNode");
        // The tracks leave parentTracks alone here, because it is being enumerated; it is cleared
        // in one go after the loop.
        foreach (var track in ttn.parentTracks)
            track.deleteTrackNode(ttn, removeParentTrackRef: false, updateTrackLines: true);
        ttn.parentTracks.Clear();
        ttn.Owner.Destroy();
        finishEdit(regenAgentPaths);
    }

    /// <summary>Appends a node to a numbered track or takes it off. Answers the track, if there still is one.</summary>
    public TileTrack? toggleTrackNodeForTrackID(TileTrackNode trackNode, int trackID, bool isActive) =>
        toggleTrackNodeForTrackID(trackNode, trackID, isActive, tileTracks, updateTrackLines: true);

    /// <summary>
    /// The dictionary passed in must hold a track zero, and it gains or loses the numbered track as
    /// a side effect.
    /// </summary>
    public TileTrack? toggleTrackNodeForTrackID(
        TileTrackNode trackNode, int trackID, bool isActive, Dictionary<int, TileTrack> tracks, bool updateTrackLines)
    {
        if (isActive && !tracks.ContainsKey(trackID))
            tracks[trackID] = new TileTrack(trackID, ordered: true, boardObject_, TrackLineZ);
        // Only reached without a track when a node is taken off one that does not exist; there is
        // nothing to undo then.
        if (!tracks.TryGetValue(trackID, out var track))
            return null;

        // Switching on adds the node to the track and takes it off track zero; switching off only
        // takes it off the track.
        if (isActive)
            track.insertTileTrackNodeAtPosition(trackNode, trackNode.position, updateTrackLines: false);
        (isActive ? tracks[0] : track).deleteTrackNode(trackNode, removeParentTrackRef: true, updateTrackLines);
        // A node on tracks 1 and 2 that leaves 2 still has 1 and stays there; once it leaves 1
        // too, it returns to track zero.
        if (trackNode.parentTracks.Count == 0)
            tracks[0].insertTileTrackNodeAtPosition(trackNode, trackNode.position, updateTrackLines);
        if (updateTrackLines)
            trackNode.updateTrackLinesOnParentTracks();
        if (track.nodeCount == 0)
            dropTrack(track, tracks);

        setInfoText();
        return tracks.GetValueOrDefault(trackID);
    }

    /// <summary>
    /// A node on several tracks would otherwise be listed, and deleted, more than once. The list is
    /// a copy, so deleting nodes does not disturb it.
    /// </summary>
    private List<TileTrackNode> allTrackNodes() => [.. tileTracks.Values.SelectMany(track => track.nodes).Distinct()];

    private void redrawTracks()
    {
        foreach (var track in tileTracks.Values)
            track.updateTrackLines();
    }

    private void dropEmptyTracks()
    {
        // Track zero is kept even when empty, since tileTrackZero looks it up. ToList is needed
        // because dropTrack removes from the dictionary being read.
        foreach (var track in tileTracks.Values.Where(track => track is { trackID: > 0, nodeCount: 0 }).ToList())
            dropTrack(track, tileTracks);
    }

    private void dropTrack(TileTrack track, Dictionary<int, TileTrack> tracks)
    {
        tracks.Remove(track.trackID);
        // Without this a pivot would keep pointing at a track that is no longer on the board.
        foreach (var pivot in tileDict.Values.OfType<TrackPivotPiece>().Where(pivot => pivot.tileTrack == track))
            pivot.tileTrack = tracks[0];
    }
}
