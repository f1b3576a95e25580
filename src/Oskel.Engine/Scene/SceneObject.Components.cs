namespace Oskel.Engine;

// Attaching components and finding them again.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On an active object it is created at once, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshRunning();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that this object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.CollectBelow(found, includeInactive);
        }
    }
}
