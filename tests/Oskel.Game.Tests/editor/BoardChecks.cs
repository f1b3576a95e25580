/*
 * Gives the editor tests one check to run after any edit and a text form for comparing boards.
 * AssertConsistent goes through edges, tiles and tracks, comparing each dictionary with the links
 * and positions held by the pieces themselves, and last counts the scene objects. Describe sorts
 * the lines of each group, so the order of edits does not matter, and leaves out tracks without
 * stops.
 */
namespace Oskel.Game.Tests;

/// <summary>What must hold of the editor's board after any edit, and a record's board as lines to compare.</summary>
internal static class BoardChecks
{
    public static void AssertConsistent(EditorRig rig)
    {
        var board = rig.Board;
        Assert.Same(board.startPiece, board.edgeDict[PositionDelta.zeroEdgePos]);
        AssertEdges(board);
        AssertTiles(board);
        AssertTracks(board);

        // Guides have no scene object and are left out by OfType. A node shared by several tracks
        // has one object and counts once, but each track has lines of its own.
        int pieces = board.tileDict.Count + board.edgeDict.Values.OfType<EdgePiece>().Count()
            + board.tileTracks.Values.SelectMany(track => track.nodes).Distinct().Count()
            + board.tileTracks.Values.Sum(track => track.trackLines.Count);
        // An equal count rules out objects left behind by a deleted piece as well as missing ones.
        Assert.Equal(pieces, rig.Editor.boardObject.Children.Count);
    }

    /// <summary>The board of a record, a line for each thing on it, in a fixed order.</summary>
    public static List<string> Describe(PuzzleData record) =>
    [
        $"start {record.startDirection} at {record.lvlEditorStartX}, {record.lvlEditorStartY}",
        .. record.tiles.Select(tile =>
            $"{tile} {record.tileStartValues[tile.Key]} {record.tileStartRotations[tile.Key]}").Order(),
        .. record.tileEncouragement.Select(entry => $"{entry}").Order(),
        .. record.edges.Select(edge => $"{edge} {record.edgeDirections[edge.Key]}").Order(),
        .. record.edgeDestinations.Select(link => $"{link}").Order(),
        .. record.tileTracks.Where(track => track.Value.Count > 0)
            .Select(track => $"track {track.Key}: {string.Join(" ", track.Value)}").Order(),
    ];

    private static void AssertEdges(DrawingBoard board)
    {
        var indexed = board.edgeCols_.Values.Concat(board.edgeRows_.Values).SelectMany(line => line).ToList();
        // With the check below that each edge is in its own column or row, equal counts mean that
        // the index holds nothing stale or double.
        Assert.Equal(board.edgeDict.Count, indexed.Count);
        foreach (var (cell, edge) in board.edgeDict)
        {
            Assert.Equal((cell, cell.isPortrait(board.startPiece.isPortrait)), (edge.boardPosition, edge.isPortrait));
            // Only x and y are compared, so height is free to differ.
            Assert.Equal(board.posRelativeToStartPiece(cell).XY(), edge.localPosition.XY());
            Assert.Contains(edge, edge.isPortrait ? board.edgeCols_[cell.x] : board.edgeRows_[cell.y]);
            // Works in both directions: for an edge that is no goal the cast gives null, and then
            // the goal dictionary must have no entry for the cell.
            Assert.Same(edge as AgentGoalPiece, board.goalPieces.GetValueOrDefault(cell));
            Assert.True(edge is EdgePiece || edge.numNeighbours() > 0, $"The guide at {cell} serves no tile.");
            foreach (var side in DirectionUtils.Sides)
            {
                // A link to a destroyed tile, or one that the tile does not return, fails here.
                if (edge.neighbourInDirection(side) is { } tile)
                    Assert.True(tile.Exists() && tile.neighbourInDirection(side.Opposite()) == edge);
            }
        }

        // The loop visits just the cells that have an edge, so a goal entry left at an empty cell
        // shows only in this count.
        Assert.Equal(board.edgeDict.Values.OfType<AgentGoalPiece>().Count(), board.goalPieces.Count);
    }

    private static void AssertTiles(DrawingBoard board)
    {
        foreach (var (cell, tile) in board.tileDict)
        {
            Assert.Equal(cell, tile.boardPosition);
            Assert.Equal(board.posRelativeToStartPiece(cell).XY(), tile.localPosition.XY());
            foreach (var side in DirectionUtils.Sides)
            {
                var sideCell = tile.edgePieceDeltaPosInDir(side, board.startPiece.isPortrait);
                // Scenery has no edges, so its links must be null. For other tiles the indexer
                // throws if a side has no edge.
                var edge = tile is TileDecorative ? null : board.edgeDict[sideCell];
                Assert.Same(edge, tile.neighbourInDirection(side));
                // Without an edge the tile is compared with itself, which passes.
                Assert.Same(tile, edge is null ? tile : edge.neighbourInDirection(side.Opposite()));
            }

            // Catches a pivot that still refers to a track taken off the board.
            if (tile is TrackPivotPiece pivot)
                Assert.Contains(pivot.tileTrack, board.tileTracks.Values);
        }
    }

    private static void AssertTracks(DrawingBoard board)
    {
        Assert.Null(board.tileTrackZero.tileNodes);
        foreach (var (cell, node) in board.tileTracks.Values.SelectMany(track => track.tileNodeDict))
        {
            Assert.Equal((cell, board.posRelativeToStartPiece(cell).XY()), (node.position, node.localPosition.XY()));
            // Found from the tracks' own node lists, to be compared with what the node says of its
            // parents.
            var holders = board.tileTracks.Values.Where(track => track.nodes.Contains(node)).ToHashSet();
            Assert.True(holders.SetEquals(node.parentTracks));
            // A node in tileTrackZero may belong to no other track.
            Assert.True(holders.Count == 1 || !holders.Contains(board.tileTrackZero));
        }
    }
}
