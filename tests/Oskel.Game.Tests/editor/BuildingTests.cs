/*
 * Builds boards in a level editor that runs without a window, using pointer moves, key presses and
 * panel clicks, and compares the result with puzzles drawn as text, with the path counts and with
 * consistency checks. A new instance, and with it a new EditorRig, serves each test case, so no
 * edits carry over. Put selects a place given in tile units, where a half in one coordinate means
 * a side between tiles, and then presses the keys in order. The panels act on whatever is selected
 * at that moment, so the order of calls matters throughout.
 */
using static Oskel.Engine.Key;

namespace Oskel.Game.Tests;

public sealed class BuildingTests : IDisposable
{
    private readonly EditorRig _rig = new();

    private CanvasScreenLevelEditor Canvas => _rig.Canvas;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_board_with_every_kind_of_piece_is_built_by_pointer_and_keys()
    {
        BuildEveryKind();
        var drawn = PuzzleText.Parse("""
            track: a b c a
            encourage: e to 1 after 10
            +    ~    +         +    G<   +         +
                 \       W3jv    *Bamboo1
            +         +         +         +         +
              e:2b=2      F3p       13         1
            +         +         +         +    B>   +
                 a       b:T2b       c
            +         +         +         +         +
            S^        B^
            +         +         +         +         +
            """);
        // The range drops the first element of both descriptions, so a difference there does not
        // fail the test.
        Assert.Equal(BoardChecks.Describe(drawn)[1..], BoardChecks.Describe(_rig.Board.currentPuzzleState())[1..]);
        BoardChecks.AssertConsistent(_rig);
        // The eight tiles are three in the top row, four in the middle and the one on the track.
        // TileTrack0Count is 0 because all three nodes were moved to track 1.
        Assert.Equal(
            "0- | Tiles: 8 | Edges: 24 | NumEdgeROWS: 4 | NumEdgeCOLS: 5 | TileTracks: 2 |"
            + " TileTrack0Count: 0 | TileTrack1Count: 3 |",
            _rig.Editor.infoText.Text);
    }

    [Fact]
    public void That_board_is_filtered_stepped_through_and_saved_with_its_thumbnail()
    {
        BuildEveryKind();
        // Found is read before any filter is set. Goals and Failures must split the paths with no
        // overlap and no remainder, so the two shown counts add up to it.
        int found = int.Parse(_rig.Counts.Found);
        _rig.Click("Goals");
        int goals = int.Parse(_rig.Counts.Shown);
        _rig.Click("Failures");
        Assert.Equal(found, goals + int.Parse(_rig.Counts.Shown));

        // Without the filters there is one preview for each path found, which the stepping below
        // depends on.
        _rig.Click("All");
        var previews = _rig.Board.startPiece.pathPreviews;
        Assert.Equal(found, previews.Count);
        for (int step = 0; step < found; step++)
        {
            // The first notch selects the first path even though it turns backwards, and each
            // later one moves on by one. With four paths, -1, 1, 1, 1 visits all four, and each
            // time only one preview is visible.
            _rig.Host.Scroll(step == 0 ? -1 : 1);
            Assert.Single(previews, preview => preview.lines[0].StartColor.A > 0);
        }

        _rig.Host.TypeInto(Canvas.puzzleNameInputField, "Every kind");
        _rig.Click("Save");
        // The frames let the save finish before the info line, the thumbnail file and the saved
        // count are read.
        _rig.Host.Step(3);
        Assert.StartsWith($"0- Every kind| Tiles: 8 |", _rig.Editor.infoText.Text);
        var thumbnail = Png.Decode(File.ReadAllBytes(PuzzleManager.thumbnailPathForPuzzleID(0)))!;
        Assert.Equal((512, 512), (thumbnail.Width, thumbnail.Height));
        Assert.Equal(found, _rig.Board.curPuzzleDat.savedPathCount);
    }

