namespace Oskel.Game;

/// <summary>A wall clock that can be suspended, and leaves the suspended stretches out of its total.</summary>
[Serializable]
public class SessionTracker
{
    protected const string LongDateFormat = "dddd, dd MMMM yyyy h:mm tt";

    public DateTime startTimeOriginal;

    /// <summary>When the present running stretch began.</summary>
    public DateTime? startTime;

    public DateTime? suspendTime;
    public int suspensionCount;
    private double _durationBeforeStartTime;

    public SessionTracker() => startTime = startTimeOriginal = Clock.Now;

    /// <summary>Seconds of running time. A suspension drops out of it only once it has ended.</summary>
    public double totalDuration =>
        startTime is { } start ? (endTime - start).TotalSeconds + _durationBeforeStartTime : -1;

    /// <summary>Seconds since the very start, suspensions included.</summary>
    public virtual double totalDurationToRealStartTime =>
        startTime is null ? -1 : (endTime - startTimeOriginal).TotalSeconds;

    /// <summary>The moment up to which durations are measured.</summary>
    protected virtual DateTime endTime => Clock.Now;

    public virtual void resetSession()
    {
        startTime = startTimeOriginal = Clock.Now;
        suspendTime = null;
        suspensionCount = 0;
        _durationBeforeStartTime = 0;
    }

    /// <returns>Whether the session has started over instead of resuming.</returns>
    public virtual bool setSuspendedState(bool isSuspended)
    {
        if (isSuspended && suspendTime is null)
            sessionWasSuspended();
        else if (!isSuspended && suspendTime is not null)
            sessionWasResumed();
        return false;
    }

    public void sessionWasSuspended()
    {
        suspendTime = Clock.Now;
        suspensionCount++;
    }

    public virtual void sessionWasResumed()
    {
        if (suspendTime is not { } suspended || startTime is not { } start)
            return;

        _durationBeforeStartTime += (suspended - start).TotalSeconds;
        startTime = Clock.Now;
        suspendTime = null;
    }
}
