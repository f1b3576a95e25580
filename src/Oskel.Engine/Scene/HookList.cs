using System.Reflection;

namespace Oskel.Engine;

/// <summary>The running components that have one per-frame hook, in the order in which they began to run.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> _typeHasHook = [];
    private readonly List<Component> _members = [];
    private readonly HashSet<Component> _joined = [];

    public void Join(Component component)
    {
        if (HasHook(component.GetType()) && _joined.Add(component))
            _members.Add(component);
    }

    /// <summary>Calls those who had joined when the call began, and drops those who have stopped running.</summary>
    public void CallAll()
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { IsRunning: true, HasHadFirstFrame: true } component)
                component.Call(hook);
        }

        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsRunning)
                _members[kept++] = _members[i];
            else
                _joined.Remove(_members[i]);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    // Most components are only looks; leaving them out keeps thousands of them free of cost.
    private bool HasHook(Type type)
    {
        if (_typeHasHook.TryGetValue(type, out bool hasHook))
            return hasHook;

        var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return _typeHasHook[type] = method!.DeclaringType != typeof(Component);
    }
}
