/*
 * Checks pivots that slide along tracks: which way they may go, where a drag ends, and what a
 * reset puts back. Most tests use Ring, whose stops run a, b, c along the bottom and d, e, f back
 * along the top. A track knows its nodes and each node the pivot on it, which is how pivots block
 * one another. A drag moves the pivot's cell, its edges and its node together, and the path is
 * searched again afterwards.
 */
namespace Oskel.Game.Tests;

public class TrackTests
{
    /// <summary>Six stops from (0, 1) to (2, 2), with a pivot on the first and perhaps on others.</summary>
    private static string Ring(string stops, string b = "b") => $"""
        track: {stops}
        +        +        +        +
           f        e        d
        +        +        +        +
           a:T1     {b,-8} c
        +        +        +        +
        S^
        +        +        +        +
        """;

    /// <summary>
    /// The way lists the corners it passes and then the target, without the start or stops on a
    /// straight. An open ring reaches f by c and d. A closed one with a pivot on b reaches c the
    /// other way, by f and d. An occupied target, or a block on an open track, gives null. To d
    /// both ways are 3 steps, and the one by f is expected.
    /// </summary>
    [Theory]
    [InlineData("a b c d e f", "b", 0, 2, "2,1 2,2 0,2")]
    [InlineData("a b c d e f a", "b", 2, 1, "2,1")]
    [InlineData("a b c d e f a", "b", 2, 2, "0,2 2,2")]
    [InlineData("a b c d e f a", "b:T2", 2, 1, "0,2 2,2 2,1")]
    [InlineData("a b c d e f", "b:T2", 2, 1, null)]
    [InlineData("a b c d e f a", "b:T2", 1, 1, null)]
    public void A_pivot_takes_the_shorter_free_way_from_corner_to_corner(
        string stops, string b, int x, int y, string? corners)
    {
        using var rig = new BoardRig(Ring(stops, b));
        var pivot = (TrackPivotPiece)rig.Tile(0, 1);
        var (track, target) = (pivot.tileTrack!, PositionDelta.Tile(x, y));

        var way = track.trackNodesBetween2TrackNodes(pivot.tileTrackNode, track.tileTrackNodeAtPosition(target), true);

        Assert.Equal(corners, way is null ? null : string.Join(" ", way.Select(n => $"{n.position.x},{n.position.y}")));
        // The set of reachable cells must agree with the search: it holds the target exactly when
        // there is a way to it.
        var reachable = track.trackNodesAvailableFromBoardPosition(pivot.boardPosition)!;
        Assert.Equal(way is not null, reachable.Contains(target));
    }

    [Fact]
    public void A_dragged_pivot_slides_to_its_new_cell_and_the_path_follows()
    {
        using var rig = new BoardRig(Ring("a b c d e f"));
        var pivot = rig.Tile(0, 1);
        Assert.Equal("0,0 0,2 1,3", rig.Route);

        rig.Drag((0, 1), (0, 2));

        Assert.Equal(
            ["highlighted", "selected", "deselected", "will move <0,1>", "moved <0,2>", "unhighlighted", "path"],
            rig.Owner.Reports);
        // The pivot turns the firefly from its left side to its top. One cell higher, those sides
        // are 0,4 and 1,5 instead of 0,2 and 1,3.
        Assert.Equal("0,0 0,4 1,5", rig.Route);
        Assert.Same(pivot, Assert.Single(rig.Puzzle.tileDict).Value);
        Assert.Equal(new Vector3(20, 80, 0), pivot.localPosition);
        // The start and the four sides of the moved pivot: the guides around its old cell must be
        // gone.
        Assert.Equal(1 + 4, rig.Puzzle.edgeDict.Count);
        Assert.All(rig.Puzzle.trackNodes, node => Assert.Equal(TrackNodeHighlightType.None, node.highlightState));
        Assert.Equal(-1, Values.Shared!.selectedTrackIndex);
    }

    /// <summary>
    /// The pivot's centre is at x 20. A pull of 14 ends at x 34, still in its own cell, yet is
    /// enough to send it to b, while 6 is not. A pull of 110 ends at x 130, beyond the cell of c,
    /// which ends at 120, and the pivot stays.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(14, 1)]
    [InlineData(40, 1)]
    [InlineData(110, 0)]
    public void A_pivot_goes_to_the_stop_under_the_pointer_or_else_the_one_it_is_pulled_towards(
        float pull, int endsAtX)
    {
        using var rig = new BoardRig(Ring("a b c d e f"));
        var pivot = rig.Tile(0, 1);

        rig.Host.Drag(rig.PixelOf(0, 1), WindowlessHost.PixelOf(pivot.worldPosition + Vector3.UnitX * pull));

        Assert.Equal(PositionDelta.Tile(endsAtX, 1), pivot.boardPosition);
    }

