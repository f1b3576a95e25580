namespace Oskel.Game;

// The tracks and their nodes, which must stand before any pivot is put on them.
internal sealed partial class PuzzleBuilder
{
    private const float TrackLineZ = 2;

    /// <summary>Tracks that pass through the same cell share its node.</summary>
    private readonly Dictionary<PositionDelta, TileTrackNode> createdNodes = [];

    private void buildTracks()
    {
        foreach (var (id, storedCells) in record.tileTracks)
        {
            if (id >= 1)
                _puzzle.tileTracks[id] = buildTrack(id, BoardTrack.FromRecord(storedCells));
        }

        // Only now is it known which segments are shared.
        foreach (var track in _puzzle.tileTracks.Values)
        {
            track.updateTrackLines();
            track.isInvisible = isInvisible;
        }
    }

    private TileTrack buildTrack(int id, BoardTrack route)
    {
        var track = new TileTrack(id, ordered: true, _puzzle.Owner, TrackLineZ) { isClosed = route.isClosed };
        foreach (var cell in route.cells)
        {
            if ((createdNodes.GetValueOrDefault(cell) ?? spawnNode(cell)) is { } node)
                track.insertTileTrackNodeAtPosition(node, cell, updateTrackLines: false);
        }
        return track;
    }

    private TileTrackNode? spawnNode(PositionDelta cell)
    {
        if (spawn<TileTrackNode>(TilePiece.prefabNameForType(TileType.PivotTrackNode), cell) is not { } node)
            return null;

        node.position = cell;
        node.createBoxCollider();
        _bounds.include(node.localPosition, TilePadding);
        return createdNodes[cell] = node;
    }
}
