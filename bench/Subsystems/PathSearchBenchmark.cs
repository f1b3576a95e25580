/*
 * Measures the path search by its speed on nine pivots, by how its time per path grows with the
 * board, by its peak memory, and by the delay of finding a single path. ExploreAll and
 * MegabytesOfLargestSearch go through Routes.Explore, while FindOnePath starts a job and polls it
 * as a caller with worker threads would.
 */
namespace Oskel.Bench;

public sealed class PathSearchBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        var (nineMilliseconds, ninePaths, nineDistinct) = ExploreAll(PivotBlock.Of(3, 3), runs: 15);
        yield return new($"All {ninePaths} paths of nine pivots, {nineDistinct} distinct", nineMilliseconds, 300, "ms");

        var (twelveMilliseconds, twelvePaths, _) = ExploreAll(PivotBlock.Of(4, 3), runs: 3);
        // Dividing by the paths allows for the larger board having more of them. With 600 ms for
        // 3,000 paths against 50 ms for 500, it is 0.2 over 0.1, a growth of 2.
        double growth = twelveMilliseconds / twelvePaths / (nineMilliseconds / ninePaths);
        yield return new("Time per path of twelve pivots against nine", growth, 2, "times");

        yield return new("Memory of a search that stops at its limit", MegabytesOfLargestSearch(), 2048, "MB");

        using var host = new WindowlessHost { Workers = WorkerTiming.Threads };
        yield return new(
            "One path on 30 tiles, copy and thread included", Timing.MedianMilliseconds(501, FindOnePath), 1, "ms");
    }

    private static (double Milliseconds, int Paths, int Distinct) ExploreAll(BoardSnapshot board, int runs)
    {
        // Set anew by each run inside the lambda, so the counts returned are those of the last
        // run.
        var (paths, distinct) = (0, 0);
        double milliseconds = Timing.MedianMilliseconds(runs, () =>
        {
            var job = Routes.Explore(board);
            (paths, distinct) = (job.numPathsFound, job.pathsFound.Count);
        });
        return (milliseconds, paths, distinct);
    }

    private static double MegabytesOfLargestSearch()
    {
        Routes.Explore(PivotBlock.Of(4, 4));
        // The peak is read because the search is already over by now, and its memory may have been
        // released.
        return Memory.PeakMegabytes();
    }

    private static void FindOnePath()
    {
        // The board is built within the timed call, so its cost is part of the figure.
        var job = new GenAgentPathsJob(PivotBlock.Of(6, 5), generate1Path: true, checkForDuplicates: false);
        job.Start();
        while (!job.Update())
            Thread.Yield();
    }
}
