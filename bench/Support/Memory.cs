using System.Diagnostics;

namespace Oskel.Bench;

public static class Memory
{
    /// <summary>Of 1,024 × 1,024 bytes, as the system's own tools count them.</summary>
    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    /// <summary>The most that a process, this one unless another is given, has had resident.</summary>
    public static double PeakMegabytes(Process? process = null)
    {
        using var afresh = Process.GetProcessById(process?.Id ?? Environment.ProcessId);
        return Megabytes(afresh.PeakWorkingSet64);
    }

    public static Figure AllocatedInFrames(WindowlessHost host) =>
        new("  allocated in a second of it", BytesAllocatedBy(() => host.Run(1)), 0, "bytes");

    public static long BytesAllocatedBy(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