    [Fact]
    public void A_pivot_cannot_be_dropped_on_a_tile()
    {
        using var rig = new BoardRig(Ring("a b c d e f", b: "b:1"));

        rig.Drag((0, 1), (1, 1));

        Assert.IsType<TrackPivotPiece>(rig.Tile(0, 1));
        Assert.DoesNotContain("path", rig.Owner.Reports);
    }

    [Fact]
    public void Pivots_that_traded_places_still_block_each_other_after_a_reset()
    {
        using var rig = new BoardRig(Ring("a b c d e f a", b: "b:T2"));
        var (first, second) = (rig.Tile(0, 1), rig.Tile(1, 1));
        rig.Drag((0, 1), (0, 2));
        rig.Drag((1, 1), (0, 1));
        // With the second pivot now on a, the first has to go round by e, d and c to reach b.
        rig.Drag((0, 2), (1, 1));
        Assert.Equal([second, first], [rig.Tile(0, 1), rig.Tile(1, 1)]);

        rig.Board.curPuzzleResetToStartingState();

        Assert.Equal([first, second], [rig.Tile(0, 1), rig.Tile(1, 1)]);
        // At the reset each pivot stands on the other's starting stop, so the nodes must be set
        // anew for both, or a later drag would be blocked by the wrong pivot.
        Assert.Equal([first, second, null, null, null, null], rig.Puzzle.trackNodes.Select(node => node.pivotPiece));
    }

    [Fact]
    public void A_reset_ends_a_slide_on_the_starting_node()
    {
        using var rig = new BoardRig(Ring("a b c d e f"));
        var pivot = rig.Tile(0, 1);
        // On this open ring f is five steps from a, so the slide is still under way after 1
        // second.
        rig.Host.Drag(rig.PixelOf(0, 1), rig.PixelOf(0, 2));
        rig.Host.Run(1);
        Assert.Equal(1, rig.Board.numAnimatingTrackPivots);

        rig.Board.curPuzzleResetToStartingState();

        Assert.Equal(0, rig.Board.numAnimatingTrackPivots);
        // Time runs on after the reset to show that the slide does not resume and carry the pivot
        // off.
        rig.Host.Run(1);
        Assert.Equal(new Vector3(20, 40, 0), pivot.localPosition);
    }

    [Fact]
    public void A_hidden_track_stays_hidden_when_it_is_redrawn()
    {
        using var rig = new BoardRig(Ring("a b c d e f"));
        rig.Puzzle.isInvisible = true;

        rig.Puzzle.tileTracks[1].isClosed = true;

        // Six stops have 5 segments while the track is open, and closing it adds the one from f to
        // a. The new line must be as hidden as the rest.
        Assert.Equal(6, rig.Puzzle.tileTracks[1].trackLines.Count);
        Assert.DoesNotContain(rig.Puzzle.Owner.AllBelow<MeshVisual>(), mesh => mesh.Enabled);
    }

    /// <summary>
    /// The direction in which a track names its stops makes no difference: a b and b a still share
    /// two nodes and get separate lines.
    /// </summary>
    [Theory]
    [InlineData("track: a b\ntrack: a b", 2)]
    [InlineData("track: a b\ntrack: b a", 2)]
    [InlineData("track: a b\ntrack: b a", 2, true)]
    [InlineData("track: a b\ntrack: b a\ntrack: b a", 3)]
    public void Tracks_along_one_segment_share_its_nodes_and_lie_side_by_side(
        string tracks, int count, bool inLineWithStart = false)
    {
        using var rig = new BoardRig($"""
            {tracks}
            +     +     +
            {(inLineWithStart ? "S^" : "  ")} a     b
            +     +     +
            {(inLineWithStart ? "" : "S^")}
            +     +     +
            """);

        var lines = rig.Puzzle.tileTracks.Values.Select(track => Assert.Single(track.trackLines));

        Assert.Equal(2, rig.Puzzle.trackNodes.Count());
        // The segment is level, so lines side by side differ in y. Rounding keeps tiny float
        // differences from counting as separate lines.
        Assert.Equal(count, lines.DistinctBy(line => MathF.Round(line.trackModelTransform.Position.Y)).Count());
    }
}
