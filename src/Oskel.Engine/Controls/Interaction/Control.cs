namespace Oskel.Engine;

/// <summary>Something on a canvas that answers the pointer anywhere in its rectangle, and shows that it does.</summary>
public abstract class Control : Component
{
    private ControlState _shownState;
    private Color _tint;
    private Color _fadingFrom;
    private Color _fadingTo;
    private float _fade;

    public bool Interactable { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Plain;

    /// <summary>The graphics that take the colour of the state.</summary>
    public Graphic[] Tinted { get; set; } = [];

    /// <summary>Follows the state, if set.</summary>
    public StateAnimator? Animator { get; set; }

    public Placement Placement => Placement.Of(Owner);

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Owner; Interactable && above is not null; above = above.Parent)
            {
                if (above.Find<ControlGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : !CanvasPointer.IsOver(Owner) ? ControlState.Normal
        : CanvasPointer.IsPressing(Owner) ? ControlState.Pressed
        : ControlState.Highlighted;

    /// <summary>The control was clicked while it was usable.</summary>
    private protected abstract void Activate();

    protected internal override void OnPointerClick()
    {
        if (IsUsable)
            Activate();
    }

    protected internal override void OnEnable()
    {
        ShowState(State);
        _tint = _fadingTo = Colors[_shownState];
        Fade(1);
    }

    protected internal override void OnLateFrame()
    {
        if (State is var state && state != _shownState)
            ShowState(state);
        if (Colors[state] != _fadingTo)
            (_fadingFrom, _fadingTo, _fade) = (_tint, Colors[state], 0);
        Fade(Colors.FadeDuration > 0 ? _fade + Clock.Delta / Colors.FadeDuration : 1);
    }

    private void ShowState(ControlState state)
    {
        _shownState = state;
        Animator?.State = state;
    }

    private void Fade(float fraction)
    {
        _fade = Math.Min(fraction, 1);
        _tint = _fade < 1 ? Color.Lerp(_fadingFrom, _fadingTo, _fade) : _fadingTo;
        foreach (var graphic in Tinted)
            graphic.Tint = _tint;
    }
}
