/*
 * Carries the set-up and the moves shared by tests that play the whole game without a window.
 * Launch writes a database made from a map and a board, Relaunch starts the game on it at the main
 * menu, and StartPlaying goes on into the first puzzle. Rig, Host and Player can't be used before
 * one of these has run. Both temporary folders outlive a relaunch, so settings and progress carry
 * over as they would between two launches.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>A way through the whole game, on a map where lighting the one lantern solves every puzzle.</summary>
public abstract class Journey : IDisposable
{
    /// <summary>A line of two, a fork, and a last puzzle after the branches have met.</summary>
    protected const string ForkedMap = "1>3 3>4,5 4>6 5>6 6>7 7";

    /// <summary>
    /// MenuTests expects the flash after 20 seconds and the hint after 30, so these numbers must
    /// change together with that test.
    /// </summary>
    private const string Board = """
        hint: 3 after 30
        encourage: a to 1 after 20
        +       +       +
                        G^
        +       +       +
                   a:1
        +   S>  +       +
        """;

    private readonly TemporaryFolder _assets = new();
    private readonly TemporaryFolder _profile = new();
    private GameRig? _rig;

    protected GameRig Rig => _rig!;

    protected WindowlessHost Host => Rig.Host;

    protected PlayerData Player => Rig.Game.playerData;

    protected string DatabasePath => _assets[PuzzleManagerData.FileName];

    public void Dispose()
    {
        // The rig is null if a test failed before launching. It goes first because the game works
        // in the two folders.
        _rig?.Dispose();
        _assets.Dispose();
        _profile.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(string map = ForkedMap, string board = Board)
    {
        File.WriteAllBytes(DatabasePath, DatabaseBuilder.Build(SampleMap.Sources(map, board)).encode());
        Relaunch();
    }

    protected void Relaunch()
    {
        _rig?.Dispose();
        _rig = GameRig.AtMainMenu(new HostOptions { Profile = _profile.Path, StreamingAssets = _assets.Path });
    }

    protected void StartPlaying(string map = ForkedMap, bool express = false)
    {
        Launch(map);
        if (express)
        {
            Rig.Go("SettingsButton", Settings);
            Host.Click("ExpressToggle");
            Rig.Go(Key.Escape, MainMenu);
        }

        Rig.Go("PlayButton", GameMenuState.Puzzle);
    }

    /// <summary>
    /// Single throws unless the board has exactly one lantern, so boards with more need their own
    /// way to tap.
    /// </summary>
    protected void TapLantern() => Rig.Tap(Rig.Puzzle.tileDict.Keys.Single());

    protected void LightAndFly()
    {
        TapLantern();
        Rig.Fly();
    }

    protected void Solve(int expectedID)
    {
        // Checking the ID first makes a wrong turn on the map fail here and not later. The wait
        // for PuzzleComplete rules this method out where express mode flies straight on.
        Assert.Equal(expectedID, Rig.Puzzle.puzzleID);
        LightAndFly();
        Rig.WaitFor(PuzzleComplete);
        Assert.True(Player.hasPuzzleBeenSolved(expectedID));
    }

    /// <summary>Plays <see cref="ForkedMap"/> up to the last puzzle before its branches meet.</summary>
    protected void PlayUpToLastBranch()
    {
        Solve(1);
        Rig.Go("NextPuzzleButton", GameMenuState.Puzzle);
        Solve(3);
        // Puzzle 3 leads to both 4 and 5, so the button opens the map, whereas after 1 it went
        // straight to 3.
        Rig.Go("NextPuzzleButton", LevelSelect);
        Rig.Go("Puzzle 4", GameMenuState.Puzzle);
        Solve(4);
        Rig.Go(Key.Return, LevelSelect);
        Assert.False(Rig.Game.puzzleIsUnlocked(6));
        Rig.Go("Puzzle 5", GameMenuState.Puzzle);
    }
}
