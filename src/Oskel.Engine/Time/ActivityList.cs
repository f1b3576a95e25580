using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>The activities of one kind, advanced in the order in which they began.</summary>
internal sealed class ActivityList<T> where T : Activity
{
    private readonly List<T> _activities = [];

    /// <summary>Includes those that have ended during this frame.</summary>
    public ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(_activities);

    public void Add(T activity) => _activities.Add(activity);

    public void Clear() => _activities.Clear();

    /// <summary>Whatever is started meanwhile takes its first step next time.</summary>
    public void AdvanceAll()
    {
        for (int i = 0, count = _activities.Count; i < count; i++)
            _activities[i].Advance();
        _activities.RemoveAll(static activity => activity.IsDone);
    }
}
