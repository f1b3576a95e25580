/*
 * Drives an iterator: Start runs it to its first yield at once, and the scheduler's passes then
 * call Step, which resumes it when IsDue allows. A yield records what is awaited, the frame and
 * the time, and IsDue judges by these. The routine ends with its iterator, or when its owner is
 * destroyed or deactivated.
 */
using System.Collections;

namespace Oskel.Engine;

/// <summary>
/// Work spread over frames. Yield a <see cref="Wait"/>, another routine or a <see cref="SceneLoad"/> to wait for it;
/// anything else waits one frame.
/// </summary>
public sealed class Routine : Activity
{
    private readonly Component _owner;
    private readonly IEnumerator _steps;
    /// <summary>
    /// A count, not a flag, so switching the owner off and on again between steps still ends the
    /// routine.
    /// </summary>
    private readonly int _ownerDeactivations;
    private object? _awaited;
    private Routine? _waiter;
    private long _pausedInFrame = -1;
    private double _pausedAt;

    private Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _steps = steps;
        _ownerDeactivations = owner.Owner.TimesDeactivated;
    }

    private protected override bool HasLostOwner =>
        _owner.IsDestroyed || _owner.Owner.TimesDeactivated != _ownerDeactivations;

    /// <summary>
    /// The frame test makes even Wait.Seconds(0) last until the next frame.
    /// </summary>
    private bool IsDue => _awaited == Wait.EndOfFrame
        ? Scheduler.IsEndOfFrame
        : !Scheduler.IsEndOfFrame && _awaited switch
        {
            Routine routine => routine.IsDone,
            SceneLoad load => load.IsDone,
            Wait wait => Clock.Frame > _pausedInFrame && Clock.PreciseTime >= _pausedAt + wait.Duration,
            _ => Clock.Frame > _pausedInFrame,
        };

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
            routine.Stop();

        routine.Advance();
        if (!routine.IsDone)
            Scheduler.Routines.Add(routine);
        return routine;
    }

    private protected override void Step()
    {
        bool hasBegun = _pausedInFrame >= 0;
        if (hasBegun && !IsDue)
            return;

        if (_steps.MoveNext())
        {
            (_awaited, _pausedInFrame, _pausedAt) = (_steps.Current, Clock.Frame, Clock.PreciseTime);
            (_awaited as Routine)?._waiter = this;
        }
        else
        {
            Stop();
            // Lets a waiting routine go on in this same pass; Stop must come first, as the
            // waiter's IsDue tests IsDone.
            _waiter?.Advance();
        }
    }
}
