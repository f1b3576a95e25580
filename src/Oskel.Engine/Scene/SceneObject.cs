namespace Oskel.Engine;

/// <summary>A node of the scene tree: a name, a transform, components and children.</summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<SceneObject> _children = [];

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        _active = active;
        Attach(parent ?? Scenes.Root);
        IsActiveInScene = ShouldBeActive;
    }

    private SceneObject(string name, bool active)
    {
        Name = name;
        IsActiveInScene = _active = active;
    }

    public string Name { get; set; }

    /// <summary>None only for a scene's root, and once destroyed.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    internal static SceneObject MakeRoot(string name, bool active) => new(name, active);

    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, this, active) { LocalPosition = localPosition };

    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;

        parent ??= Scenes.Root;
        if (parent.IsWithin(this))
            throw new ArgumentException($"\"{Name}\" cannot be put inside itself.", nameof(parent));

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Attach(parent);
        InvalidateWorldPose();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivation();
    }

    /// <summary>Ends this object and all below it, at once. Their fields and last pose can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var ended = new List<Component>();
        MarkDestroyed(ended);
        Detach();
        foreach (var component in ended)
            component.End();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => Name;

    private void MarkDestroyed(List<Component> ended)
    {
        RefreshWorldPose();
        IsDestroyed = true;
        IsActiveInScene = false;
        foreach (var component in _components)
            component.MarkDestroyed();
        ended.AddRange(_components);
        foreach (var child in _children)
            child.MarkDestroyed(ended);
    }

    private void Attach(SceneObject parent)
    {
        if (parent.IsDestroyed)
            throw new InvalidOperationException($"\"{Name}\" cannot join \"{parent.Name}\", which is destroyed.");

        Parent = parent;
        parent._children.Add(this);
    }

    private void Detach()
    {
        // The newest children tend to be the first to go.
        Parent?._children.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = null;
    }
}
