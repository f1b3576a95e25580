/*
 * Rebuilds the track's lines from tileNodes: updateTrackLines destroys the old ones, makes one per
 * segment and has makeRoomForOtherTracks shift and thin the shared ones. Only this track's lines
 * change, so a track sharing a segment keeps its layout until its own updateTrackLines runs. An
 * unordered track draws nothing.
 */
namespace Oskel.Game;

// The lines drawn from node to node. Where tracks run along the same segment they are thinned and laid side by side.
public sealed partial class TileTrack
{
    private const float SharedLineLift = 0.5f;

    private readonly List<TileTrackLine> _trackLines = [];

    public IReadOnlyList<TileTrackLine> trackLines => _trackLines;

    public TileTrackLine createTileTrackLine(int id)
    {
        var made = Templates.Get($"TileTrackLine{(id is >= 1 and <= 3 ? id : 1)}")
            .Make(trackLineParentTransform, new Vector3(0, 0, trackLineZHeight));
        var line = made.Get<TileTrackLine>();
        line.isInvisible = isInvisible;
        _trackLines.Add(line);
        return line;
    }

    public void removeAllTrackLines()
    {
        _trackLines.ForEach(line => line.Owner.Destroy());
        _trackLines.Clear();
    }

    public void updateTrackLines()
    {
        if (tileNodes is null)
            return;

        removeAllTrackLines();
        // Four nodes give 3 segments when open and 4 when closed, the last from node 3 to node 0;
        // no nodes give -1, which skips the loop.
        int segments = isClosed && nodeCount >= 2 ? nodeCount : nodeCount - 1;
        for (int i = 0; i < segments; i++)
        {
            var (from, to) = (tileNodes[i], tileNodes[(i + 1) % nodeCount]);
            var line = createTileTrackLine(trackID);
            line.setTrackLineUsingNodes(from, to);
            makeRoomForOtherTracks(line, from, to);
            line.Owner.Name = $"TileTrackLine({trackID}-[{i}]) {from.position}-{to.position}";
        }
    }

    /// <summary>1 one way along a segment and -1 the other, so that opposed tracks agree on its sides.</summary>
    private static int SenseOf(PositionDelta p, PositionDelta q)
    {
        // From (1,0) to (1,1) gives 1 and back gives -1; (1,0) to (2,0) gives 0, so the comparison
        // decides: -1.
        int turnAboutOrigin = p.x * q.y - p.y * q.x;
        return Math.Sign(turnAboutOrigin != 0 ? turnAboutOrigin : (p.x, p.y).CompareTo((q.x, q.y)));
    }

    private void makeRoomForOtherTracks(TileTrackLine line, TileTrackNode from, TileTrackNode to)
    {
        var sharing = from.parentTracks.Where(track => track.trackNodesAreDirectlyConnected(from, to));
        // Includes trackID itself because insertTileTrackNodeAtPosition redraws before adding this
        // track to the new node's parentTracks.
        HashSet<int> ids = [trackID, .. sharing.Select(track => track.trackID)];
        if (ids.Count < 2)
            return;

        int side = SenseOf(from.position, to.position);

        if (ids.Count == 3)
        {
            line.setTrackXOffset(side * 8.5f * (trackID - 2));
            line.narrow(0.33f, lift: trackID == 2 ? SharedLineLift : 0);
        }
        else
        {
            // Of two ids from 1 to 3 the lower takes lane -1 and the higher 1, so 2 gets 1 beside
            // 1 but -1 beside 3.
            int lane = trackID == 1 ? -1 : trackID == 3 || ids.Contains(1) ? 1 : ids.Contains(3) ? -1 : 0;
            line.setTrackXOffset(side * 4 * lane);
            line.narrow(0.55f, SharedLineLift);
        }
    }
}
