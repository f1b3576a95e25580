/*
 * Turns the live pieces of a board into the tables that a record stores. The longer setPuzzleState
 * copies the descriptive members and then calls the shorter one, which sets the padding, has the
 * tile, track and edge tables rebuilt, and copies the destinations. Tiles are captured by their
 * start values and rotations, not by what play has made of them.
 */
namespace Oskel.Game;

// Filling a record from a live board.
public sealed partial class PuzzleData
{
    /// <summary>
    /// Captures a board, taking names, hint and destinations from <paramref name="puzDat"/>, the record it came from.
    /// The ID, order, group, music and camera framing are left to the caller.
    /// </summary>
    public void setPuzzleState(
        Dictionary<PositionDelta, TilePiece> tileDict, Dictionary<int, TileTrack> tileTrackDict,
        Dictionary<PositionDelta, Edge> edgeDict, PuzzleData puzDat, int pathCount, int edgeCount)
    {
        name = puzDat.name;
        namePublic = puzDat.namePublic;
        tooltipIndex = puzDat.tooltipIndex;
        tooltipDelayTime = puzDat.tooltipDelayTime;
        isChallengePuzzle = puzDat.isChallengePuzzle;
        savedPathCount = pathCount;
        savedEdgeCount = edgeCount;
        setPuzzleState(
            tileDict, tileTrackDict, edgeDict, puzDat.edgeDestinations, puzDat.destinationIDs, puzDat.startPadding);
    }

    public void setPuzzleState(
        Dictionary<PositionDelta, TilePiece> tileDict, Dictionary<int, TileTrack> tileTrackDict,
        Dictionary<PositionDelta, Edge> edgeDict, Dictionary<Cell, Cell> edgeDests, List<int> destIDs, int startPad)
    {
        startPadding = startPad;
        setPuzDatTilesTracksEdges(tileDict, edgeDict, tileTrackDict);
        // Both destination collections are copied, so later changes to the caller's do not reach
        // this record.
        destinationIDs = [.. destIDs];
        edgeDestinations = new(edgeDests);
    }

    /// <summary>A copy in which the teleporters lead elsewhere. It shares the other tables with this record.</summary>
    public PuzzleData withEdgeDestinations(Dictionary<Cell, Cell> edgeDests)
    {
        // The clone is shallow: adding a tile through the copy adds it here too. The given
        // destinations are kept as they are, not copied.
        var copy = (PuzzleData)MemberwiseClone();
        copy.edgeDestinations = edgeDests;
        return copy;
    }

    private void setPuzDatTilesTracksEdges(
        Dictionary<PositionDelta, TilePiece> tileDict, Dictionary<PositionDelta, Edge> edgeDict,
        Dictionary<int, TileTrack> tileTrackDict)
    {
        (tiles, tileEncouragement, tileStartValues, tileStartRotations) = ([], [], [], []);
        foreach (var (cell, tile) in tileDict)
            captureTile(new Cell(cell), tile);

        tileTracks = tileTrackDict.ToDictionary(entry => entry.Key, entry => CellsOf(entry.Value));

        (edges, edgeDirections) = ([], []);
        // Guide pieces are skipped before either table is filled, which keeps the keys of edges
        // and edgeDirections the same, as findFlaw demands.
        foreach (var (cell, edge) in edgeDict.Where(entry => entry.Value.type != EdgeType.GuidePiece))
            captureEdge(new Cell(cell), edge);

        Log.Message($"setPuzDatTilesTracksEdges() {{tileCount: {tiles.Count}}},"
            + $"{{tileTracksCount: {tileTracks.Count}}},{{edgeCount: {edges.Count}}}");
    }

    private void captureTile(Cell cell, TilePiece tile)
    {
        tiles[cell] = tile.type;
        tileStartRotations[cell] = tile.startRotation;
        // A negative value means no encouragement, so -1 leaves no entry while 0 is stored.
        if (tile.correctValueForEncouragementFlash >= 0)
            tileEncouragement[cell] = new(tile.correctValueForEncouragementFlash, tile.encouragementFlashStartTime);

        // A track pivot stores its track's ID in place of a value; without a track it gets no
        // entry, and storedStartValue answers null.
        if (tile is not TrackPivotPiece pivot)
            tileStartValues[cell] = tile.startValue;
        else if (pivot.tileTrack is { } track)
            tileStartValues[cell] = track.trackID;
    }

    private void captureEdge(Cell cell, Edge edge)
    {
        edges[cell] = edge.type;
        edgeDirections[cell] = edge.direction;
        // If no edge passes this test, the start direction and editor position keep their earlier
        // values.
        if (edge is AgentStartPiece start && edge.isType(EdgeType.StartPos) && !edge.isType(EdgeType.GoalPos))
        {
            (lvlEditorStartX, lvlEditorStartY) = (start.worldPosition.X, start.worldPosition.Y);
            startDirection = start.direction;
        }
    }

    private static List<Cell> CellsOf(TileTrack track)
    {
        var nodes = track.nodes;
        // A closed track of nodes A, B, C is stored as A, B, C, A; one with two nodes gets no
        // repeat. Append makes a new sequence, so the live track is unchanged.
        if (track is { tileNodes: { Count: > 2 } loop, isClosed: true })
            nodes = nodes.Append(loop[0]);
        return [.. nodes.Select(node => new Cell(node.position))];
    }
}