    /// <summary>
    /// Builds the board that the first test draws as text; a change here must be matched there and
    /// in the expected info line.
    /// </summary>
    private void BuildEveryKind()
    {
        _rig.Put(0, 0, Digit2, Digit6);
        // Choose takes the position of an option, which need not be its value: the text has "=2"
        // for the start value, but "to 1" for option 2 of the correct value and "after 10" for
        // option 3 of the flash start.
        _rig.Choose(Canvas.tInspStartValDropdown, 2);
        _rig.Choose(Canvas.tInspEncouragementFlashStartDropdown, 3);
        _rig.Choose(Canvas.tInspCorrectValDropdown, 2);
        _rig.Put(1, 0, Digit3, Digit4, Digit7);
        // No key is pressed, so this only selects the place; the panel button then supplies the
        // piece.
        _rig.Put(2, 0);
        _rig.Click("One or three");
        _rig.Put(3, 0, Digit1);
        _rig.Put(0, 1, Digit8);
        _rig.Choose(Canvas.tInspRotDropdown, 1);
        _rig.Put(1, 1, Digit9, Digit6);
        _rig.Choose(Canvas.tInspRotDropdown, 2);
        _rig.Choose(Canvas.tInspStartValDropdown, 3);
        // The three arrow presses come to one step left.
        _rig.Put(2, 1, Plus, Left, Left, Right);

        // Nodes join the track in click order, so it runs 0, 2, 1 with the last node still
        // selected. Earlier then moves that node up one place, giving 0, 1, 2, and Loop closes it:
        // "a b c a".
        foreach (int x in new[] { 0, 2, 1 })
        {
            _rig.Put(x, -1, Minus);
            _rig.Click("Track 1/On track");
        }

        _rig.Click("Track 1/Earlier");
        _rig.Click("Track 1/Loop");
        _rig.Put(1, -1, Digit0, Digit6);
        // A node that carries a tile can't change tracks, so the nodes must be on the track before
        // this tile is put down.
        Assert.False(WindowlessHost.CanClick("Track 1/On track"));
        _rig.Choose(Canvas.tInspRotDropdown, 1);
        _rig.Choose(Canvas.tInspStartValDropdown, 2);

        _rig.Put(0, 1.5f, Digit1);
        _rig.Put(2, 1.5f, Digit0);
        _rig.Choose(Canvas.eInspDirDropdown, 0);
        _rig.Put(0.5f, -2, Digit2);
        _rig.Put(3, -0.5f, Digit2);
        // Both teleporters are in place before either is linked, because each picks its partner
        // from the destination dropdown.
        LinkTeleporter(0.5f, -2);
        LinkTeleporter(3, -0.5f);

        void LinkTeleporter(float x, float y)
        {
            _rig.Put(x, y);
            _rig.Choose(Canvas.eInspStartPaddingDropdown, 1);
            _rig.Choose(Canvas.eInspEdgeDestDropdown, 1);
        }
    }

    /// <summary>
    /// Positions are in world units: tiles lie 40 apart and their sides 20 from the middle. At
    /// (-13, 0) the pointer is 7 from the left side and picks the edge at -20, while at (-13, -17),
    /// near a corner, it picks the tile.
    /// </summary>
    [Theory]
    [InlineData(-5, -18, "EDGE Piece", 0, -20)]
    [InlineData(-15, -18, "TILE Piece", 0, 0)]
    [InlineData(-13, 0, "EDGE Piece", -20, 0)]
    [InlineData(-13, -17, "TILE Piece", 0, 0)]
    [InlineData(-45, 58, "EDGE Piece", -40, 60)]
    [InlineData(-68, -40, "EDGE Piece", -60, -40)]
    [InlineData(-72, -40, "TILE Piece", -80, -40)]
    public void The_pointer_marks_a_tile_or_one_of_its_strips(float x, float y, string kind, int markedX, int markedY)
    {
        _rig.Host.MoveTo(WindowlessHost.PixelOf(new Vector3(x, y, 0)));
        // Single also fails if both markers, or neither, are showing.
        var marker = _rig.Editor.Owner.Children.Single(child => child.Active);
        Assert.Equal((kind, new(markedX, markedY)), (_rig.Editor.highTextLabels[0].Text, marker.Position.XY()));
    }

