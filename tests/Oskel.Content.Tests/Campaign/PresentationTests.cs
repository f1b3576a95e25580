/*
 * Checks what the player sees, by projecting world positions to pixels and comparing them with the
 * placement of interface controls. One test visits each board at several screen shapes, before and
 * after the camera's move to the completed view; the other looks at the buttons on the level map.
 * Faults are gathered in lists so that one run names all the puzzles concerned.
 */
namespace Oskel.Content.Tests;

public sealed class PresentationTests
{
    private static readonly string[] Controls =
        ["PauseButton", "TrueSightButton", "ResetButton", "FastButton", "PlayPauseButton"];

    /// <summary>
    /// The sizes are 4:3, 16:9 and 21:9, from narrow to wide.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Each_board_is_in_view_and_clear_of_the_interface_and_the_next_is_not_in_view(int width, int height)
    {
        using var rig = GameRig.AtMainMenu(new HostOptions { ScreenSize = new(width, height) });
        rig.Host.FrameTime = 0.1f;
        rig.Go("PlayButton", GameMenuState.Puzzle);
        var catalogue = rig.Game.puzzleManager;
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        var completionBand = Placement.Of(rig.Hub.puzzleCompleteUI.Owner.FindChild("Foot")!);
        List<string> faults = [];

        foreach (var (id, record) in catalogue.puzzles)
        {
            rig.Game.activatePuzzleWithID(id, false, false, 0, 0, allowFadeToBlack: false);
            // The menu state may still be Puzzle from the board before, so the change of ID is
            // awaited first; otherwise the next wait could end too early.
            rig.Host.RunUntil(() => rig.Puzzle.puzzleID == id);
            rig.WaitFor(GameMenuState.Puzzle);

            var covered = Controls.Select(name => WindowlessHost.FindControl<Button>(name).Placement)
                .Append(rig.Hub.gameUI.puzzleTitle.Placement).Select(placement => placement.ScreenRect).ToList();
            var area = PlayingArea(rig.Puzzle).ToList();
            // All tile corners must lie on the screen, and none may lie under a control or the
            // title.
            if (!area.All(screen.Contains) || covered.Any(rect => area.Any(rect.Contains)))
                faults.Add($"{record.namePublic} is cut off or covered");

            // One visible piece of a following puzzle is enough for a fault, and it is judged with
            // the camera still in its playing position.
            faults.AddRange(record.destinationIDs.Select(next => catalogue.puzzles[next])
                .Where(next => Footprint.Of(next, catalogue).Select(WindowlessHost.PixelOf).Any(screen.Contains))
                .Select(next => $"{next.namePublic} shows beside {record.namePublic}"));

            rig.Game.cameraController.animateToPuzzleComplete(rig.Puzzle, 0);
            // The wait outlasts the camera's move, so the pixels below are those of its resting
            // view. This check comes last because it moves the camera away from the playing view.
            rig.Host.Run(rig.Game.cameraController.animDuration + 1);
            if (PlayingArea(rig.Puzzle).Any(completionBand.ScreenRect.Contains))
                faults.Add($"{record.namePublic} is covered once solved");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_puzzle_has_a_button_on_the_map_that_overlaps_no_other_nor_a_lock()
    {
        using var rig = GameRig.AtMainMenu();
        rig.Go("LevelSelectButton", GameMenuState.LevelSelect);
        var nodes = rig.Hub.levelSelect.scrollContentTrans.AllBelow<LevelSelectNode>().ToList();

        var shown = nodes.OfType<PuzzleBtn>().Select(button => button.puzID);
        // Comparing sorted lists catches a missing button as well as a second one for the same
        // puzzle.
        Assert.Equal(rig.Game.puzzleManager.puzzles.Keys.Order(), shown.Order());
        // Nodes are treated as circles as wide as their rectangles: two of width 40 must have
        // centres at least 40 apart. Each pair is compared once.
        Assert.Empty(nodes.SelectMany((one, index) => nodes.Take(index)
            .Where(other => Vector2.Distance(one.rectTrans.Position, other.rectTrans.Position)
                < (one.rectTrans.Width + other.rectTrans.Width) / 2)
            .Select(other => $"{one.Owner.Name} and {other.Owner.Name}")));
    }

    /// <summary>The pixels at the corners of every playing tile, stop and edge piece.</summary>
    private static IEnumerable<Vector2> PlayingArea(Puzzle puzzle) =>
        from cell in puzzle.tileDict.Where(tile => tile.Value is not TileDecorative).Select(tile => tile.Key)
            .Concat(puzzle.trackNodes.Select(node => node.position))
            .Concat(puzzle.puzzleData.edges.Keys.Select(edge => edge.asEdge))
        from corner in new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(1, 1, 0) }
        select WindowlessHost.PixelOf(puzzle.posWorldRelativeToStartPiece(cell) + corner * Lattice.HalfTile);
}
