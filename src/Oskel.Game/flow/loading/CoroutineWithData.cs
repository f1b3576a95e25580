using System.Collections;

namespace Oskel.Game;

/// <summary>Runs a routine and keeps the last value that it yielded.</summary>
public sealed class CoroutineWithData<T> where T : class
{
    private readonly IEnumerator _target;

    public T? result;

    public CoroutineWithData(Component owner, IEnumerator target)
    {
        _target = target;
        Coroutine = owner.StartRoutine(run());
    }

    public Routine Coroutine { get; set; }

    private IEnumerator run()
    {
        while (_target.MoveNext())
            yield return result = (T?)_target.Current;
    }
}
