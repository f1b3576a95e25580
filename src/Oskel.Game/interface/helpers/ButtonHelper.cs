namespace Oskel.Game;

/// <summary>Sits beside a button, and gives it its hover and click sounds and its animator's states.</summary>
public sealed class ButtonHelper : Component
{
    public ButtonHelperDelegate? btnDelegate;
    public bool PointerEnterAudio = true;
    public bool PointerUpAudio = true;
    public bool triggerTransitions = true;

    private bool _btnPressed;
    private bool _mouseInside;

    /// <summary>The button's own switch. One that comes back under the pointer lights up at once.</summary>
    public bool enabled
    {
        get => control.Enabled;
        set
        {
            bool comesBack = value && !control.Enabled;
            setDisabled(!value);
            if (comesBack && _mouseInside)
                performPointerEnterLogic();
        }
    }

    private Control control => Owner.Get<Control>();

    public void setDisabled(bool isDisabled)
    {
        control.Enabled = !isDisabled;
        setAnimationTrigger(isDisabled ? ControlState.Disabled : ControlState.Normal);
    }

    public void setAnimationTrigger(ControlState state)
    {
        if (triggerTransitions)
            Owner.Find<StateAnimator>()?.State = state;
    }

    public void performPointerEnterLogic()
    {
        if (!control.IsUsable)
            return;

        setAnimationTrigger(_btnPressed ? ControlState.Pressed : ControlState.Highlighted);
        if (PointerEnterAudio)
            AudioManager.Shared?.UIButtonHighlighted();
    }

    protected override void OnPointerEnter()
    {
        performPointerEnterLogic();
        btnDelegate?.buttonPointerEnter(this);
        _mouseInside = true;
    }

    protected override void OnPointerExit()
    {
        if (control.IsUsable)
            setAnimationTrigger(ControlState.Normal);
        _mouseInside = false;
    }

    protected override void OnPointerPress()
    {
        _btnPressed = control.IsUsable;
        if (_btnPressed)
            setAnimationTrigger(ControlState.Pressed);
    }

    // Judged by the press, because the click itself may have just disabled the button.
    protected override void OnPointerClick()
    {
        if (!_btnPressed)
            return;

        setAnimationTrigger(ControlState.Normal);
        if (PointerUpAudio)
            AudioManager.Shared?.UIButtonClicked();
    }

    protected override void OnPointerRelease() => _btnPressed = false;
}
