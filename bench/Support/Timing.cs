using System.Diagnostics;

namespace Oskel.Bench;

public static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of several runs, after one that warms the code up.</summary>
    public static double MedianMilliseconds(int runs, Action work)
    {
        work();
        return Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));
    }

    /// <summary>The median over two seconds of game time.</summary>
    public static double MedianFrame(WindowlessHost host) => MedianMilliseconds(120, () => host.Step());

    public static double Median(IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }
}
