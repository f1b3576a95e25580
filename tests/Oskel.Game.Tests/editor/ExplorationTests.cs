/*
 * Checks how the paths found by the search are filtered, stepped through and limited, and what
 * happens to edits while it runs. The constructor lays a small board with four paths, one reaching
 * the goal and three failing, and the expected numbers below rest on it. Setting the workers to
 * Held freezes a search midway.
 */
using static Oskel.Engine.Key;

namespace Oskel.Game.Tests;

public sealed class ExplorationTests : IDisposable
{
    private readonly EditorRig _rig = new();

    /// <summary>A three-candle pivot beside the firefly's way, and a goal for the path that turns once.</summary>
    public ExplorationTests()
    {
        _rig.Put(0, 0, Digit3);
        _rig.Put(2, 0.5f, Digit0);
    }

    /// <summary>
    /// Looked up on each access, so after a replacement it gives the tile that now stands there.
    /// </summary>
    private TilePiece Pivot => _rig.Board.tileDict[PositionDelta.Tile(0, 2)];

    private IEnumerable<float> PreviewAlphas =>
        _rig.Board.startPiece.pathPreviews.Select(preview => preview.lines[0].StartColor.A);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Filters combine: three paths use all tiles, and adding Failures leaves two, so the third is
    /// the goal path. All clears whatever was toggled before.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(1, "Goals")]
    [InlineData(3, "Failures")]
    [InlineData(4, "Priority ties")]
    [InlineData(3, "Uses all tiles")]
    [InlineData(2, "Uses all tiles", "Failures")]
    [InlineData(4, "Goals", "Uses all tiles", "Uses all tiles", "All")]
    public void The_filters_choose_which_paths_are_drawn(int shown, params string[] toggles)
    {
        foreach (string toggle in toggles)
            _rig.Click(toggle);
        Assert.Equal((("4", $"{shown}"), shown), (_rig.Counts, PreviewAlphas.Count()));
    }

    [Fact]
    public void The_wheel_steps_through_the_paths_without_wrapping_and_sets_the_tiles()
    {
        _rig.Put(3, 3, Digit2);
        _rig.Choose(_rig.Canvas.tInspStartValDropdown, 2);
        var bystander = _rig.Editor.selectedTile!;

        var values = new[] { -1, 1, 1, 1, 1, -1 }.Select(notch =>
        {
            _rig.Host.Scroll(notch);
            return Pivot.curValue;
        });
        // The first notch picks path 0, three more reach path 3, the fifth stays there and the
        // last goes back to path 2. That path leaves the pivot at 1 and has the only visible
        // preview.
        Assert.Equal([3, 2, 1, 0, 0, 1], values.ToList());
        Assert.Equal([0, 0, 0.5f, 0], PreviewAlphas);
        // The tile lies off the paths, so replaying sets it to 0 despite its start value of 2.
        Assert.Equal(0, bystander.curValue);

        _rig.Host.Click(EditorRig.PointAt(0, 0), MouseButton.Middle);
        Assert.All(PreviewAlphas, alpha => Assert.Equal(0.75f, alpha));
    }

    [Fact]
    public void A_replay_of_an_old_path_leaves_a_new_tile_in_the_same_place_dark()
    {
        // With the search off, the old paths outlive the change of tile below.
        _rig.Click("Find paths");
        _rig.Put(0, 0, Digit1);
        _rig.Host.Scroll(-1);
        Assert.Equal((TileType.Pivot1, 0), (Pivot.type, Pivot.curValue));
    }

    [Fact]
    public void Edits_are_refused_while_a_search_runs_but_a_load_drops_the_search()
    {
        _rig.Host.Workers = WorkerTiming.Held;
        // Digit1 places the tile and starts the held search, so Digit2 and Delete are refused.
        _rig.Put(1, 0, Digit1, Digit2, Delete);
        Assert.Equal(TileType.Pivot1, _rig.Editor.selectedTile?.type);

        var record = PuzzleText.Parse(Boards.OneTurn);
        _rig.Board.loadPuzzle(record, clearOld: true);
        Assert.Equal(BoardChecks.Describe(record), BoardChecks.Describe(_rig.Board.currentPuzzleState()));

        _rig.Host.Workers = default;
        _rig.Host.Step();
        Assert.Equal(("2", "2"), _rig.Counts);
        Assert.Contains("Threaded Job DID abort", _rig.Host.LogText);
    }

    [Fact]
    public void A_search_that_stops_at_its_limit_says_so_and_draws_only_the_longest_paths()
    {
        // Clears the board without starting a search on the empty one.
        _rig.Board.deleteBoardContent(regenAgentPaths: false);
        _rig.Lay(PivotBlock.Of(4, 4));
        _rig.Click("Drop duplicates");
        Assert.Equal($"{GenAgentPathsJob.MaxPaths}+", _rig.Counts.Found);
        Assert.Equal(DrawingBoard.MaxPreviews, _rig.Board.startPiece.previewPathCount());
    }
}
