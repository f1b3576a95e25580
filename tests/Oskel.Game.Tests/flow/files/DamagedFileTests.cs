/*
 * Feeds damaged or impossible saves and puzzle databases to the loaders and checks that what comes
 * out can be used. ForEachDamage cuts and mutates a valid file, passes each version to a load
 * callback and judges by the host's log whether the read failed. Puzzles that survive go to
 * ShowsWhatItFlies, which builds them and compares the look of each tile with the value the path
 * search gets. The log is shared by all these steps, so it has to be cleared before each load.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public class DamagedFileTests : FileTests
{
    private const int Mutations = 2000;
    /// <summary>
    /// 8,388,608 bytes for one load. Memory that is freed again counts too, so a damaged length
    /// that asks for a huge array is caught even if the read then fails.
    /// </summary>
    private const long MostBytesAllocated = 8 << 20;

    [Fact]
    public void No_damage_to_a_save_gets_past_loading()
    {
        var catalogue = SampleMap.Catalogue("1>2 2");
        var player = new PlayerData();
        player.RecordSolve(catalogue, 1);
        player.startPuzzleSessionWithPuzzleID(2);

        ForEachDamage(Nrbf.Write(player), bytes =>
        {
            var loaded = LoadSave(bytes);
            if (Host.LogText.Contains(ReadFailure))
            {
                // A failed read gives a fresh player and keeps the unreadable bytes beside the
                // save. That copy is deleted so that the next case cannot pass on it.
                Assert.Equal((1, 0), (loaded.continueOnPuzzleID, loaded.solvedPuzzlesCount));
                Assert.Equal(bytes, File.ReadAllBytes($"{SavePath}.damaged"));
                File.Delete($"{SavePath}.damaged");
            }

            // A save that was read is put to use: suspending, resuming, counting and storing it
            // must work whatever the damage left in it.
            loaded.setAllSessionsSuspended(true);
            loaded.setAllSessionsSuspended(false);
            Assert.InRange(loaded.puzzlesSolvedUsingTrueSightCount, 0, 1);
            Assert.Equal(loaded.solvedPuzzlesCount, Nrbf.Read<PlayerData>(Nrbf.Write(loaded)).solvedPuzzlesCount);
        });
    }

    [Fact]
    public void No_damage_to_a_database_gets_past_loading()
    {
        PieceTemplates.Register();
        // Puts something in each table, so that the mutations have all of them to hit.
        var database = new PuzzleManagerData { puzzleDependencies = { [3] = [1, 2] } };
        database.gamePuzzles[3] = PuzzleText.Parse("""
            id: 3
            track: a b
            +    +    +    +    +
             13=3 W2>  3=2  1
            +    +    +    +    +
             a:T1  b  A^ 2 Av
            + S> +    + G> +    +
            """);
        database.puzzleConvergence[1] = new(3, 2, 2) { puzzleXPercent = { [2] = 0.5f } };
        database.puzzlePositions[1] = new(0, 160);
        database.numTileTypesToPool[(int)TileType.Pivot2] = 1;

        PuzzleManagerData loaded = null!;
        // The load callback leaves its result in loaded for the inspection, which runs straight
        // after each load.
        ForEachDamage(database.encode(), bytes => loaded = LoadDatabase(bytes), () =>
        {
            Assert.All(loaded.numTileTypesToPool.Values, count => Assert.InRange(count, 0, 1000));
            foreach (var puzzle in loaded.gamePuzzles.Values)
            {
                var flight = new GenAgentPathsJob(BoardSnapshot.FromRecord(puzzle), generate1Path: true, false);
                flight.Run();
                Assert.DoesNotContain("failed", Host.LogText);
                ShowsWhatItFlies(puzzle);
            }
        });
    }

    [Fact]
    public void A_save_with_a_gap_where_a_table_or_attempt_belongs_is_unreadable()
    {
        // Written through Peer, whose fields accept null. Its saves store 5 as the puzzle to
        // continue on, so the 1 expected below can only come from a fresh player.
        Peer.PlayerData[] broken =
        [
            new() { _puzzleHistory = null },
            new() { _solvedPuzzles = null },
            new() { _settings = null },
            new() { _puzzleHistory = [null] },
            new() { _solvedPuzzles = new() { [1] = null } },
            new() { _puzzleHistory = [new(1, gathered: double.NaN)] },
        ];

        Assert.All(broken, save =>
        {
            Host.ClearLog();
            Assert.Equal(1, LoadSave(Peer.Write(save)).continueOnPuzzleID);
            Assert.Contains(ReadFailure, Host.LogText);
        });
    }

    [Fact]
    public void A_puzzle_that_cannot_be_built_is_left_out_alone()
    {
        Action<PuzzleData>[] flaws =
        [
            puzzle => puzzle.edges[new Cell(4, 0)] = EdgeType.InvPolarity,
            puzzle => puzzle.edgeDirections[new Cell(2, 0)] = Direction.NoDir,
            puzzle => puzzle.edges[new Cell(0, 0)] = EdgeType.GoalPos,
            puzzle => (puzzle.edges, puzzle.edgeDirections) = ([], []),
            puzzle => puzzle.tileTracks[1] = [],
            puzzle => puzzle.tiles = null!,
            puzzle => puzzle.CameraXMargin = float.NaN,
        ];

        Assert.All(flaws, flaw =>
        {
            // A new database for each flaw keeps the flaws from adding up; only puzzle 2 is
            // touched, so 1 and 3 must remain.
            var database = SampleMap.Database("1>2 2>3 3");
            flaw(database.gamePuzzles[2]);
            Host.ClearLog();

            Assert.Equal([1, 3], LoadDatabase(database.encode()).gamePuzzles.Keys);
            Assert.Contains("Left out puzzle 2", Host.LogText);
            Assert.Equal([1, 3], LoadEditorCatalogue(Nrbf.Write(database.gamePuzzles)).puzzles.Keys);
        });
    }

    /// <summary>
    /// Pivot1or3 holds 1 or 3: a stored 0 becomes 1, a 7 becomes 3, and 2, which is equally near to
    /// both, goes down to 1. A LaneChange keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(TileType.Pivot2, 3, 2)]
    [InlineData(TileType.Pivot3 | TileType.PivotNegative, -1, 0)]
    [InlineData(TileType.Pivot1or3, 0, 1)]
    [InlineData(TileType.Pivot1or3, 2, 1)]
    [InlineData(TileType.Pivot1or3 | TileType.PivotPosNeg, 7, 3)]
    [InlineData(TileType.PrayerWheel, TileRules.LastWheelVariation + 1, TileRules.LastWheelVariation)]
    [InlineData(TileType.PrayerWheel | TileType.PivotNegative, -1, 0)]
    [InlineData(TileType.Pivot1 | TileType.Pivot3, 2, 1)]
    [InlineData(TileType.PivotStatic | TileType.PivotOnTrack | TileType.Pivot1, 2, 2)]
    [InlineData(TileType.LaneChange, 5, 5)]
    [InlineData(TileType.Decorative, 0, 0)]
    public void A_start_value_that_its_tile_cannot_hold_is_mended_to_the_nearest_as_it_is_read(
        TileType type, int stored, int mended)
    {
        PieceTemplates.Register();
        var database = SampleMap.Database("1>2 2>3 3");
        Tile(type, stored)(database.gamePuzzles[2]);
        Host.ClearLog();

        Dictionary<int, PuzzleData>[] catalogues =
        [
            LoadDatabase(database.encode()).gamePuzzles,
            LoadEditorCatalogue(Nrbf.Write(database.gamePuzzles)).puzzles,
        ];

        Assert.All(catalogues, puzzles =>
            Assert.Equal(mended, puzzles[2].storedStartValue(new Cell(0, 1))));
        // Mending is logged only when the value changes, so the rows with equal numbers must leave
        // no such line.
        Assert.Equal(stored != mended, Host.LogText.Contains("Mended puzzle 2"));
        ShowsWhatItFlies(catalogues[0][2]);
    }

    private static Action<PuzzleData> Tile(TileType type, int startValue) => puzzle =>
        (puzzle.tiles[new Cell(0, 1)], puzzle.tileStartValues[new Cell(0, 1)]) = (type, startValue);

    /// <summary>
    /// Tries every truncation, each of which must be logged, then seeded changes of a few bytes. Whatever each load leaves
    /// is then inspected, outside the reading's allowance.
    /// </summary>
    private void ForEachDamage(byte[] whole, Action<byte[]> load, Action? inspect = null)
    {
        // Starts with the empty file and stops one byte short of the whole one.
        for (int length = 0; length < whole.Length; length++)
            Assert.False(Survives(whole[..length]));

        var random = new Random(4);
        int survivors = Enumerable.Range(0, Mutations).Count(_ => Survives(Mutate(whole, random)));
        // At least 100 of the 2,000 mutations must still load, or the inspection would have had
        // little to look at, and at least one must fail.
        Assert.InRange(survivors, Mutations / 20, Mutations - 1);

        bool Survives(byte[] bytes)
        {
            Host.ClearLog();
            long before = GC.GetAllocatedBytesForCurrentThread();
            load(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);
            // Settled before the inspection, which may add lines of its own to the log.
            bool survives = !Host.LogText.Contains(ReadFailure);
            inspect?.Invoke();
            return survives;
        }
    }

    /// <summary>
    /// Builds the puzzle and reads each tile before a frame has passed, as a tile taken again from the pool shows itself;
    /// then resets the puzzle as play does and compares each tile with what the search is given.
    /// </summary>
    private void ShowsWhatItFlies(PuzzleData record)
    {
        var build = Puzzle.MakePuzzleCoroutine(record, default, record.startDirection.IsPortrait(), null, false, true);
        // The build yields null while it is at work and then the puzzle; stopping there reads the
        // tiles before any frame can correct them.
        while (build.MoveNext() && build.Current is null)
        {
        }

        var puzzle = (Puzzle)build.Current!;
        var shown = puzzle.tileDict.ToDictionary(tile => tile.Key, tile => Shown(tile.Value));
        var board = new PuzzleBoard { curPuzzle = puzzle };
        board.curPuzzleResetToStartingAndNonConsumedState();
        Host.RunUntil(() =>
        {
            board.Update();
            return !board.isGeneratingPath;
        });
        Assert.All(board.takeSnapshot().tiles, tile =>
            Assert.Equal(shown[tile.boardPosition], tile.isType(TileType.PrayerWheel) ? tile.startValue : tile.value));

        // Run to its end, because later cases build their tiles from the same pool.
        var teardown = puzzle.recycleThenDestroy(0);
        while (teardown.MoveNext())
        {
        }
    }

    /// <summary>The value that a tile's candles show, or the variation that a wheel's panels are laid out in.</summary>
    private static int Shown(TilePiece tile)
    {
        int lit = tile.candles.Count(candle => candle.isActive);
        if (tile is PrayerWheel wheel)
        {
            int outward = wheel.panelStates.Count(state => state == PrayerWheel.PanelState.Out);
            // Two panels out are ambiguous by count alone, so the second panel tells variation 1
            // from 2. Fewer than two mean 0, and three or more give their own number.
            return outward switch
            {
                < 2 => 0,
                2 => wheel.panelStates[1] == PrayerWheel.PanelState.Out ? 1 : 2,
                _ => outward,
            };
        }

        // On a Pivot1or3 the first candle alone means 1, however many count as lit; otherwise the
        // lit ones are counted. A LaneChange with several lit still shows 1.
        return tile.isType(TileType.Pivot1or3) && tile.candles[0].isActive ? 1
            : tile.isType(TileType.LaneChange) ? Math.Min(lit, 1)
            : lit;
    }

    /// <summary>
    /// Removes one to four bytes, inserts one, overwrites four, overwrites one with 0 to 17, or
    /// flips a single bit. The position stops at Length - 5, so that at + 4 stays inside; the input
    /// must be longer than four bytes.
    /// </summary>
    private static byte[] Mutate(byte[] whole, Random random)
    {
        int at = random.Next(whole.Length - 4);
        return random.Next(5) switch
        {
            0 => [.. whole[..at], .. whole[(at + random.Next(1, 5))..]],
            1 => [.. whole[..at], (byte)random.Next(256), .. whole[at..]],
            2 => [.. whole[..at], .. BitConverter.GetBytes(random.Next()), .. whole[(at + 4)..]],
            3 => [.. whole[..at], (byte)random.Next(18), .. whole[(at + 1)..]],
            _ => [.. whole[..at], (byte)(whole[at] ^ 1 << random.Next(8)), .. whole[(at + 1)..]],
        };
    }
}
