namespace Oskel.Game;

/// <summary>One piece of work on a thread of its own, which the main thread starts, may abort, and polls.</summary>
public abstract class ThreadedJob
{
    private readonly Lock m_Handle = new();
    private volatile bool m_ShouldAbort;

    public bool IsDone
    {
        get
        {
            lock (m_Handle)
                return field;
        }
        private set
        {
            lock (m_Handle)
                field = value;
        }
    }

    public bool WasAborted => m_ShouldAbort;

    /// <summary>Whether the work broke off with an error, so that its results are incomplete or missing.</summary>
    public bool HasFailed { get; private set; }

    public virtual void Start() => App.StartWorker(Run);

    /// <summary>Asks the work to stop at its next check, without waiting for it.</summary>
    public virtual void Abort() => m_ShouldAbort = true;

    /// <summary>True once the work has returned and its results may be read.</summary>
    public virtual bool Update()
    {
        if (!IsDone)
            return false;

        OnFinished();
        return true;
    }

    /// <summary>Does the work on the calling thread.</summary>
    public void Run()
    {
        try
        {
            ThreadFunction();
        }
        catch (Exception failure)
        {
            // Left alone, this would end the process; and whoever polls must not wait for ever, nor take what was
            // left behind for a finished piece of work.
            Log.Message($"!!! Threaded Job failed: {failure}");
            HasFailed = true;
        }

        if (WasAborted)
            Log.Message("   !!!Threaded Job DID abort");
        IsDone = true;
    }

    protected abstract void ThreadFunction();

    /// <summary>Runs on the polling thread, at every poll that finds the work done.</summary>
    protected virtual void OnFinished()
    {
    }
}
