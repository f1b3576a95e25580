/*
 * Starts the game on a virtual X screen, sends it clicks and keys, and polls its log to learn when
 * to go on. Launch points the game's data at a temporary folder, so log and save lie under
 * Profile. The places to click come from a rehearsal in a windowless rig, done before the launch.
 * Once the process has ended, a test about saving opens a WindowlessHost on the same Profile and
 * loads what the game left there.
 */
using System.Diagnostics;

namespace Oskel.Desktop.Tests;

/// <summary>The built game as a process of its own, in a real window. Its log tells how far it has got.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// Limits a single wait, not a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TemporaryFolder _dataHome = new();
    private readonly VirtualScreen _screen = new();

    private string Profile => _dataHome[GameInfo.Title];

    public void Dispose()
    {
        _screen.Dispose();
        _dataHome.Dispose();
    }

    [Fact]
    public void The_first_puzzle_is_solved_by_mouse_and_keys_and_the_solve_is_saved()
    {
        var (play, exit, taps) = Rehearse();
        var game = Launch();

        WaitForLog("CanvasMainMenu::animateCanvasUI animateIn:True");
        // A click may come before the menu takes it, so it is repeated until the log shows its
        // effect.
        WaitUntil(() => Logged("playerData.continueOnPuzzleID"), meanwhile: () => Click(play));
        WaitForLog("SetActivePuzzle");
        // These are clicked once and not retried, because a second click would turn a tile past
        // its solution.
        taps.ForEach(Click);
        WaitUntil(() => Logged("AgentReachedEndOfPath"), meanwhile: KeepFlying);

        WaitUntil(() => Logged("invalidateCurrentPuzzleSession"), meanwhile: () => _screen.Do("key q"));
        WaitUntil(() => game.HasExited, meanwhile: () => Click(exit));

        using var host = new WindowlessHost(new HostOptions { Profile = Profile });
        Assert.True(PlayerData.loadPlayerData().hasPuzzleBeenSolved(SpecialPuzzles.First));
        Assert.Equal((0, ""), (game.ExitCode, game.StandardOutput.ReadToEnd()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_quits_cleanly(bool whileMinimised)
    {
        var game = Launch();
        string window = _screen.FindWindow(GameInfo.Title);
        WaitForLog("finished loading");
        if (whileMinimised)
            _screen.Do($"windowunmap --sync {window}");

        _screen.AskToClose(window);

        WaitUntil(() => game.HasExited);
        Assert.Equal((0, ""), (game.ExitCode, game.StandardOutput.ReadToEnd()));
        Assert.DoesNotContain("Unhandled exception", ReadLog());
    }

    [Fact]
    public void On_a_small_screen_the_window_opens_within_it_at_16_9()
    {
        using var small = new VirtualScreen(1024, 768);
        var game = Launch(small);
        string window = small.FindWindow(GameInfo.Title);
        WaitForLog("finished loading");

        var at = small.Do($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        small.AskToClose(window);
        WaitUntil(() => game.HasExited);

        // The upper bound moves with the size, so the right edge must lie on the screen too; the
        // next line does the same for the bottom.
        Assert.InRange(at["X"], 0, 1024 - at["WIDTH"]);
        Assert.InRange(at["Y"], 0, 768 - at["HEIGHT"]);
        // A window 1024 wide, for example, must be 576 high, give or take a pixel for rounding.
        Assert.Equal(at["WIDTH"] * 9 / 16f, at["HEIGHT"], tolerance: 1);
        Assert.Equal((0, ""), (game.ExitCode, game.StandardOutput.ReadToEnd()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_game_killed_at_any_moment_around_a_save_keeps_what_it_had_saved(int seed)
    {
        var (settings, switches) = RehearseSettings();
        var game = Launch();
        WaitForLog("CanvasMainMenu::animateCanvasUI animateIn:True");

        // Both are tried until the panel has come and taken the first switch: neither lies on a control of the other
        // screen. Each switch saves.
        const string Switched = "toggleChangedWithGameSetting";
        WaitUntil(() => Logged(Switched), meanwhile: () =>
        {
            Click(settings);
            Click(switches[0]);
        });

        // A click of the last try may still be on its way.
        Thread.Sleep(1000);
        // Retries may have switched the music more than once, so the count is taken after the
        // clicks have settled. The second switch is then clicked just once, and the wait ends when
        // exactly one more line is there.
        int musicSwitches = Occurrences(Switched);
        Click(switches[1]);
        WaitUntil(() => Occurrences(Switched) == musicSwitches + 1);

        // The last save is cut short somewhere between its click and well after it.
        Click(switches[2]);
        // The seed fixes the delay, between 0 and 39 ms, so a failing case can be run again with
        // the same wait.
        Thread.Sleep(new Random(seed).Next(40));
        game.Kill();
        game.WaitForExit();

        using var host = new WindowlessHost(new HostOptions { Profile = Profile });
        var saved = PlayerData.loadPlayerData();
        Assert.DoesNotContain("Caught deserialise exception", host.LogText);
        Assert.Empty(Directory.GetFiles(Profile, "user.dat.damaged*"));
        // The music starts on, so an even number of switches leaves it on, while 3 would leave it
        // off. The third switch is not checked, as the kill may fall before or after its save.
        Assert.Equal(musicSwitches % 2 == 0, saved.boolValForSetting(GameSetting.Music));
        Assert.False(saved.boolValForSetting(GameSetting.Atmos));
    }

    /// <summary>Where the settings button and the first three switches of the settings are.</summary>
    private static (Vector2 Settings, List<Vector2> Switches) RehearseSettings()
    {
        using var rig = GameRig.AtMainMenu();
        // Taken while the main menu still shows; the switches can be found after the rig has gone
        // to the settings.
        var settings = WindowlessHost.PixelOf(WindowlessHost.FindControl<Button>("SettingsButton"));
        rig.Go("SettingsButton", GameMenuState.Settings);
        string[] switches = ["MusicToggle", "AmbienceToggle", "EffectsToggle"];
        return (settings, [.. switches.Select(name => WindowlessHost.PixelOf(WindowlessHost.FindControl<Toggle>(name)))]);
    }

    /// <summary>Finds out where to click, by playing without a window first.</summary>
    private static (Vector2 Play, Vector2 Exit, List<Vector2> Taps) Rehearse()
    {
        using var rig = GameRig.AtMainMenu();
        var (play, exit) = (PixelOf("PlayButton"), PixelOf("ExitButton"));
        rig.Go("PlayButton", GameMenuState.Puzzle);
        // The values before the solution is set; the taps are worked out from the difference.
        var unlit = rig.Puzzle.tileDict.ToDictionary(tile => tile.Key, tile => tile.Value.realCurValue);
        rig.SetSolution();
        // A tap raises a tile by one, so a tile that goes from 1 to 3 yields its pixel twice. The
        // solution must not lie below the starting value, since Repeat throws on a negative count.
        var taps = rig.Puzzle.tileDict.SelectMany(
            tile => Enumerable.Repeat(rig.PixelOf(tile.Key), tile.Value.realCurValue - unlit[tile.Key]));
        return (play, exit, [.. taps]);

        static Vector2 PixelOf(string button) => WindowlessHost.PixelOf(WindowlessHost.FindControl<Button>(button));
    }

    private Process Launch(VirtualScreen? on = null)
    {
        var screen = on ?? _screen;
        var program = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location]);
        // Puts the game's data where Profile looks for it; the two drivers below give it an X
        // window and need no sound card.
        program.Environment["XDG_DATA_HOME"] = _dataHome.Path;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var game = screen.Start(program);

        // Keys go to the focused window, so the game is given the focus before a test sends it
        // input.
        WaitForLog("ASYNC LOAD MAINSCENE STARTED");
        screen.Do($"windowfocus --sync {screen.FindWindow(GameInfo.Title)}");
        return game;
    }

    // The window is as large as the rehearsal's, and X counts rows from the top.
    private void Click(Vector2 pixel) => _screen.Do(
        $"search --onlyvisible --name ^{GameInfo.Title}$ " +
        $"mousemove --window %1 {pixel.X:0} {new HostOptions().ScreenSize.Y - pixel.Y:0} click 1");

    /// <summary>Keys are ignored until the menu has faded; on a slow machine one press too many pauses.</summary>
    private void KeepFlying()
    {
        // The latest line that mentions the state decides: space is pressed if there is none yet
        // or if it does not say True, so that a running flight is left alone.
        string? lastPress = ReadLog().Split('\n').LastOrDefault(line => line.Contains("stateIsPlay"));
        if (lastPress?.Contains("True") != true)
            _screen.Do("key space");
    }

    private void WaitForLog(string text) => WaitUntil(() => Logged(text));

    private bool Logged(string text) => ReadLog().Contains(text);

    /// <summary>
    /// Splitting at n occurrences gives n + 1 pieces.
    /// </summary>
    private int Occurrences(string text) => ReadLog().Split(text).Length - 1;

    /// <summary>
    /// The pattern always matches and just names the path. Until the game has made its log, the
    /// text is empty, so a waiting test sees "not yet" and not an exception.
    /// </summary>
    private string ReadLog() =>
        Path.Combine(Profile, "oskel.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// The condition is checked first, so the action is skipped if it already holds. Otherwise the
    /// action runs again about every half second, and must therefore bear repeating. Running out of
    /// patience fails the test with the log so far.
    /// </summary>
    private void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"The game went no further than this:\n{ReadLog()}");
            meanwhile?.Invoke();
            Thread.Sleep(500);
        }
    }
}