    [Fact]
    public void Deleting_takes_a_tile_then_its_node_and_never_the_start()
    {
        _rig.Put(0, 0, Minus, Digit0, Delete);
        // The first deletion removes the tile only; its node stays in track zero, and the track
        // control is available again.
        Assert.Equal((0, 1), (_rig.Board.tileDict.Count, _rig.Board.tileTrackZero.nodeCount));
        Assert.True(WindowlessHost.CanClick("Track 1/On track"));

        _rig.Host.Click(EditorRig.PointAt(0, 0), MouseButton.Secondary);
        Assert.False(WindowlessHost.CanClick("Track 1/On track"));
        // The start piece stands here, and neither deleting nor placing a goal may displace it.
        _rig.Put(-0.5f, -2, Backspace, Digit0);
        Assert.Same(_rig.Board.startPiece.Owner, Assert.Single(_rig.Editor.boardObject.Children));
    }

    [Fact]
    public void A_new_teleporter_is_offered_in_the_colour_that_it_wears()
    {
        _rig.Put(0.5f, 0, Digit2);
        Assert.Equal("Yellow", Canvas.eInspStartPaddingDropdown.ChosenText);
    }

    [Fact]
    public void An_edge_kind_without_a_template_leaves_the_tile_its_side()
    {
        _rig.Put(0, 0, Digit1);
        // Digit5 is pressed on the bare side and again over a goal. The side must end as the
        // tile's guide, not as a goal or a missing entry.
        _rig.Put(-0.5f, 0, Digit5, Digit0, Digit5);
        Assert.IsType<EdgeGuide>(_rig.Board.edgeDict[PositionDelta.Edge(0, 4)]);
        Assert.Equal("2", _rig.Counts.Found);
    }

    [Fact]
    public void Neither_typing_a_name_nor_working_the_panels_reaches_the_board()
    {
        _rig.Put(0, 0, Digit3);
        _rig.Host.Click(Canvas.puzzleNameInputField);
        _rig.Host.Press(Digit1);
        _rig.Host.Press(Backspace);
        _rig.Click("Load");
        _rig.Host.Press(Delete);
        _rig.Host.Click(EditorRig.PointAt(0, 0), MouseButton.Secondary);
        _rig.Click("ListBackButton");
        // The dropdown acts on the selected tile, so a start value of 3 shows that the tile
        // survived and is still selected.
        _rig.Choose(Canvas.tInspStartValDropdown, 3);
        Assert.Equal((TileType.Pivot3, 3), (_rig.Editor.selectedTile?.type, _rig.Editor.selectedTile?.startValue));
    }

    [Fact]
    public void Moving_the_start_carries_the_teleporters_along_and_leaves_the_record_alone()
    {
        var record = PuzzleText.Parse("""
            +    +    +  G> +
            A^   A^ 1
            +    +    +     +
            S^
            +    +    +     +
            """);
        var before = BoardChecks.Describe(record);
        _rig.Board.loadPuzzle(record, clearOld: true);
        _rig.Host.Step();
        var (entrance, paths) = ((EdgeTeleporter)_rig.Board.edgeDict[PositionDelta.Edge(0, 2)], _rig.Counts);
        var (exit, home) = (entrance.edgeTeleporterDest, _rig.Board.startPiece.worldPosition / Lattice.TileSize);

        // A teleporter stands one tile above the start, so the move is refused and the board stays
        // as it was.
        _rig.Put(home.X, home.Y + 1, Digit9);
        Assert.Equal(before, BoardChecks.Describe(_rig.Board.currentPuzzleState()));

        _rig.Put(home.X + 2.5f, home.Y - 1.5f, Digit9);
        Assert.Equal((Direction.Right, "1"), (_rig.Board.startPiece.direction, _rig.Counts.Found));
        Assert.Same(exit, entrance.edgeTeleporterDest);
        // Cells count half tiles from the start. Moving it 5 right and 3 down turns the entrance
        // from (0, 2) into (-5, 5) and the exit from (2, 2) into (-3, 5).
        Assert.Equal(new Cell(-3, 5), _rig.Board.currentPuzzleState().edgeDestinations[new Cell(-5, 5)]);

        _rig.Put(home.X, home.Y, Digit9);
        Assert.Equal(paths, _rig.Counts);
        Assert.Equal(before, BoardChecks.Describe(_rig.Board.currentPuzzleState()));
        Assert.Equal(before, BoardChecks.Describe(record));
    }

