namespace Oskel.Engine;

/// <summary>Threads for work that the player is waiting for.</summary>
public static class Worker
{
    /// <summary>Runs the work on a background thread of its own, at the highest priority.</summary>
    public static void Start(Action work) =>
        new Thread(work.Invoke) { Priority = ThreadPriority.Highest, IsBackground = true }.Start();
}
