/*
 * Drives the game through a windowless host and makes a press, release or exit while something
 * else, such as a flight, a fade or a build, is still under way, then checks where play ends up.
 * Each test starts with Open, which fills _rig; Host and Loader read through that field, so
 * neither works before it. BeginWaitFor and Solve bring play from an open puzzle to the awkward
 * moment. Several tests remove puzzle 2 from the loader first, because a puzzle that is already
 * built leaves nothing to wait for.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>The shortest ways to faults that take a press at just the wrong moment.</summary>
public sealed class BadTimingTests : IDisposable
{
    private readonly TemporaryFolder _assets = Playground.MakeAssets();
    private GameRig _rig = null!;

    private WindowlessHost Host => _rig.Host;

    private PuzzleLoader Loader => _rig.Game.Owner.Get<PuzzleLoader>();

    /// <summary>
    /// The rig goes before the folder that its host was given as StreamingAssets.
    /// </summary>
    public void Dispose()
    {
        _rig.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void A_tile_let_go_during_a_flight_does_not_lock_the_others()
    {
        Open(3, solved: [1, 2, 85]);
        var (held, other) = (_rig.Puzzle.tileDict.First(), _rig.Puzzle.tileDict.Last());
        Host.Send(InputEvent.PointerMoved(_rig.PixelOf(held.Key)), InputEvent.ButtonDown(MouseButton.Primary));
        Host.Press(Key.Space);
        Host.Send(InputEvent.ButtonUp(MouseButton.Primary));
        Host.Press(Key.Backspace);

        _rig.Tap(other.Key);

        // The 0 shows that the release during the flight did not turn the held tile; the 1 shows
        // that the other tile still answers a tap afterwards.
        Assert.Equal((0, 1), (held.Value.realCurValue, other.Value.realCurValue));
    }

    [Fact]
    public void A_track_pivot_let_go_under_the_pause_panel_stays_where_it_was()
    {
        Open(7, solved: [1, 2, 85, 3, 6]);
        var pivot = _rig.Puzzle.tileDict.Values.OfType<TrackPivotPiece>().Single();
        var (from, to) = (pivot.boardPosition, pivot.tileTrack!.nodes.First(node => node.pivotPiece is null).position);
        Host.Send(InputEvent.PointerMoved(_rig.PixelOf(from)), InputEvent.ButtonDown(MouseButton.Primary));
        // At 0.45 of the way the pivot has been dragged but is still nearer to where it began than
        // to the free node.
        Host.MoveTo(Vector2.Lerp(_rig.PixelOf(from), _rig.PixelOf(to), 0.45f));
        _rig.Go(Key.Escape, PuzzlePause);

        Host.Send(InputEvent.ButtonUp(MouseButton.Primary));

        Assert.Equal(from, pivot.boardPosition);
    }

    [Fact]
    public void True_Sight_switched_on_ahead_of_its_introduction_leaves_the_board_free()
    {
        Open(1);
        Solve();
        _rig.WaitFor(PuzzleComplete);
        Host.Click("NextPuzzleButton");
        // The state is written in full because Puzzle is also the name of a class.
        Host.RunUntil(() => _rig.State == GameMenuState.Puzzle);

        Host.Click("TrueSightButton");

        Assert.True(_rig.Hub.gameUI.trueSightOn);
        new Inspection(_rig).Run();
    }

    [Fact]
    public void Play_pressed_before_the_firefly_has_arrived_flies_it_when_it_has()
    {
        Open(6, solved: [1, 2, 85, 3]);
        _rig.Game.playerData.setBoolForSetting(GameSetting.ExpressMode, true, savePlayerData: false);
        Solve();
        Host.Run(1.5f);
        // Guards the timing: if 1.5 no longer caught the firefly on its way, the press below would
        // not be early and the test would prove nothing.
        Assert.Equal(AgentMoveState.TravellingToDest, _rig.Firefly.state);

        Host.Click("PlayPauseButton");

        Host.RunUntil(() => _rig.Firefly.isMovingOnPath, limit: 4);
    }

    [Fact]
    public void A_flight_straight_after_a_close_up_goes_by_the_candles_as_that_left_them()
    {
        Open(SpecialPuzzles.FirstTwoCandles, solved: [1, 2]);
        var lantern = _rig.Puzzle.tileDict.Values.Single();
        // Start value 1 against current value 0 proves that the close-up has already changed the
        // lantern, so the two values would give different flights.
        Assert.Equal((1, 0), (lantern.startValue, lantern.realCurValue));
        // Checked on each step, since a use that was undone before the flight ended would not show
        // afterwards.
        Host.Stepped += () => Assert.False(lantern.hasBeenUsed);

        _rig.Fly();
    }

    [Fact]
    public void A_solve_takes_away_the_finger_and_a_hint_that_is_only_just_coming()
    {
        Open(3, solved: [1, 2, 85]);
        var controls = _rig.Hub.gameUI;
        _rig.Tap(_rig.Puzzle.tileDict.Keys.Last());
        Host.RunUntil(() => _rig.Game.puzzleCanvas._fingerTapImage.Owner.Active);
        // Stops at the first trace of the hint, so that the solve comes while it is still fading
        // in.
        Host.RunUntil(() => controls.trueSightTooltipCanvas.Alpha > 0);

        Host.Press(Key.F);
        _rig.WaitFor(PuzzleComplete);

        new Inspection(_rig).Run();
        Assert.Equal(0, controls.trueSightTooltipCanvas.Alpha);
    }

    [Fact]
    public void A_puzzle_whose_build_ends_after_the_player_has_moved_on_stays_out_of_sight()
    {
        Open(1);

        _rig.Game.loadPuzzleIDOnCoroutine(10, isInvisible: false, highPriority: false);

        new Inspection(_rig).Run();
        // The build was asked for with isInvisible false, so true here means that the request was
        // overruled while puzzle 1 was in play.
        Assert.True(Loader.loadedPuzzles[10].isInvisible);
    }

    [Fact]
    public void A_puzzle_left_before_it_has_appeared_does_not_appear_in_the_garden()
    {
        Open(1);
        Solve();
        _rig.WaitFor(PuzzleComplete);

        Host.Click("NextPuzzleButton");
        Host.Press(Key.Escape);
        Host.Click("PauseMainMenuButton");

        new Inspection(_rig).Run();
        Assert.Equal(MainMenu, _rig.State);
    }

    [Theory]
    [InlineData(LevelSelect, false)]
    [InlineData(PuzzleComplete, true)]
    [InlineData(MainMenu, false)]
    public void Leaving_for_elsewhere_while_the_next_puzzle_is_built_stays_there(GameMenuState goesTo, bool comesBack)
    {
        Open(1);
        Solve();
        _rig.WaitFor(PuzzleComplete);
        // Puzzle 2 is dropped so that Next has to build it; the assertion after the click confirms
        // that the build is running when the player leaves.
        Loader.unloadAndDestroyPuzzle(2, 0);
        Host.Click("NextPuzzleButton");
        Assert.True(Loader.puzzleIDIsLoading(2));

        // Once Next is pressed the panel takes no more input; the hub's other answers still come before the build.
        if (goesTo == MainMenu)
            _rig.Hub.puzzleCompleteUIUserClickedMainMenu();
        else
            _rig.Hub.puzzleCompleteUIUserClickedLevelSelect(false);
        // In the PuzzleComplete case the player goes to the map and returns with Escape. In all
        // three cases puzzle 1 must stay current, even if the build of 2 ends meanwhile.
        if (comesBack)
            _rig.Go(Key.Escape, PuzzleComplete);

        new Inspection(_rig).Run();
        Assert.Equal(goesTo, _rig.State);
        Assert.Equal(1, _rig.Game.curPuzzleData!.puzzleID);
    }

    [Theory]
    [InlineData("next")]
    [InlineData("map")]
    [InlineData("menu")]
    public void Nothing_the_player_can_reach_leaves_a_wait_for_a_puzzle(string wait)
    {
        Open(1);
        BeginWaitFor(wait);
        Assert.True(Loader.puzzleIDIsLoading(2));

        string[] waysOut =
        [
            "PauseButton", "Back", "LevelEditorButton", "CompletionLevelSelectButton", "CompletionMainMenuButton",
            "PauseLevelSelectButton",
        ];
        Assert.DoesNotContain(waysOut, WindowlessHost.CanClick);
        Host.Press(Key.Escape);

        new Inspection(_rig).Run();
        Assert.Equal((GameMenuState.Puzzle, 2), (_rig.State, _rig.Puzzle.puzzleID));
    }

    [Fact]
    public void A_build_begun_at_leisure_hurries_while_the_screen_is_held_black()
    {
        Open(1);
        // Long frames leave few steps for the build: a limit of 0.6 at 0.1 a frame is about six.
        Host.FrameTime = 0.1f;
        Solve();
        _rig.WaitFor(PuzzleComplete);
        Host.Click("CompletionLevelSelectButton");
        Host.Click("Puzzle 2");
        Host.Run(0.6f);
        Assert.Contains("Puzzle IS LOADING", Host.LogText);

        Host.RunUntil(() => !_rig.Hub.fullscreenFade.isBlack, limit: 0.6f);
    }

    [Fact]
    public void Express_mode_cannot_be_paused_while_it_waits_for_the_next_puzzle()
    {
        Open(1);
        _rig.Game.playerData.setBoolForSetting(GameSetting.ExpressMode, true, savePlayerData: false);
        _rig.SetSolution();
        Host.Press(Key.Space);
        // Waits for the copy built ahead before removing it, so that the firefly reaches the end
        // of its path with no next puzzle ready.
        Host.RunUntil(() => Loader.loadedPuzzles.ContainsKey(2));
        Loader.unloadAndDestroyPuzzle(2, 0);
        Host.RunUntil(() => _rig.Firefly.isAtEndOfPath);

        Host.Press(Key.Escape);

        new Inspection(_rig).Run();
        Assert.Equal(2, _rig.Puzzle.puzzleID);
    }

    /// <summary>
    /// Starts the game afresh, so call it once a test: Dispose sees only the last rig. The solves
    /// are recorded before the map opens, as the wanted puzzle is chosen there by its button:
    /// Open(3, solved: [1, 2, 85]) clicks "Puzzle 3".
    /// </summary>
    private void Open(int puzzleID, params int[] solved)
    {
        _rig = GameRig.AtMainMenu(new HostOptions { StreamingAssets = _assets.Path });
        foreach (int id in solved)
            _rig.Game.playerData.RecordSolve(_rig.Game.puzzleManager, id);
        _rig.Go("LevelSelectButton", LevelSelect);
        _rig.Go($"Puzzle {puzzleID}", GameMenuState.Puzzle);
    }

    /// <summary>Back from the map leads to where the wait began: the solve, not a playable copy of it.</summary>
    [Theory]
    [InlineData("next", PuzzleComplete)]
    [InlineData("express", PuzzleComplete)]
    [InlineData("map", PuzzleComplete)]
    [InlineData("menu", MainMenu)]
    public void A_puzzle_that_cannot_be_built_sends_whoever_waits_for_it_to_the_map(string wait, GameMenuState back)
    {
        Open(1);
        // Registered only once puzzle 1 stands, so that the failure strikes the builds that come
        // after it.
        Templates.Register("Rock1", _ => throw new InvalidOperationException("The rock has cracked."));

        BeginWaitFor(wait);

        new Inspection(_rig).Run();
        Assert.Equal(LevelSelect, _rig.State);
        Assert.DoesNotContain(2, Loader.loadedPuzzles.Keys);
        Assert.Contains("Puzzle 2 could not be built", Host.LogText);

        Host.Press(Key.Escape);

        new Inspection(_rig).Run();
        Assert.Equal(back, _rig.State);
        // Coming back must not count the solve a second time, nor may the Escape be taken for a
        // pause, which would leave its event in the analytics file.
        Assert.Equal(1, _rig.Game.playerData.playerSession.numPuzzlesSolved);
        Assert.DoesNotContain(AnalyticsManager.EventPauseMenuPresented, File.ReadAllText(AnalyticsClient.filePath));
    }

    [Theory]
    [InlineData("map", PuzzleComplete)]
    [InlineData("menu", LevelSelect)]
    public void A_wait_behind_black_that_is_left_lets_the_screen_clear(string wait, GameMenuState goesTo)
    {
        Open(1);
        BeginWaitFor(wait);
        Assert.True(_rig.Hub.fullscreenFade.isBlack);

        if (wait == "map")
            _rig.Game.levelSelectUserClickedBack();
        else
            _rig.Game.mainMenuUserClickedLevelSelect();

        Host.RunUntil(() => !_rig.Hub.fullscreenFade.isBlack, limit: 3);
        new Inspection(_rig).Run();
        Assert.Equal((goesTo, 1), (_rig.State, _rig.Game.curPuzzleData!.puzzleID));
    }

    /// <summary>Leaves the player waiting for puzzle 2, which is slow to build, in one of the ways a wait begins.</summary>
    private void BeginWaitFor(string wait)
    {
        // Express mode goes on by itself when the path ends, so this wait needs no button and
        // never passes through PuzzleComplete here.
        if (wait == "express")
        {
            _rig.Game.playerData.setBoolForSetting(GameSetting.ExpressMode, true, savePlayerData: false);
            _rig.SetSolution();
            Host.Press(Key.Space);
            Host.RunUntil(() => _rig.Firefly.isAtEndOfPath);
            return;
        }

        Solve();
        _rig.WaitFor(PuzzleComplete);
        if (wait == "map")
            _rig.Go("CompletionLevelSelectButton", LevelSelect);
        if (wait == "menu")
        {
            _rig.Go("CompletionMainMenuButton", MainMenu);
            // Lets any running build finish first, so that the removal below finds a finished
            // copy.
            Host.RunUntil(() => !Loader.puzzleIsLoading);
        }

        Loader.unloadAndDestroyPuzzle(2, 0);

        // Behind a build at leisure, the choice is still unbuilt when the screen has gone black.
        if (wait != "next")
            _rig.Game.loadPuzzleIDOnCoroutine(8, isInvisible: true, highPriority: false);
        // The last arm serves only "menu", as "express" has already returned. In the wait that
        // follows, isBlack holds during the fade to black too, so isAnimating must also be false
        // for the screen to count as black.
        Host.Click(wait switch { "next" => "NextPuzzleButton", "map" => "Puzzle 2", _ => "PlayButton" });
        // Until the screen is black, or already clearing.
        if (wait != "next")
            Host.RunUntil(() => _rig.Hub.fullscreenFade is not { isBlack: true, isAnimating: true });
    }

    /// <summary>
    /// Returns without waiting for PuzzleComplete, because in express mode play moves on; callers
    /// that need that state wait for it themselves.
    /// </summary>
    private void Solve()
    {
        _rig.SetSolution();
        _rig.Fly();
    }
}
