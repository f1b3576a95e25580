/*
 * Follows a player's progress over many puzzles and launches: forks and meetings, express mode,
 * the rating question, a reset, a broken database and the counting of play time. Relaunch ends the
 * game and opens it again on the same folders, so what is checked after it has come from the disk.
 * Time is moved by setting Host.Now, and StayAway adds an absence with the window minimised.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

public sealed class ProgressTests : Journey
{
    [Fact]
    public void Solves_lead_through_a_fork_to_its_meeting_and_are_there_at_the_next_launch()
    {
        StartPlaying();
        PlayUpToLastBranch();
        Solve(5);
        // Both branches are solved now, so Space goes straight to the meeting puzzle and not to
        // the map.
        Rig.Go(Key.Space, GameMenuState.Puzzle);
        Solve(6);

        Relaunch();

        // The five are 1, 3, 4, 5 and 6; the map has no puzzle 2.
        Assert.Equal((5, "Continue"), (Player.solvedPuzzlesCount, Rig.Hub.mainMenuUI.largePlayButtonText.Text));
        Rig.Go("PlayButton", GameMenuState.Puzzle);
        Solve(7);
        Rig.Go("CompletionMainMenuButton", MainMenu);
        // Nothing is left to play after 7, so the Play button opens the map.
        Rig.Go("PlayButton", LevelSelect);
    }

    [Fact]
    public void Express_mode_goes_straight_on_but_stops_at_a_fork()
    {
        StartPlaying(express: true);

        // Express mode flies on without stopping at PuzzleComplete, which Solve would wait for.
        // Puzzle 3 ends at a fork, so there Solve does fit.
        LightAndFly();
        Rig.WaitFor(GameMenuState.Puzzle);

        Solve(3);
        Assert.True(Rig.Hub.puzzleCompleteUI.levelSelectOnlyMode);
    }

    [Fact]
    public void The_second_puzzle_waits_for_True_Sight()
    {
        StartPlaying("1>2 2");
        Solve(1);
        Rig.Go(Key.Space, GameMenuState.Puzzle);

        // Before True Sight has been used, the tap must leave the lantern at 0.
        TapLantern();
        Assert.Equal(0, Rig.Puzzle.tileDict.Values.Single().curValue);

        Host.Click("TrueSightButton");
        Host.Run(2);
        Solve(2);
        Assert.Equal(1, Player.puzzlesSolvedUsingTrueSightCount);
    }

    [Fact]
    public void A_rating_is_asked_for_once_after_long_play_in_a_third_session()
    {
        // The range gives 3 to 41, each leading to the next, so the map is one line: 1, 3, 4 and
        // so on up to 42.
        StartPlaying($"1>3 {string.Join(' ', Enumerable.Range(3, 39).Select(id => $"{id}>{id + 1}"))} 42");
        // Two absences of 16 minutes make this the third session, and the 8 minutes added
        // afterwards count as long play.
        StayAway(minutes: 16);
        StayAway(minutes: 16);
        Host.Now = Host.Now.AddMinutes(8);
        while (Player.solvedPuzzlesCount < 37)
        {
            Solve(Rig.Puzzle.puzzleID);
            Rig.Go(Key.Space, GameMenuState.Puzzle);
        }

        // The 37 solved are 1 and 3 to 38, so this is puzzle 39. Solve won't do, because the
        // rating screen comes before PuzzleComplete.
        LightAndFly();
        Host.Run(1);
        Assert.Equal(RateScreen, Rig.State);

        Rig.Go("SkipRatingButton", PuzzleComplete);
        Rig.Go("NextPuzzleButton", GameMenuState.Puzzle);
        // Solve waits for PuzzleComplete, so it would fail here if the rating were asked for
        // again.
        Solve(40);
    }

    [Fact]
    public void Resetting_progress_asks_first()
    {
        StartPlaying();
        Solve(1);
        Rig.Go(Key.Escape, MainMenu);
        Rig.Go("SettingsButton", Settings);
        // Lowers the frame rate to 30, so that the 60 below shows that settings are reset along
        // with progress.
        Host.Click("BatteryToggle");
        Rig.Go(Key.Escape, MainMenu);

        Host.Click("ResetProgressButton");
        Host.Run(1);
        // The click has merely raised the alert; progress goes when its first button is pressed.
        Assert.Equal(1, Player.solvedPuzzlesCount);
        Host.Click(Alert.Current!.First);
        Assert.Equal((60, "Play"), (App.TargetFrameRate, Rig.Hub.mainMenuUI.largePlayButtonText.Text));

        Relaunch();
        Assert.Equal((0, 1), (Player.solvedPuzzlesCount, Player.continueOnPuzzleID));
    }

    [Fact]
    public void Without_a_database_the_menu_comes_up_under_an_alert()
    {
        File.WriteAllText(DatabasePath, "not a database");

        // Launch would write a good database over the broken one, so the game is started directly.
        Relaunch();

        Host.Click(Alert.Current!.First);
        Host.Run(1);
        Rig.Go("PlayButton", LevelSelect);
        Rig.Go(Key.Escape, MainMenu);
    }

    [Fact]
    public void Time_paused_or_minimised_is_not_play_time_but_time_after_a_reset_is()
    {
        StartPlaying();
        Rig.Go(Key.Escape, PuzzlePause);
        StayAway(minutes: 5);
        Host.Now = Host.Now.AddMinutes(5);
        Rig.Go("PauseResetButton", GameMenuState.Puzzle);
        Host.Now = Host.Now.AddSeconds(100);
        StayAway(minutes: 5);
        Host.Now = Host.Now.AddSeconds(100);
        Rig.Go(Key.Escape, PuzzlePause);
        Rig.Go("ResumeButton", GameMenuState.Puzzle);

        Solve(1);

        // Only the two stretches of 100 seconds after the reset count. The ten minutes before it
        // and the five minutes away are left out, and the upper bound leaves 10 seconds for the
        // flying itself.
        Assert.InRange(Player.solvedPuzzleDuration(1), 200, 210);
    }

    [Fact]
    public void A_pause_held_open_while_the_window_is_minimised_twice_counts_once()
    {
        StartPlaying();
        Rig.Go(Key.Escape, PuzzlePause);
        StayAway(minutes: 1);
        StayAway(minutes: 1);
        Rig.Go("ResumeButton", GameMenuState.Puzzle);

        // The pause screen stays open throughout, so both absences fall within the one suspension
        // it began.
        Assert.Equal(1, Player.puzzleSession!.suspensionCount);
    }

    private void StayAway(int minutes)
    {
        // Focus goes before the pause and comes back after it, and the clock moves while the game
        // is paused.
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetPaused(true);
        Host.Now = Host.Now.AddMinutes(minutes);
        Host.Runtime.SetPaused(false);
        Host.Runtime.SetFocus(true);
    }
}
