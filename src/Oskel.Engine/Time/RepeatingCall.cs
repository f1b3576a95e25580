namespace Oskel.Engine;

/// <summary>A call made at an interval. After a stall it does not make up for the calls it missed.</summary>
internal sealed class RepeatingCall(Component owner, Action call, float firstDelay, float interval) : Activity
{
    private double _dueAt = Clock.PreciseTime + firstDelay;

    private protected override bool HasLostOwner => owner.IsDestroyed;

    public bool Is(Component component, Action action) => owner == component && call == action;

    private protected override void Step()
    {
        if (Clock.PreciseTime < _dueAt)
            return;

        _dueAt = Math.Max(_dueAt + interval, Clock.PreciseTime);
        call();
    }
}
