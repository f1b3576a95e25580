/*
 * Checks when the board searches for a path, what it resets first and who sees the result. A tap
 * changes a tile, the board undoes the last flight and a worker searches, after which the owner
 * gets a "path" report. The tests read the outcome as a route of edge cells or from the previews
 * below the start.
 */
namespace Oskel.Game.Tests;

public class PathRequestTests
{
    [Fact]
    public void A_change_undoes_the_last_flight_and_brings_the_new_path()
    {
        using var rig = new BoardRig("""
            +     +  ~  +  G> +
               1           F1b
            +     +     +     +
            S^
            +     +     +     +
            """);
        var disc = rig.Edge<PolarityEdgePiece>(3, 3);
        Assert.Equal("0,0", rig.Route);
        // These two lines fake the traces of a flight, a spent value and a collected disc, which
        // the tap must undo.
        rig.Tile(2, 1).curUsedValue = 1;
        disc.performCollectableAnimation(animated: false);

        rig.Tap(0, 1);

        Assert.StartsWith("0,0 0,2 1,3 3,3 5,3", rig.Route);
        Assert.Equal(1, rig.Tile(2, 1).curValue);
        Assert.False(disc.hasBeenCollected);
    }

    [Fact]
    public void Changes_during_a_search_discard_it_and_lead_to_one_reset_and_one_path()
    {
        using var rig = new BoardRig(Boards.With("3"));
        rig.Host.Workers = WorkerTiming.Held;
        rig.Host.Click(rig.PixelOf(0, 1));
        // Set after the first click as a marker: it survives the next two clicks because the reset
        // waits until the held search can end.
        rig.Tile(0, 1).hasBeenUsed = true;
        rig.Host.Click(rig.PixelOf(0, 1));
        rig.Host.Click(rig.PixelOf(0, 1));
        Assert.True(rig.Tile(0, 1).hasBeenUsed);
        Assert.False(rig.Board.agentPathIsCurrent);

        rig.Host.Workers = WorkerTiming.BetweenFrames;
        rig.WaitForPath();

        Assert.Single(rig.Owner.Reports, "path");
        // Three clicks took the value from 0 to 3, so the route makes three turns, by the left,
        // top, right and bottom sides of the tile.
        Assert.Equal("0,0 0,2 1,3 2,2 1,1", rig.Route);
        Assert.False(rig.Tile(0, 1).hasBeenUsed);
        Assert.True(rig.Board.agentPathIsCurrent);
    }

    [Fact]
    public void True_Sight_draws_each_new_path_for_as_long_as_it_is_on()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        var start = rig.Puzzle.startPiece;
        Assert.Empty(start.pathPreviews);

        rig.Owner.HasTrueSight = true;
        rig.Tap(0, 1);
        // One step between edge cells is 20 units, so this point is edge cell 5,3.
        Assert.Equal(new Vector3(100, 60, 0), Assert.Single(start.pathPreviews).lines[0].Points[^1]);

        rig.Board.setTruePathActive(false);
        Assert.Null(start.Owner.FindBelow<PathPreview>());
    }

    [Fact]
    public void The_first_puzzle_keeps_its_goal_linked_to_the_tiles_beside_it()
    {
        using var rig = new BoardRig("""
            +  G> +
            S^ 1
            +     +
            """);

        Assert.Same(rig.Tile(0, 0), rig.Edge<AgentGoalPiece>(1, 1).soleNeighbour());
    }
}
