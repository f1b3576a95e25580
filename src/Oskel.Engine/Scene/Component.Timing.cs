using System.Collections;

namespace Oskel.Engine;

// The routines and repeating calls that a component owns.
public abstract partial class Component
{
    /// <summary>
    /// Runs the first step of <paramref name="steps"/> at once. The routine ends when this component is destroyed or
    /// its object deactivated, and never begins on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Calls <paramref name="call"/> after a delay and then at an interval, until it is cancelled.</summary>
    public void Repeat(Action call, float firstDelay, float interval) =>
        Scheduler.RepeatingCalls.Add(new RepeatingCall(this, call, firstDelay, interval));

    public void CancelRepeat(Action call)
    {
        foreach (var repeating in Scheduler.RepeatingCalls.All)
        {
            if (repeating.Is(this, call))
                repeating.Stop();
        }
    }
}
