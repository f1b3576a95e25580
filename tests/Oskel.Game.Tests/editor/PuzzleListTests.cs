/*
 * Tests the puzzle list: its grouping and order, the form that edits a record's fields, and how
 * saving treats records and thumbnails. The constructor replaces the catalogue with six small
 * records, P1 to P6, whose groups and order numbers the expected titles depend on. Records are
 * looked up in the catalogue by ID, while the visible cells are read from the rig anew each time,
 * so a rebuilt list is seen at once.
 */
namespace Oskel.Game.Tests;

public sealed class PuzzleListTests : IDisposable
{
    private readonly EditorRig _rig = new();

    public PuzzleListTests()
    {
        _rig.Catalogue.Clear();
        // The order numbers of group 1 differ from the IDs, so sorting by order gives P2, P3, P1
        // and can't be mistaken for sorting by ID.
        foreach (var (id, group, order) in new[] { (1, 1, 3), (2, 1, 1), (3, 1, 2), (4, 2, 4), (5, 15, 5), (6, 99, 6) })
        {
            var record = _rig.Catalogue[id] = PuzzleText.Parse(Boards.OneTurn);
            (record.puzzleID, record.puzzleGroup, record.editorOrder) = (id, group, order);
            (record.name, record.namePublic) = ($"P{id}", "");
        }

        First.destinationIDs = [2, 4];
    }

    private PuzzleData First => _rig.Catalogue[1];

    private LoadPuzzleView List => _rig.List;

    private IEnumerable<string> Titles => _rig.Cells.Select(cell => cell.titleLabel.Text);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_group_is_listed_in_order_and_the_last_option_takes_the_high_groups()
    {
        _rig.Click("Load");
        Assert.Equal(["P2", "P3", "P1"], Titles);
        Assert.Equal("Group 1 (3 Puzzles)", List.filterText.Text);
        Assert.Equal("1|Ord:3|SPad:4|\n2 Dest(s): P2, P4", _rig.Cells[2].descLabel.Text);

        // The last option lists P5 of group 15 but not P6 of group 99.
        _rig.Choose(List.puzzleGroupDropdown, List.puzzleGroupDropdown.Options.Count - 1);
        Assert.Equal(["P5"], Titles);
    }

    [Fact]
    public void Selecting_a_record_changes_nothing_and_each_control_writes_its_field()
    {
        // Serialising the whole catalogue shows that neither selecting records nor the single
        // click on Delete changed any of them.
        byte[] before = Nrbf.Write(_rig.Catalogue);
        BeginEditing(First);
        _rig.ClickCell(_rig.Catalogue[2]);
        _rig.ClickCell(First);
        _rig.Click("Form/Delete");
        Assert.Equal(before, Nrbf.Write(_rig.Catalogue));

        _rig.Host.TypeInto(List.puzzlePublicNameField, "Dawn");
        // Of this input only 1234 reaches the record, and only once the apply button is clicked.
        _rig.Host.TypeInto(List.puzzleTooltipDelayTimeField, "a123456b7");
        _rig.Click("Apply names and delay");
        _rig.Choose(List.destDropdown3, 2);
        _rig.Choose(List.puzzleXOffsetDropdown, 3);
        _rig.Choose(List.puzzleYMarginDropdown, 5);
        _rig.Choose(List.puzzleTooltipIndexDropdown, 0);
        _rig.Choose(List.musicTrackDropdown, 2);
        _rig.Host.Click(List.musicLayerToggles[2]);
        _rig.Host.Click(List.musicLayerLowVolumeToggles[1]);
        _rig.Click("Challenge");

        Assert.Equal("P1- [Dawn]", Titles.Last());
        Assert.Equal([2, 4, 3], First.destinationIDs);
        // Option 0 of the tooltip dropdown is stored as -1.
        Assert.Equal((1234, -1, true), (First.tooltipDelayTime, First.tooltipIndex, First.isChallengePuzzle));
        Assert.Equal((-0.5f, 1.5f), (First.CameraXOffset, First.CameraYMargin));
        // Toggle n stands for bit n + 1. Low-volume toggle 1 gives 4, and layer toggle 2 gives 8;
        // the other 2 in the mask of 10 is the bit of toggle 0, which is not clicked here.
        Assert.Equal((2, 10, 4), (First.musicTrackIndex, First.musicLayerBitmask, First.musicLayerLowVolumeBitmask));
    }

