namespace Oskel.Game.Tests;

public class DamagedFileTests : FileTests
{
    private const int Mutations = 2000;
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
                Assert.Equal((1, 0), (loaded.continueOnPuzzleID, loaded.solvedPuzzlesCount));
                Assert.Equal(bytes, File.ReadAllBytes($"{SavePath}.damaged"));
                File.Delete($"{SavePath}.damaged");
            }

            loaded.setAllSessionsSuspended(true);
            loaded.setAllSessionsSuspended(false);
            Assert.InRange(loaded.puzzlesSolvedUsingTrueSightCount, 0, 1);
            Assert.Equal(loaded.solvedPuzzlesCount, Nrbf.Read<PlayerData>(Nrbf.Write(loaded)).solvedPuzzlesCount);
        });
    }

    [Fact]
    public void No_damage_to_a_database_gets_past_loading()
    {
        var database = new PuzzleManagerData { puzzleDependencies = { [3] = [1, 2] } };
        database.gamePuzzles[3] = PuzzleText.Parse("""
            id: 3
            track: a b
            +    +    +    +
             a:T1  b  A^ 2 Av
            + S> +    + G> +
            """);
        database.puzzleConvergence[1] = new(3, 2, 2) { puzzleXPercent = { [2] = 0.5f } };
        database.puzzlePositions[1] = new(0, 160);
        database.numTileTypesToPool[(int)TileType.Pivot2] = 1;

        ForEachDamage(database.encode(), bytes =>
        {
            var loaded = LoadDatabase(bytes);
            Assert.All(loaded.numTileTypesToPool.Values, count => Assert.InRange(count, 0, 1000));
            foreach (var puzzle in loaded.gamePuzzles.Values)
            {
                var flight = new GenAgentPathsJob(BoardSnapshot.FromRecord(puzzle), generate1Path: true, false);
                flight.Run();
                Assert.DoesNotContain("failed", Host.LogText);
            }
        });
    }

    [Fact]
    public void A_save_with_a_gap_where_a_table_or_attempt_belongs_is_unreadable()
    {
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
            puzzle => puzzle.tileTracks[1] = [],
            puzzle => puzzle.tiles = null!,
            puzzle => puzzle.CameraXMargin = float.NaN,
        ];

        Assert.All(flaws, flaw =>
        {
            var database = SampleMap.Database("1>2 2>3 3");
            flaw(database.gamePuzzles[2]);
            Host.ClearLog();

            Assert.Equal([1, 3], LoadDatabase(database.encode()).gamePuzzles.Keys);
            Assert.Contains("Left out puzzle 2", Host.LogText);
            Assert.Equal([1, 3], LoadEditorCatalogue(Nrbf.Write(database.gamePuzzles)).puzzles.Keys);
        });
    }

    /// <summary>Tries every truncation, each of which must be logged, then seeded changes of a few bytes.</summary>
    private void ForEachDamage(byte[] whole, Action<byte[]> load)
    {
        for (int length = 0; length < whole.Length; length++)
            Assert.False(Survives(whole[..length]));

        var random = new Random(4);
        int survivors = Enumerable.Range(0, Mutations).Count(_ => Survives(Mutate(whole, random)));
        Assert.InRange(survivors, Mutations / 20, Mutations - 1);

        bool Survives(byte[] bytes)
        {
            Host.ClearLog();
            long before = GC.GetAllocatedBytesForCurrentThread();
            load(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);
            return !Host.LogText.Contains(ReadFailure);
        }
    }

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
