/*
 * Plays single puzzles and checks how the firefly, the play and fast buttons, the camera and the
 * water answer to input. Most checks compare what the firefly does with what the controls show,
 * since the two can drift apart when a flight is paused, called off or missed. Launch or
 * StartPlaying comes first in each test, and boards other than the shared one are passed in as
 * text.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>What the buttons and taps do while a puzzle is played.</summary>
public sealed class PlayTests : Journey
{
    private CanvasGameUI Controls => Rig.Hub.gameUI;

    [Fact]
    public void Resuming_lets_a_paused_firefly_fly_on_and_the_play_button_says_so()
    {
        StartPlaying();
        // The first press starts the flight and the second pauses it, so the firefly is already
        // paused when the pause screen opens. Resuming must undo both.
        Host.Press(Key.Space);
        Host.Press(Key.Space);
        Assert.True(Rig.Firefly.isPausedInPath);

        Rig.Go(Key.Escape, PuzzlePause);
        Host.Click("ResumeButton");

        Assert.Equal((true, true), (Rig.Firefly.isMovingOnPath, Controls.playSelected));
    }

    [Fact]
    public void Changing_the_board_calls_off_a_flight_that_was_waiting_for_its_path()
    {
        StartPlaying();
        Host.Workers = WorkerTiming.Held;
        TapLantern();
        Host.Press(Key.Space);
        // With the workers held, the flight is still waiting when this tap changes the board. Once
        // they are released, a second is ample for a flight that had not been called off to begin.
        TapLantern();

        Host.Workers = default;
        Host.Run(1);

        Assert.Equal((true, false), (Rig.Firefly.isHoveringOnPuzzleStartPiece, Controls.playSelected));
    }

    [Fact]
    public void A_missed_flight_that_the_fast_button_started_switches_it_off_except_on_the_first_puzzle()
    {
        StartPlaying();
        MissFast();
        Assert.Equal((true, true), (Controls.fastSelected, Rig.Firefly.isHoveringOnPuzzleStartPiece));

        // On the first puzzle the firefly went back to its start piece and the button stayed on.
        // On the next one it stays at the end of its path and the button goes off.
        Solve(1);
        Rig.Go(Key.Space, GameMenuState.Puzzle);
        MissFast();
        Assert.Equal((false, true), (Controls.fastSelected, Rig.Firefly.isAtEndOfPath));

        void MissFast()
        {
            Host.Press(Key.F);
            // Without this the wait below would pass at once if the flight had never begun. The
            // lantern is unlit, so the flight can't solve the puzzle.
            Assert.True(Rig.Firefly.isMovingOnPath);
            Host.RunUntil(() => !Rig.Firefly.isMovingOnPath);
        }
    }

    [Theory]
    [InlineData(SpecialPuzzles.FirstTwoCandles, 2)]
    [InlineData(SpecialPuzzles.FirstThreeCandles, 3)]
    public void A_new_kind_of_lantern_is_shown_close_up_while_play_waits(int puzzleID, int candles)
    {
        Launch($"1>{puzzleID} {puzzleID}", $"""
            +   +   +
              {candles}
            +   +   +
              1     G^
            + S>+   +
            """);
        // Jumps to the puzzle without solving 1 first. As the Play button isn't used, the main
        // menu has to be moved out of the way by hand.
        Rig.Game.activatePuzzleWithID(puzzleID, false, false, 0, 0, false);
        Rig.Hub.mainMenuUI.animateCanvasUI(false, 0, 0, Ease.Linear);
        Host.RunUntil(() => Rig.State == GameMenuState.Puzzle);

        var introduced = Rig.Puzzle.tileDict.Values.Single(tile => tile.fullValue() == candles);
        // The close-up shows the lantern at its full value for a while. Both keys are pressed
        // during it: Escape must not open the pause screen, and Space must not start the flight
        // yet.
        Host.RunUntil(() => introduced.curValue == candles, limit: 4);
        Host.Press(Key.Escape);
        Host.Press(Key.Space);
        Host.Run(1);
        Assert.Equal((GameMenuState.Puzzle, false), (Rig.State, Rig.Firefly.isMovingOnPath));

        // No key is pressed again, so the flight comes from the earlier Space. By then the lantern
        // must be back at 0 and the camera free.
        Host.RunUntil(() => Rig.Firefly.isMovingOnPath, limit: 5);
        Assert.Equal((0, false), (introduced.curValue, Rig.Game.cameraController.inCinematic));
    }

    [Fact]
    public void Only_a_tap_on_open_water_makes_a_ripple()
    {
        StartPlaying();
        Host.Run(4);
        Host.Click("ResetButton");
        TapLantern();
        Assert.DoesNotContain(Rig.Game._waterRipples, ripple => ripple.isAnimating);

        var water = App.ScreenSize * new Vector2(0.05f, 0.5f);
        Host.Click(water);

        var spreading = Assert.Single(Rig.Game._waterRipples, ripple => ripple.isAnimating);
        // The ripple's place in the world is turned back into pixels and must lie within two of
        // the click.
        Assert.InRange(Vector2.Distance(water, WindowlessHost.PixelOf(spreading.Owner.Position)), 0, 2);
    }
}