    [Fact]
    public void The_selection_stays_with_its_record_when_the_list_is_rebuilt()
    {
        BeginEditing(First);
        Enter(List.orderInput, "0");
        Assert.Equal(["P1", "P2", "P3"], Titles);

        // The record leaves the listed group but stays selected, so the Challenge click must still
        // reach it and no other.
        Enter(List.puzGroupInput, "2");
        _rig.Click("Challenge");
        Assert.Equal(["P2", "P3"], Titles);
        Assert.Same(First, Assert.Single(_rig.Catalogue.Values, record => record.isChallengePuzzle));

        void Enter(TextField field, string text)
        {
            _rig.Host.TypeInto(field, text);
            // Return commits the typed text.
            _rig.Host.Press(Key.Return);
        }
    }

    [Fact]
    public void Save_keeps_the_ID_and_writes_its_thumbnail_while_save_new_does_neither()
    {
        _rig.Load(First);
        Assert.Equal("P1", _rig.Canvas.puzzleNameInputField.Text);
        _rig.Host.TypeInto(_rig.Canvas.puzzleNameInputField, "Fork");
        Save("Save");
        Save("Save");
        Assert.StartsWith("1- Fork| Tiles: 1 |", _rig.Editor.infoText.Text);
        Save("Save new");
        // Save new moves the board to ID 0, and the catalogue's record keeps its name although the
        // board was saved as Fork.
        Assert.Equal((0, "P1"), (_rig.Board.curPuzzleID, First.name));

        string path = PuzzleManager.thumbnailPathForPuzzleID(1);
        // Exactly one file exists: the two saves share it and Save new adds none.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        _rig.Click("Load");
        Assert.Equal(
            [("PuzThumbMissing", 128), ("PuzThumbMissing", 128), ("PuzThumb-1", 512)],
            _rig.Cells.Select(cell => (TextureImage)cell.previewImage.Source!).Select(it => (it.Name, (int)it.Size.X)));
    }

    [Theory]
    [InlineData("Load")]
    [InlineData("Clear")]
    public void A_saved_board_is_gone_after_the_next_load_or_clear_and_the_list_is_untouched(string next)
    {
        _rig.Load(First);
        _rig.Put(3, 3, Key.Digit2);
        Save("Save");
        Assert.Equal(2, _rig.Board.tileDict.Count);

        if (next == "Load")
            _rig.Load(_rig.Catalogue[2]);
        else
            _rig.Click("Clear");
        // First is loaded again after the board has held something else, so its single tile comes
        // from the record and the extra saved tile is gone.
        _rig.Load(First);

        Assert.Single(_rig.Board.tileDict);
        Assert.Single(First.tiles);
    }

    [Fact]
    public void A_thumbnail_that_cannot_be_written_or_read_stops_nothing()
    {
        // A directory at the thumbnail's path makes writing it fail, and the plain text below
        // makes decoding fail.
        Directory.CreateDirectory(PuzzleManager.thumbnailPathForPuzzleID(1));
        File.WriteAllText(PuzzleManager.thumbnailPathForPuzzleID(2), "not a picture");
        _rig.Load(First);
        Save("Save");
        Assert.Contains("WARNING: The thumbnail", _rig.Host.LogText);

        _rig.Click("Load");
        // Cells without a usable thumbnail share the one placeholder sprite, whether the file is
        // absent or unreadable.
        Assert.All(_rig.Cells, cell => Assert.Same(PuzzleCell.MissingPreviewSprite, cell.previewImage.Source));
    }

    private void BeginEditing(PuzzleData record)
    {
        _rig.Click("Load");
        _rig.Click("Edit Puzzles");
        _rig.ClickCell(record);
    }

    private void Save(string button)
    {
        // The thumbnail and info line are ready only after some frames, so callers can check them
        // as soon as this returns.
        _rig.Click(button);
        _rig.Host.Step(3);
    }
}
