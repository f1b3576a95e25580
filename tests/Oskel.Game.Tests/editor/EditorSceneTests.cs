/*
 * Tests the editor scene as a whole: getting in and out of it, loading the shipped puzzles, its
 * Chinese texts and what remains in memory after leaving. Each test makes its own rig, because
 * screen size, language and starting scene differ. The leak test relies on Visit, which returns
 * only weak references, so that a collection can show whether anything still holds the objects of
 * a visit.
 */
using System.Runtime.CompilerServices;

namespace Oskel.Game.Tests;

public sealed class EditorSceneTests
{
    [Fact]
    public void The_editor_opens_from_the_main_menu_and_leads_back_to_it()
    {
        using var rig = GameRig.AtMainMenu();
        rig.Host.Click("LevelEditorButton");
        rig.Host.RunUntil(() => Scenes.Root.Name == SceneNames.LevelEditor);
        rig.Host.Click("EditorBackButton");
        rig.WaitForMainMenu();
        rig.Go("PlayButton", GameMenuState.Puzzle);
    }

    [Fact]
    public void Every_shipped_puzzle_loads_in_view_and_on_the_grid_and_is_captured_back()
    {
        using var rig = new EditorRig(new HostOptions { ScreenSize = new(1024, 768) });
        rig.Click("Goals");
        var window = Scenes.Root.FindDescendant("Window")!.Get<Placement>().ScreenRect;
        Assert.Equal(new PuzzleManager(inLevelEditor: false).puzzles.Keys.Order(), rig.Catalogue.Keys.Order());
        Assert.NotEmpty(rig.Catalogue);
        foreach (var record in rig.Catalogue.Values)
        {
            // The record is serialised before the load and again after the capture, so any change
            // the editor made to it shows up as different bytes.
            byte[] before = Nrbf.Write(record);
            rig.Load(record);
            BoardChecks.AssertConsistent(rig);

            var captured = rig.Board.currentPuzzleState();
            Assert.Equal(BoardChecks.Describe(record), BoardChecks.Describe(captured));
            Assert.Equal(record.savedPathCount, captured.savedPathCount);
            Assert.Equal(record.savedEdgeCount, captured.savedEdgeCount);
            Assert.Equal(before, Nrbf.Write(record));
            // Dividing by the tile size must give whole numbers, so a tile between grid positions
            // fails.
            Assert.All(rig.Board.tileDict.Values.Select(tile => tile.worldPosition / Lattice.TileSize), place =>
                Assert.Equal(Vector3.Round(place), place));
            Assert.All(rig.Editor.boardObject.Children, piece =>
                Assert.True(window.Contains(WindowlessHost.PixelOf(piece.Position)), $"{piece} of {record.name}"));
        }
    }

    [Fact]
    public void In_Chinese_no_panel_or_inspector_keeps_an_English_word()
    {
        using var rig = new EditorRig(new HostOptions { Language = Language.Chinese });
        Label[] readouts = [rig.Editor.infoText, rig.Canvas.tilePositionText, rig.Canvas.edgePositionText];
        (float X, Key[] Keys)[] pieces =
        [
            (0, [Key.Digit1]), (1, [Key.Digit9]), (2, [Key.Minus, Key.Digit0]),
            (2.5f, [Key.Digit2]), (3.5f, [Key.Digit9]),
        ];
        foreach (var (x, keys) in pieces)
        {
            rig.Put(x, 0, keys);
            var texts = Scenes.All<Label>(includeInactive: true).Except(readouts).Select(label => label.Text)
                .Concat(Scenes.All<Dropdown>(includeInactive: true).SelectMany(dropdown => dropdown.Options));
            // Two lower-case letters in a row count as an English word; single letters and
            // capitals pass.
            Assert.All(texts, text => Assert.DoesNotMatch("[a-z]{2}", text));
        }
    }

    [Fact]
    public void Leaving_ends_the_search_and_keeps_nothing_of_the_visit_alive()
    {
        using var rig = new EditorRig();
        var visits = Enumerable.Range(0, 20).SelectMany(_ => Visit(rig)).ToList();
        rig.Enter();
        GC.Collect();
        Assert.DoesNotContain(visits, leftover => leftover.IsAlive);
        // Splitting gives one more part than there are matches, so 20 aborted searches, one for
        // each visit, make 21 parts.
        Assert.Equal(20, rig.Host.LogText.Split("Threaded Job DID abort").Length - 1);
    }

    /// <summary>
    /// Kept out of line so that its local references end with its own frame; inlined, they could
    /// keep objects alive in the caller during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Visit(EditorRig rig)
    {
        rig.Put(0, 0, Key.Digit3);
        // Takes the ID of a record in group 1, so that the saved thumbnail belongs to a cell the
        // list shows.
        int id = rig.Board.curPuzzleID = rig.Catalogue.Values.First(record => record.puzzleGroup == 1).puzzleID;
        rig.Click("Save");
        rig.Click("Load");
        var thumbnail = (TextureImage)rig.Cells.Single(cell => cell.puzzle.puzzleID == id).previewImage.Source!;
        Assert.Equal($"PuzThumb-{id}", thumbnail.Name);
        WeakReference[] made = [new(rig.Board), new(rig.Editor.selectedTile), new(rig.Canvas), new(thumbnail)];
        rig.Click("ListBackButton");

        // Held workers keep the search started by this tile unfinished while the scene is
        // replaced. Releasing them and stepping once lets the abort reach the log.
        rig.Host.Workers = WorkerTiming.Held;
        rig.Put(1, 0, Key.Digit1);
        rig.Enter();
        rig.Host.Workers = default;
        rig.Host.Step();
        return made;
    }
}
