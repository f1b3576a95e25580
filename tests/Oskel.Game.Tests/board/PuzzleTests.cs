/*
 * Checks the life of a puzzle from its text record to a built board and back into the pools.
 * PuzzleText parses a map, the rig builds it and Play makes it the current puzzle. The tests then
 * compare the board with the record, count the frames of a build, measure bounds, and watch
 * visibility and the gate. Later puzzles are built from the same rig, which shows whether anything
 * of an earlier one lingers.
 */
namespace Oskel.Game.Tests;

public class PuzzleTests
{
    /// <summary>
    /// Holds 8 tiles, the rock among them, and 5 edge pieces with the start. The first track is
    /// closed by repeating a, and the second shares stop c with it. Other tests count on these
    /// numbers, so a new piece changes the expected frames.
    /// </summary>
    private const string EveryPiece = """
        track: a b c a
        track: c d
        encourage: e to 2 after 5
        +        +        +   A>   +   G>   +
           *Rock2   W1j>     \b       F2p
        +        +   ~    +        +        +
           e:3=1    13=3     a:T1b    b
        +   S>   +        +        +        +
                          Av c        d:T2
        +        +        +        +        +
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_built_puzzle_is_captured_as_the_board_it_came_from(bool isUrgent)
    {
        var record = PuzzleText.Parse(EveryPiece);
        using var rig = new BoardRig();
        rig.Play(rig.Build(record, new Vector3(400, -80, 0), isUrgent: isUrgent));
        // Moves tile e off its starting value of 1, to show that the capture reports starting
        // values and not current ones.
        rig.Tap(0, 0);

        var captured = rig.Board.currentPuzzleState();

        Assert.Equal(record.tiles, captured.tiles);
        Assert.Equal(record.tileTracks, captured.tileTracks);
        Assert.Equal(record.tileEncouragement, captured.tileEncouragement);
        // Subset takes the larger set first: the capture may hold values and rotations for tiles
        // whose text gave none.
        Assert.Subset(captured.tileStartValues.ToHashSet(), record.tileStartValues.ToHashSet());
        Assert.Subset(captured.tileStartRotations.ToHashSet(), record.tileStartRotations.ToHashSet());
        Assert.Equal(record.edges, captured.edges);
        Assert.Equal(record.edgeDirections, captured.edgeDirections);
        Assert.Equal(record.edgeDestinations, captured.edgeDestinations);
        Assert.Equal(Direction.Right, captured.startDirection);
        Assert.Equal((400, -80), (captured.lvlEditorStartX, captured.lvlEditorStartY));
    }

    [Fact]
    public void Every_tile_side_has_an_edge_that_links_back_and_is_indexed_in_order()
    {
        using var rig = new BoardRig(EveryPiece);

        foreach (var tile in rig.Puzzle.tileDict.Values)
        {
            foreach (var side in DirectionUtils.Sides)
            {
                // The false says that the start edge is level, as S> is in this map. With an
                // upright start the same tile would have other edge cells.
                var edge = rig.Board.edgeAtPositionDelta(tile.edgePieceDeltaPosInDir(side, false));
                Assert.Same(edge, tile.neighbourInDirection(side));
                Assert.Same(tile, edge!.neighbourInDirection(side.Opposite()));
            }
        }

        // Equal compares sequences, so both the keys of the index and the edges within each column
        // or row must be in rising order.
        var edges = rig.Puzzle.edgeDict.Values;
        Assert.Equal(
            edges.Where(edge => edge.isPortrait).OrderBy(edge => (edge.x, edge.y)),
            rig.Board.edgeCols_.Values.SelectMany(column => column));
        Assert.Equal(
            edges.Where(edge => !edge.isPortrait).OrderBy(edge => (edge.y, edge.x)),
            rig.Board.edgeRows_.Values.SelectMany(row => row));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1 + 2 * 8 + 5)]
    public void A_build_is_spread_over_frames_unless_it_is_urgent(bool isUrgent, int frames)
    {
        using var rig = new BoardRig();

        rig.Build(PuzzleText.Parse(EveryPiece), isUrgent: isUrgent);

        Assert.Equal(frames, Clock.Frame);
    }

    [Fact]
    public void The_bounds_hold_the_pieces_but_not_the_scenery()
    {
        using var rig = new BoardRig("""
            camera offset: 1 0
            +     +  G> +        +
               1           *Rock1
            +     +     +        +
            S^
            +     +     +        +
            """);

        // The goal is 60 to the right of the start and 60 above it, and the other numbers are
        // margins. The bounds run from -12 to 100 across, though the rock's centre alone is at x
        // 100.
        Assert.Equal(new Size(12 + 60 + 40, 8 + 60 + 36), rig.Puzzle.size);
        // The middle of -12 to 100 is 44, and so is that of -8 to 96. The camera offset of 1 adds
        // one tile, 40 units, to x.
        Assert.Equal(new Vector3(44 + 40, 44, 0), rig.Puzzle.centerPosition);
    }

    [Fact]
    public void A_hidden_puzzle_draws_nothing_until_its_delay_has_passed()
    {
        using var rig = new BoardRig();
        var puzzle = rig.Build(PuzzleText.Parse(EveryPiece), isInvisible: true);

        puzzle.setPuzzleActive(true, animateInDelay: 0, visibleDelay: 1);
        rig.Host.Run(0.9f);
        Assert.DoesNotContain(puzzle.Owner.AllBelow<MeshVisual>(), mesh => mesh.Enabled);
        Assert.DoesNotContain(puzzle.Owner.AllBelow<ParticleEmitter>(), particles => particles.IsPlaying);

        // Brings the total to 1.1, just past the delay of 1.
        rig.Host.Run(0.2f);
        Assert.DoesNotContain(puzzle.Owner.AllBelow<MeshVisual>(), mesh => !mesh.Enabled);
    }

    [Fact]
    public void Pooled_pieces_bring_nothing_from_their_last_puzzle()
    {
        using var rig = new BoardRig();
        string[] pooled = ["Pivot3", "PrayerWheel-wood", "TileTrackNode", "TileTrackPivot1", "AgentStartPos"];
        Array.ForEach(pooled, name => Templates.Get(name).CreatePool());
        // Padding to 7 characters keeps the columns of the map in line whatever the tile text.
        static PuzzleData Record(string pivot, string wheel) => PuzzleText.Parse($"""
            track: a b
            +       +       +       +       +
               {pivot,-7} {wheel,-7} a:T1    b
            +       +       +       +       +
            S^
            +       +       +       +       +
            """);
        rig.Play(rig.Build(Record("3b=2", "W1>")));
        var (old, oldTiles) = (rig.Puzzle, rig.Puzzle.tileDict.Values.ToList());
        // The tap turns the wheel and the drag starts a slide. The puzzle is then hidden and
        // recycled, so the pieces go back turned, moved and invisible.
        rig.Tap(1, 1);
        rig.Host.Drag(rig.PixelOf(2, 1), rig.PixelOf(3, 1));
        old.isInvisible = true;
        old.recyclePuzzleObjectsThenDestroyPuzzle(0);
        rig.Host.RunUntil(() => old.IsDestroyed);
        // The pivot, the wheel, the track pivot, the start and two track nodes make 6.
        Assert.Equal(6, ObjectPool.CountAllPooled());

        var next = Record("3", "W1");
        // Without a starting rotation in the record, one left over from the last puzzle would
        // show.
        next.tileStartRotations.Clear();
        rig.Play(rig.Build(next));
        rig.Host.Run(1);

        Assert.Equal(oldTiles, rig.Puzzle.tileDict.Values);
        Assert.Equal((TileType.Pivot3, 0), (rig.Tile(0, 1).type, rig.Tile(0, 1).curValue));
        Assert.Equal(TileRotation.None, rig.Tile(1, 1).rotation);
        // Tile (2, 1) belongs at x 20 + 2 * 40 = 100, not where the slide had carried it.
        Assert.Equal(new Vector3(100, 40, 0), rig.Tile(2, 1).localPosition);
        Assert.Equal(0, rig.Board.numAnimatingTrackPivots);
        Assert.DoesNotContain(rig.Puzzle.Owner.AllBelow<MeshVisual>(), mesh => !mesh.Enabled);
    }

    [Fact]
    public void The_gate_rises_with_its_puzzle_and_sinks_and_goes_dark_when_play_moves_on()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        // Kept in a local because rig.Puzzle changes to the next puzzle below, while the old gate
        // is still being watched.
        var gate = Assert.Single(rig.Puzzle.goalPieces).Value;
        float Glow() => gate.toriiRenderer!.Properties.GetColor(Property.Emission).R;
        Assert.InRange(gate.currentLoweredPercent(), 0.9f, 1);

        gate.puzzleCompleteLanternsOn = true;
        rig.Host.Run(5);
        Assert.Equal(0, gate.currentLoweredPercent());
        Assert.True(Glow() > 0.6f);

        rig.Play(rig.Build(rig.Puzzle.puzzleData, new Vector3(1000, 0, 0)));
        rig.Host.Run(3);
        Assert.Equal((1, 0, false), (gate.currentLoweredPercent(), Glow(), gate.puzzleCompleteLanternsOn));
    }

    /// <summary>
    /// The middle of three goes 800 straight ahead, the outer ones 100 ahead and 400 aside. Which
    /// side comes first follows the world axes and not the goal's own left: index 0 lies at +y for
    /// Right and at -x for Up, and the last lies at +x for Down.
    /// </summary>
    [Theory]
    [InlineData(0, 2, Direction.Right, 100, 400)]
    [InlineData(1, 2, Direction.Right, 100, -400)]
    [InlineData(0, 3, Direction.Up, -400, 100)]
    [InlineData(1, 3, Direction.Left, -800, 0)]
    [InlineData(2, 3, Direction.Down, 400, -100)]
    public void Branches_fan_out_from_a_fork(int index, int count, Direction goal, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), Puzzle.DivergingPuzzlePositionOffset(index, count, goal));
}
