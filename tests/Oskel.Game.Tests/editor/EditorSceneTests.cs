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
            byte[] before = Nrbf.Write(record);
            rig.Load(record);
            BoardChecks.AssertConsistent(rig);

            var captured = rig.Board.currentPuzzleState();
            Assert.Equal(BoardChecks.Describe(record), BoardChecks.Describe(captured));
            Assert.Equal(record.savedPathCount, captured.savedPathCount);
            Assert.Equal(record.savedEdgeCount, captured.savedEdgeCount);
            Assert.Equal(before, Nrbf.Write(record));
            Assert.All(rig.Board.tileDict.Values.Select(tile => tile.worldPosition / Lattice.TileSize), place =>
                Assert.Equal(Vector3.Round(place), place));
            Assert.All(rig.Editor.boardObject.Children, piece =>
                Assert.True(window.Contains(WindowlessHost.PixelOf(piece.Position)), $"{piece} of {record.name}"));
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
        Assert.Equal(20, rig.Host.LogText.Split("Threaded Job DID abort").Length - 1);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Visit(EditorRig rig)
    {
        rig.Put(0, 0, Key.Digit3);
        int id = rig.Board.curPuzzleID = rig.Catalogue.Values.First(record => record.puzzleGroup == 1).puzzleID;
        rig.Click("Save");
        rig.Click("Load");
        var thumbnail = (TextureImage)rig.Cells.Single(cell => cell.puzzle.puzzleID == id).previewImage.Source!;
        Assert.Equal($"PuzThumb-{id}", thumbnail.Name);
        WeakReference[] made = [new(rig.Board), new(rig.Editor.selectedTile), new(rig.Canvas), new(thumbnail)];
        rig.Click("ListBackButton");

        rig.Host.Workers = WorkerTiming.Held;
        rig.Put(1, 0, Key.Digit1);
        rig.Enter();
        rig.Host.Workers = default;
        rig.Host.Step();
        return made;
    }
}
