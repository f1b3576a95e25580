namespace Oskel.Engine;

/// <summary>A behaviour or a look attached to a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract partial class Component : SceneElement
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Where this component stands in the one <see cref="Roster{T}"/> that it may join.</summary>
    internal int RosterSlot { get; set; } = -1;

    private bool ShouldRun => _enabled && !IsDestroyed && Owner.IsActiveInScene;

    /// <summary>Once, when the object first becomes active, whether this component is enabled or not.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once in the component's life, before its first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every per-frame hook, tween and routine, and before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnScreenResized() { }

    /// <summary>The pointer came over the object's <see cref="HitBox"/>, or its place on a canvas.</summary>
    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerStay() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>The primary button went down over the hit box.</summary>
    protected internal virtual void OnPointerPress() { }

    /// <summary>That press ended, wherever the pointer is by now.</summary>
    protected internal virtual void OnPointerRelease() { }

    /// <summary>That press ended over the same hit box; comes just before <see cref="OnPointerRelease"/>.</summary>
    protected internal virtual void OnPointerClick() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Owner.Name}\".");

        Owner = owner;
        OnAttach();
    }

    /// <summary>The component has its <see cref="Owner"/>, which may still be inactive.</summary>
    private protected virtual void OnAttach() { }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void RefreshRunning()
    {
        if (!_created && !IsDestroyed && Owner.IsActiveInScene)
        {
            _created = true;
            Call(static component => component.OnCreate());
        }

        if (IsRunning == ShouldRun)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            FrameHooks.Join(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void End()
    {
        RefreshRunning();
        if (_created)
            Call(static component => component.OnDestroy());
    }

    /// <summary>Runs a hook so that its failure costs no other component its frame.</summary>
    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            App.Report(fault);
        }
    }
}
