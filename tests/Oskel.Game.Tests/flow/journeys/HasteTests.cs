/*
 * Acts while something else is still under way: a path search held back, a flight in progress, a
 * puzzle not yet built or a screen not yet dark. Held workers, short Host.Run times and puzzles
 * unloaded on purpose open each gap. The test then acts inside it, lets the game settle and checks
 * where things ended up.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>A player who is quicker than the path search, the loader or the camera.</summary>
public sealed class HasteTests : Journey
{
    [Fact]
    public void A_flight_waits_for_the_path_of_the_board_as_it_stands()
    {
        StartPlaying();
        TapLantern();
        Host.Step(5);

        // The first tap lit the lantern, and this second one puts it out while the search is held.
        // A firefly moving now would be following the lit board's path and would solve the puzzle,
        // so a count of 0 shows that it waited.
        Host.Workers = WorkerTiming.Held;
        TapLantern();
        Host.Press(Key.Space);
        Host.Run(1);
        Assert.False(Rig.Firefly.isMovingOnPath);

        Host.Workers = default;
        Host.RunUntil(() => Rig.Firefly.isMovingOnPath);
        Host.RunUntil(() => !Rig.Firefly.isMovingOnPath);
        Assert.Equal(0, Player.solvedPuzzlesCount);
    }

    [Fact]
    public void A_reset_on_the_way_to_a_puzzle_leaves_the_firefly_on_its_start_piece()
    {
        StartPlaying(express: true);
        LightAndFly();
        Host.Run(1.5f);
        // Pins the timing: if 1.5 seconds no longer falls within the journey, the test stops here
        // instead of resetting at the wrong moment.
        Assert.Equal(AgentMoveState.TravellingToDest, Rig.Firefly.state);

        Host.Press(Key.Backspace);
        Host.Run(5);

        Assert.Equal(Rig.Puzzle.startPiece.worldPosition.XY(), Rig.Firefly.Owner.Position.XY());
    }

    [Fact]
    public void A_meeting_puzzle_built_behind_black_is_activated_once_behind_the_one_fade()
    {
        StartPlaying();
        PlayUpToLastBranch();
        Solve(5);
        Rig.Go(Key.Escape, MainMenu);
        // Solving 5 has opened 6. Unloading it forces the Play button to build it again, and the
        // cleared log makes the count of SetActivePuzzle lines start from that click.
        Rig.Game.Owner.Get<PuzzleLoader>().unloadAndDestroyPuzzle(6, 0);
        Host.ClearLog();

        Rig.Go("PlayButton", GameMenuState.Puzzle);

        Assert.Contains("Puzzle NOT loaded", Host.LogText);
        Assert.Single(Host.LogText.Split('\n'), line => line.StartsWith("SetActivePuzzle"));
        Solve(6);
    }

    [Fact]
    public void Coming_straight_back_from_a_puzzle_finds_the_garden_standing()
    {
        StartPlaying(express: true);
        LightAndFly();
        Host.Run(1.2f);

        Rig.Go(Key.Escape, PuzzlePause);
        Rig.Go("PauseMainMenuButton", MainMenu);
        // Six seconds leave time for anything the interrupted flight had still to do to the
        // garden.
        Host.Run(6);

        Assert.All(Rig.Game._decorativeMenuObjects, decoration => Assert.True(decoration.Active));
    }

    [Fact]
    public void A_puzzle_that_is_built_while_the_screen_darkens_for_the_main_menu_stays_behind()
    {
        StartPlaying();
        Solve(1);
        Rig.Game.Owner.Get<PuzzleLoader>().unloadAndDestroyPuzzle(3, 0);

        // Puzzle 3 has just been unloaded, so it must be built while the fade runs. At the menu 1
        // has to be the active puzzle still, and Play then brings up 3.
        Rig.Game.activateNextPuzzle();
        Rig.Hub.puzzleCompleteUIUserClickedMainMenu();
        Rig.WaitFor(MainMenu);

        Assert.Equal(1, Rig.Puzzle.puzzleID);
        Rig.Go("PlayButton", GameMenuState.Puzzle);
        Solve(3);
    }
}
