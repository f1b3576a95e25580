/*
 * Walks through the menus by their buttons and keys. Each Rig.Go names the state it must arrive
 * in, so a chain of them is itself the check of the way back. The remaining tests cover settings
 * across a relaunch, hints that come due with play time, and the spot on which the map opens,
 * which is read from the log.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

public sealed class MenuTests : Journey
{
    [Fact]
    public void The_map_goes_back_to_wherever_it_was_opened_from()
    {
        Launch();
        Rig.Go("LevelSelectButton", LevelSelect);
        Rig.Go("Level select/Back", MainMenu);

        Rig.Go("PlayButton", GameMenuState.Puzzle);
        Rig.Go("PauseButton", PuzzlePause);
        Rig.Go("PauseLevelSelectButton", LevelSelect);
        // Escape retraces the way in: the map was opened from the pause screen, so it takes two
        // presses to get back to the puzzle.
        Rig.Go(Key.Escape, PuzzlePause);
        Rig.Go(Key.Escape, GameMenuState.Puzzle);

        Solve(1);
        Rig.Go("CompletionLevelSelectButton", LevelSelect);
        Rig.Go(Key.Escape, PuzzleComplete);
        Rig.Go("CompletionLevelSelectButton", LevelSelect);
        Rig.Go("Level select/Main menu", MainMenu);
        // Leaving the map for the main menu must also forget the completion screen it was opened
        // from.
        Assert.Equal(Null, Rig.Game.gameStatePrev);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_are_kept()
    {
        Launch();
        Rig.Go("SettingsButton", Settings);

        Host.Click("BatteryToggle");
        Host.Click("EffectsToggle");
        Assert.Equal((30, false), (App.TargetFrameRate, AudioManager.Shared!.soundFXEnabled));

        // The same two values are checked on both sides of the relaunch: first that the toggles
        // act at once, then that they were stored in the profile.
        Relaunch();
        Assert.Equal((30, false), (App.TargetFrameRate, AudioManager.Shared!.soundFXEnabled));
    }

    [Fact]
    public void Encouragement_and_the_hint_come_when_due_and_hints_can_be_turned_off_for_good()
    {
        StartPlaying();
        var (lantern, banner) = (Rig.Puzzle.tileDict.Values.Single(), Rig.Hub.tooltipUI);

        Host.RunUntil(() => lantern.flashToEncourageTileValue);
        // The board sets encouragement at 20 seconds and the hint at 30. Either may come up to 2.1
        // seconds late, but not early.
        Assert.InRange(Player.puzzleSession!.totalDuration, 20, 22.1);
        Host.RunUntil(() => banner.isAnimatedIn);
        Assert.InRange(Player.puzzleSession.totalDuration, 30, 32.1);

        // Each click waits until the banner has stopped moving.
        Host.RunUntil(() => !banner.isAnimating);
        Host.Click("DismissHintButton");
        Host.RunUntil(() => !banner.isAnimating);
        Host.Click("NoHintsButton");

        Relaunch();
        Rig.Go("PlayButton", GameMenuState.Puzzle);
        // Forty seconds go well past the 30 at which the hint would be due, so a banner that was
        // still allowed would have come in.
        Host.Run(40);
        Assert.False(Rig.Hub.tooltipUI.isAnimatedIn);
    }

    [Fact]
    public void The_middle_button_leaves_the_firefly_in_the_garden()
    {
        StartPlaying();
        Rig.Go(Key.Escape, PuzzlePause);
        Rig.Go("PauseMainMenuButton", MainMenu);

        Host.Click(Vector2.One, MouseButton.Middle);

        Assert.Equal(AgentMoveState.OrbitingHome, Rig.Firefly.state);
    }

    [Fact]
    public void A_fade_to_the_main_menu_needs_no_puzzle_to_have_been_played()
    {
        Launch();
        Rig.Go("LevelSelectButton", LevelSelect);

        // Called directly, straight after the launch, so the fade runs with no puzzle played in
        // this profile.
        Rig.Hub.levelSelectMainMenuClicked();

        Rig.WaitFor(MainMenu);
    }

    [Theory]
    [InlineData("1>3 3>4 4", "positionBtnCenterOtherwiseRight: False")]
    [InlineData("1>3,4 3>5 4>5 5", "minXPos: 213.4, maxXPos: 213.4")]
    public void After_a_solve_the_map_opens_on_what_comes_next_or_between_the_branches(string map, string logged)
    {
        StartPlaying(map);
        Solve(1);
        // Drops what was logged on the way here, so the expected text must come from the opening
        // below.
        Host.ClearLog();

        // In the first map only 3 follows 1, and the map settles on that puzzle. In the second
        // both 3 and 4 follow, and the logged range runs over the branches, whose least and
        // greatest x are equal here.
        Rig.Hub.puzzleCompleteUIUserClickedLevelSelect(allowSpecificPuzzleIDFocus: true);

        Assert.Contains(logged, Host.LogText);
    }

    [Fact]
    public void The_map_opens_after_a_fork_whose_branches_run_in_a_circle()
    {
        StartPlaying("1>3,4 3>5 4>5 5");
        Solve(1);
        // Puzzles 3 and 4 now lead to each other and no longer to 5. A search for their meeting
        // point that didn't notice where it had already been would never end, and the map would
        // not open.
        var puzzles = Rig.Game.puzzleManager.puzzles;
        (puzzles[3].destinationIDs, puzzles[4].destinationIDs) = ([4], [3]);

        Rig.Go("NextPuzzleButton", LevelSelect);
    }
}
