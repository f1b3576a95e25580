/*
 * Starts work on threads at once, or queues it for Step to run in order before a frame, unless
 * Workers is Held.
 */
namespace Oskel.Testing;

public sealed partial class WindowlessHost
{
    private readonly Queue<Action> _waitingWorkers = [];

    public WorkerTiming Workers { get; set; }

    void IHost.StartWorker(Action work)
    {
        if (Workers == WorkerTiming.Threads)
            Worker.Start(work);
        else
            _waitingWorkers.Enqueue(work);
    }

    private void RunWaitingWorkers()
    {
        // The mode is read again before each item, and work queued meanwhile runs in the same
        // pass.
        while (Workers != WorkerTiming.Held && _waitingWorkers.TryDequeue(out var work))
            work();
    }
}
