/*
 * Checks that PlayerData keeps solves, sessions and settings correctly, both in memory and in
 * storage. Solve starts a session, lets time pass on the host's clock through Wait, and reports
 * the puzzle as solved. Tests then read either the live _player or a second copy from
 * loadPlayerData, which shows what was actually stored. The expected durations are sums of the
 * seconds handed to Wait.
 */
namespace Oskel.Game.Tests;

public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host must stay above _player: it has to be
    /// in place before the player data is loaded.
    /// </summary>
    private readonly WindowlessHost _host = new();
    /// <summary>
    /// Each entry is a puzzle and, after the sign, the puzzles it leads to. Puzzle 5 is reached
    /// from both 3 and 4, and 6 carries a mark that keeps it out of the onward count below.
    /// </summary>
    private readonly PuzzleManager _catalogue = SampleMap.Catalogue("1>2 2>3,4 3>5,6 4>5 5 !6");
    private readonly PlayerData _player = PlayerData.loadPlayerData();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The continue puzzle moves ahead only when exactly one puzzle lies onward. Solving 1 leads to
    /// 2 alone, so it becomes 2. Solving 2 offers 3 and 4, so it stays at 2. Solving 3 opens 6, but
    /// 5 still waits for 4, which gives 0 onward and -1 as the first. Solving 4 then opens 5. The
    /// rows build on each other and must run in this order.
    /// </summary>
    [Fact]
    public void Solving_opens_the_map_and_moves_the_continue_puzzle()
    {
        (int solved, int onward, int first, int continueOn, int[] open)[] journey =
        [
            (1, 1, 2, 2, [1, 2]),
            (2, 2, 3, 2, [1, 2, 3, 4]),
            (3, 0, -1, 3, [1, 2, 3, 4, 6]),
            (4, 1, 5, 5, [1, 2, 3, 4, 5, 6]),
        ];

        foreach (var (solved, onward, first, continueOn, open) in journey)
        {
            Assert.Equal(new(onward, first), Solve(solved, seconds: 10));

            var stored = PlayerData.loadPlayerData();
            Assert.Equal(continueOn, stored.continueOnPuzzleID);
            Assert.Equal(open, _catalogue.puzzles.Keys.Where(id => stored.puzzleIsUnlocked(_catalogue, id)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_faster_solve_is_kept_with_the_first_solves_use_of_True_Sight(bool firstUsedIt)
    {
        // Solves of 60, 40 and 50 seconds leave 40 as the best, while the use of True Sight is
        // fixed by the first solve. The second solve has the opposite flag, so taking the flag
        // along with the faster time would fail in both cases.
        Solve(1, seconds: 60, trueSight: firstUsedIt);
        Solve(1, seconds: 40, trueSight: !firstUsedIt);
        Solve(1, seconds: 50);

        Assert.Equal(40, _player.solvedPuzzleDuration(1));
        Assert.Equal(firstUsedIt ? 1 : 0, _player.puzzlesSolvedUsingTrueSightCount);
    }

    [Fact]
    public void Lingering_after_a_solve_does_not_lengthen_the_best_time()
    {
        Solve(1, seconds: 30);
        _player.setAllSessionsSuspended(true);
        // These 100 seconds fall after the solve but before the session is closed, so a duration
        // worked out at closing time would not be 30.
        Wait(100);
        _player.setAllSessionsSuspended(false);
        _player.invalidateCurrentPuzzleSession(_catalogue);

        Assert.Null(_player.puzzleSession);
        Assert.Equal(30, _player.solvedPuzzleDuration(1));
    }

    /// <summary>
    /// Nothing is solved, so in the first map the search passes the locked 3 and 2 and stops at 1.
    /// In the second, 2 and 3 lead to each other and neither is open, so the search must notice the
    /// loop and return its last argument, 99.
    /// </summary>
    [Theory]
    [InlineData("1>2 2>3 3>4 4", 1)]
    [InlineData("2>3 3>2,4 4", 99)]
    public void The_backward_search_finds_the_nearest_open_puzzle_or_ends(string map, int expected) =>
        Assert.Equal(expected, _player.getClosestUnlockedPuzzleGoingBackwards(4, SampleMap.Catalogue(map), 99));

    /// <summary>
    /// The limit is inclusive: 900 seconds away continues the session, 901 starts another, whose
    /// own solve count begins at 0. Loading the data again for the check is the relaunch, and it
    /// must not add to the count.
    /// </summary>
    [Theory]
    [InlineData(900, 1)]
    [InlineData(901, 2)]
    public void Only_a_long_absence_counts_a_new_session_and_a_relaunch_does_not(int secondsAway, int sessions)
    {
        Solve(1, seconds: 5);
        _player.setAllSessionsSuspended(true);
        Wait(secondsAway);
        _player.setAllSessionsSuspended(false);

        Assert.Equal(sessions, PlayerData.loadPlayerData().intValForSetting(GameSetting.NumPlayerSessionsStarted));
        Assert.Equal(sessions == 1 ? 1 : 0, _player.playerSession.numPuzzlesSolved);
    }

    [Fact]
    public void Suspended_time_is_left_out_of_an_attempt()
    {
        _player.startPuzzleSessionWithPuzzleID(1);
        var attempt = _player.puzzleSession!;
        // Each wait passes before its flag is set. The attempt runs for 60 seconds, is suspended
        // for 100 + 140 and runs for 30 more, giving 90 played out of 330. Setting true twice
        // counts as one suspension.
        foreach (var (seconds, suspended) in new[] { (60, true), (100, true), (140, false), (30, false) })
        {
            Wait(seconds);
            _player.setPuzzleSessionSuspended(suspended);
        }

        Assert.Equal((90, 330), (attempt.totalDuration, attempt.totalDurationToRealStartTime));
        Assert.Equal(1, attempt.suspensionCount);
    }

    [Fact]
    public void A_run_is_the_same_action_in_the_same_place()
    {
        var attempt = new PuzzleSession(1);
        Action Tap(int x) => () => attempt.userInteractedWithTile(TileType.Pivot1, PositionDelta.Tile(x, 0));
        Action Press(bool play) => () => attempt.userInteractedWithPlayPause(play);
        Action[] actions =
            [Tap(0), Tap(0), Tap(0), Tap(1), Press(true), attempt.userInteractedWithFastButton, Press(false), Tap(1)];

        // The query is lazy, so the actions happen only when ToArray walks it. It must be walked
        // once, and before the totals are checked, or the counts change.
        var runs = actions.Select(act =>
        {
            act();
            return attempt.totalRepeatedInteractions;
        });

        // Play followed by pause is a run even with the fast button between them: the fast press
        // leaves the run at 0 and the pause makes it 1. That fits a total of 7 for eight actions.
        Assert.Equal([0, 1, 2, 0, 0, 0, 1, 0], runs.ToArray());
        Assert.Equal((2, 7), (attempt.repeatedInteractionsMax, attempt.totalInteractions));
    }

    [Fact]
    public void A_reset_forgets_progress_but_not_the_sound_settings()
    {
        Solve(1, seconds: 5);
        // Neither setting is saved here, so the stored values read below have to come from the
        // reset. Music must stay off as set, while ExpressMode must drop from true to false.
        _player.setBoolForSetting(GameSetting.Music, false, savePlayerData: false);
        _player.setBoolForSetting(GameSetting.ExpressMode, true, savePlayerData: false);

        _player.resetPlayerData(_catalogue);

        var stored = PlayerData.loadPlayerData();
        Assert.Equal((0, 1, null), (stored.solvedPuzzlesCount, stored.continueOnPuzzleID, stored.puzzleSession));
        Assert.False(stored.boolValForSetting(GameSetting.Music) || stored.boolValForSetting(GameSetting.ExpressMode));
    }

    [Fact]
    public void The_exports_list_every_attempt()
    {
        for (int i = 0; i < 6; i++)
            Solve(1, seconds: 10);

        _player.savePlayerSessionCSV(_catalogue);
        _player.savePlayerSessionTextFile();

        // Six solves of ten seconds take the clock from 9:00 to 9:01 PM, and the file name carries
        // the later time.
        string stem = Path.Combine(_host.Folders.Desktop, "vesk-14Mar_09-01P");
        string[] rows = File.ReadAllLines($"{stem}.csv");
        Assert.Equal("14 March 2025 9:00 PM|1|Puzzle 1|10|YES|0|0|NO|NO", rows[1]);
        // Taking everything from the sixth line on also pins the length: the file must have
        // exactly seven lines, the last with an empty first field.
        Assert.Equal(["Num suspensions: 0", ""], rows[5..].Select(row => row.Split('|')[0]));
        Assert.Equal(6, File.ReadLines($"{stem}.txt").Count(line => line.StartsWith("PuzzleSession( 1 )")));
    }

    private void Wait(int seconds) => _host.Now = _host.Now.AddSeconds(seconds);

    /// <summary>
    /// Starting the session first is what makes puzzleSession non-null, and the flag must be set
    /// before the solve is reported. Returns what the solve says about the puzzles onward.
    /// </summary>
    private PuzzleManager.PuzDestinationInfo Solve(int id, int seconds, bool trueSight = false)
    {
        _player.startPuzzleSessionWithPuzzleID(id);
        _player.puzzleSession!.trueSightUsed = trueSight;
        Wait(seconds);
        return _player.currentPuzzleSessionWasSolved(_catalogue);
    }
}
