/*
 * Reports the megabytes and threads still held after a trip is repeated in a game that has already
 * made it. Measure prepares one rig and hands it to Growth for the campaign and then for the
 * editor, and Growth brackets the repeats with two calls of Sample.
 */
using System.Diagnostics;

namespace Oskel.Bench;

/// <summary>What a second round of the campaign, and twenty visits to the editor, add to memory and threads.</summary>
public sealed class GrowthBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu();
        rig.Host.Workers = WorkerTiming.Threads;
        rig.Host.FrameTime = 1 / 30f;
        Tour.DrawEachScreen(rig);
        return
        [
            .. Growth("a second round of the campaign", rig, Tour.PlayCampaign, times: 1),
            .. Growth("twenty more visits to the editor", rig, Tour.VisitEditor, times: 20),
        ];
    }

    private static Figure[] Growth(string name, GameRig rig, Action<GameRig> trip, int times)
    {
        // This trip is not counted, so whatever is loaded or cached on first use stays out of the
        // difference.
        trip(rig);
        var before = Sample(rig);
        for (int i = 0; i < times; i++)
            trip(rig);

        var after = Sample(rig);
        return
        [
            new($"Memory added by {name}", after.Megabytes - before.Megabytes, 1, "MB"),
            new($"Threads added by {name}", after.Threads - before.Threads, 0, ""),
        ];
    }

    private static (double Megabytes, int Threads) Sample(GameRig rig)
    {
        // The log and uncollected garbage would pass for growth, so both are cleared before memory
        // is read.
        rig.Host.ClearLog();
        using var process = Process.GetCurrentProcess();
        return (Memory.Megabytes(GC.GetTotalMemory(forceFullCollection: true)), process.Threads.Count);
    }
}
