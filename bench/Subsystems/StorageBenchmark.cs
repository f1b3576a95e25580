/*
 * Times reading a puzzle database and writing a long player history. Measure first writes a
 * database of 100 puzzles into a temporary assets folder, which the host is given at its creation,
 * and ReadDatabase then loads it through a new PuzzleManager on each call. For the save, it plays
 * 1,000 short sessions and writes them through UnflushedDisk.
 */
using Oskel.Content;

namespace Oskel.Bench;

public sealed class StorageBenchmark : IBenchmark
{
    /// <summary>
    /// Holds all of a puzzle's text but its id and title, which Measure puts in front for each
    /// copy.
    /// </summary>
    private const string LargeBoard = """
        track: a b c a
        +       +       +       +       +       +       +   G>  +
         *Reeds1    2       3b      1       F2      13    *Rock1
        +       +       +   ~   +       +       +       +       +
         *Shrub1  a:T1      b   A^  /       W1      2p  Av
        +       +       +       +       +       +       +       +
         *Rock2     c       1       3       2       1b    *Rock3
        +   S>  +       +       +       +       +       +       +
         *Reeds2 *Reeds3 *Shrub2 *Rock4  *Rock5  *Shrub3 *Reeds4
        +       +       +       +       +       +       +       +
        """;

    public IEnumerable<Figure> Measure()
    {
        using var assets = new TemporaryFolder();
        using var host = new WindowlessHost(new HostOptions { StreamingAssets = assets.Path });

        var database = new PuzzleManagerData();
        for (int id = 1; id <= 100; id++)
            database.gamePuzzles[id] = PuzzleText.Parse($"id: {id}\ntitle: Puzzle {id}\n{LargeBoard}");
        File.WriteAllBytes(PuzzleManagerData.PuzzleMetadataFilepath, database.encode());

        // The game does so behind its loading notice, before it reads its puzzles.
        Precompiler.Run();
        // Has to come before the repeated reads, which would warm the process up, although it is
        // reported after them.
        double first = Timing.Milliseconds(ReadDatabase);
        yield return new("Read a database of 100 puzzles", Timing.MedianMilliseconds(15, ReadDatabase), 100, "ms");
        yield return new("The first such read in a process, once precompiled", first, 100, "ms");

        var player = new PlayerData();
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            // The remainder spreads the attempts over the ids 0 to 99, ten for each: attempt 250
            // goes to id 50. Starting a session comes first, because the next two lines use the
            // session it sets.
            player.startPuzzleSessionWithPuzzleID(attempt % 100);
            player.puzzleSession!.userInteractedWithPlayPause(wasPlay: true);
            player.puzzleSession.puzzleSessionEnded();
        }

        var disk = new UnflushedDisk();
        // The sessions were played outside the timing, so each run writes the same finished
        // history.
        double save = Timing.MedianMilliseconds(15, () => player.saveCurrentPlayerData(disk));
        yield return new("Write a save of 1,000 attempts, without the flush", save, 10, "ms");
    }

    private static void ReadDatabase()
    {
        // The count guards the timing, since a read that stopped early would otherwise look fast.
        // It must match the number of puzzles that Measure writes.
        if (new PuzzleManager(inLevelEditor: false).puzzles.Count != 100)
            throw new InvalidOperationException("The database was not read whole.");
    }

    private sealed class UnflushedDisk : Disk
    {
        /// <summary>
        /// Left empty so that the figure shows the game's work in saving and not the speed of the
        /// device beneath it.
        /// </summary>
        protected override void Flush(FileStream stream)
        {
        }
    }
}
