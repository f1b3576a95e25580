namespace Oskel.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    private const float SwitchDuration = 0.16f;

    private float _shownOn;

    /// <summary>Raised by every change once the toggle is on its object, also by one made from code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Poses the toggle as it switches, from off at 0 to on at 1.</summary>
    public Action<float>? Switching { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.TurnOffAllBut(this);
            if (Owner is not null)
                Changed?.Invoke(value);
        }
    }

    private protected override void Activate() => IsOn = Group is not null || !IsOn;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show(IsOn ? 1 : 0);
    }

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        float shownOn = Maths.Clamp01(_shownOn + (IsOn ? 1 : -1) * Clock.Delta / SwitchDuration);
        if (shownOn != _shownOn)
            Show(shownOn);
    }

    private void Show(float shownOn)
    {
        _shownOn = shownOn;
        Switching?.Invoke(Maths.SmoothStep(shownOn));
    }
}
