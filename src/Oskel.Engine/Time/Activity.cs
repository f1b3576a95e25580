namespace Oskel.Engine;

/// <summary>Something that goes on over frames: a tween, a routine or a repeating call.</summary>
public abstract class Activity
{
    private bool _stopped;

    public bool IsDone => _stopped || HasLostOwner;

    private protected abstract bool HasLostOwner { get; }

    public void Stop() => _stopped = true;

    /// <summary>A failure ends this activity and no other.</summary>
    internal void Advance()
    {
        if (IsDone)
            return;

        try
        {
            Step();
        }
        catch (Exception fault)
        {
            Stop();
            App.Report(fault);
        }
    }

    private protected abstract void Step();
}
