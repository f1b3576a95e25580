namespace Oskel.Engine;

// Switching an object, and with it everything below, in and out of the scene.
public sealed partial class SceneObject
{
    private bool _active;

    /// <summary>The object's own switch. It takes part in the scene only while its ancestors' are on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivation();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its owner was away between two steps.</summary>
    internal int TimesDeactivated { get; private set; }

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void RefreshActivation()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // The whole branch is marked before any hook runs, so that a hook sees its relatives as they will be.
        using var affected = ScratchList<Component>.Rent();
        MarkActivation(affected.Items);
        foreach (var component in affected.Items)
            component.RefreshRunning();
    }

    private void MarkActivation(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            TimesDeactivated++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivation(affected);
    }
}