    [Fact]
    public void A_lantern_that_is_both_blue_and_purple_reloads_as_it_was()
    {
        _rig.Put(0, 0, Digit2, Digit6, Digit7);
        var (captured, paths) = (_rig.Board.currentPuzzleState(), _rig.Counts);
        _rig.Board.loadPuzzle(captured, clearOld: true);
        _rig.Host.Step();
        // Both colours are bits of one type value, so capture and reload must keep the two
        // together.
        Assert.Equal(TileType.Pivot2 | TilePiece.PolarityBits, _rig.Board.tileDict.Values.Single().type);
        Assert.Equal(("3", "3"), paths);
        Assert.Equal(paths, _rig.Counts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_edits_keep_the_board_consistent_and_it_reloads_as_it_was_captured(int seed)
    {
        Key[] keys =
            [Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Minus, Plus, Delete];
        string[] trackControls = ["On track", "On track", "Loop", "Earlier"];
        var random = new Random(seed);
        // Switches the automatic search off, so that the edits do not each start one;
        // ExploreAndReload turns it on for a while.
        _rig.Click("Find paths");
        for (int edit = 1; edit <= 400; edit++)
        {
            // The tile middle is listed twice, so half of the edits go to tiles and a quarter to
            // each direction of side. The area is only three by two tiles, which makes edits land
            // on earlier ones.
            var (dx, dy) = random.GetItems<(float, float)>([(0, 0), (0, 0), (0.5f, 0), (0, 0.5f)], 1)[0];
            _rig.Put(random.Next(-1, 2) + dx, random.Next(-1, 1) + dy, random.GetItems(keys, 1));
            string track = $"Track {random.Next(1, 4)}/{random.GetItems(trackControls, 1)[0]}";
            if (WindowlessHost.CanClick(track))
                _rig.Click(track);
            var dropdown = random.GetItems([Canvas.tInspRotDropdown, Canvas.eInspEdgeDestDropdown], 1)[0];
            // A dropdown can be used only while its inspector is showing, which depends on what
            // was just selected.
            if (dropdown.IsRunning)
                _rig.Choose(dropdown, random.Next(dropdown.Options.Count));
            BoardChecks.AssertConsistent(_rig);
            if (edit % 40 == 0)
                ExploreAndReload();
        }

        Assert.DoesNotContain("Job failed", _rig.Host.LogText);

        void ExploreAndReload()
        {
            // The search must be on for both the capture and the reload, since the saved path
            // counts are compared; the second click turns it off again for the next edits.
            _rig.Click("Find paths");
            var captured = _rig.Board.currentPuzzleState();
            _rig.Board.loadPuzzle(captured, clearOld: true);
            _rig.Click("Find paths");
            BoardChecks.AssertConsistent(_rig);
            Assert.Equal(captured.tiles, _rig.Board.currentPuzzleState().tiles);
            Assert.Equal(captured.savedPathCount, _rig.Board.currentPuzzleState().savedPathCount);
        }
    }
}
