/*
 * Runs the path search as a job on a real worker thread and checks how it ends: complete, cut off
 * at the limit, aborted or failed. A job is started once and then polled, as Update tells the
 * calling thread when it is done. The last test counts the placements that pivots can reach on a
 * track.
 */
namespace Oskel.Game.Tests;

public sealed class PathJobTests : IDisposable
{
    private readonly WindowlessHost _host = new() { Workers = WorkerTiming.Threads };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_distinct_path_comes_back_from_the_worker_longest_first()
    {
        var job = new GenAgentPathsJob(PivotBlock.Of(3, 3), generate1Path: false, checkForDuplicates: true);
        job.Start();
        Expect.Soon(job.Update);

        // The counts agree with the log line below: 29,834 found less 17,168 duplicates leaves
        // 12,666.
        Assert.Equal((29_834, 12_666, false), (job.numPathsFound, job.pathsFound.Count, job.isPartial));
        Assert.False(job.HasFailed);
        Assert.Equal(job.pathsFound.OrderByDescending(path => path.edges.Count), job.pathsFound);
        Assert.Contains("!!! REMOVING 17168 DUPLICATES", _host.LogText);
    }

    [Fact]
    public void A_search_with_too_many_paths_stops_and_says_so()
    {
        var job = Routes.Explore(PivotBlock.Of(4, 4));

        Assert.True(job.isPartial);
        Assert.Equal(GenAgentPathsJob.MaxPaths, job.pathsFound.Count);
        Assert.Contains("!!! Too many paths", _host.LogText);
    }

    [Fact]
    public void An_aborted_search_reports_done_with_what_it_had_found()
    {
        var job = new GenAgentPathsJob(PivotBlock.Of(5, 5), generate1Path: false, checkForDuplicates: true);
        job.Start();
        // Waits for a first path, so that the abort strikes a search that is under way and has
        // something to keep.
        Expect.Soon(() => job.numPathsFound > 0);
        job.Abort();
        Expect.Soon(job.Update);

        // A count below the limit shows that the abort ended the search and not the limit.
        Assert.InRange(job.numPathsFound, 1, GenAgentPathsJob.MaxPaths - 1);
        Assert.NotEmpty(job.pathsFound);
        Assert.Contains("   !!!Threaded Job DID abort", _host.LogText);
    }

    [Fact]
    public void A_failure_on_the_worker_is_logged_and_reported_as_a_failure()
    {
        var job = new FailingJob();
        job.Start();
        // The exception is thrown on the worker and must not reach this thread, but Update still
        // has to report the job as done.
        Expect.Soon(job.Update);

        Assert.True(job.HasFailed);
        Assert.Contains("the lake is dry", _host.LogText);
    }

    /// <summary>
    /// On an open track two pivots cannot pass each other, so four stops give 6 pairs. A track
    /// closed by naming its first stop again lets them go round, giving 4 times 3, or 12. With the
    /// last stop marked, 3 remain, as many as three stops allow.
    /// </summary>
    [Theory]
    [InlineData("a c d e", "", 6)]
    [InlineData("a c d e a", "", 12)]
    [InlineData("a c d e", ":1", 3)]
    public void Track_pivots_take_every_placement_that_sliding_reaches(string track, string onLastStop, int placements)
    {
        var board = Routes.Board($"""
            track: {track}

            +      +      +      +      +
            S^ a:T1   c     d:T2   e{onLastStop}
            +      +      +      +      +
            """);

        Assert.Equal(placements, PivotPlacement.Reachable(board).Count());
    }

    private sealed class FailingJob : ThreadedJob
    {
        protected override void ThreadFunction() => throw new InvalidOperationException("the lake is dry");
    }
}
