namespace Oskel.Game;

/// <summary>A panel of the main canvas: it fades in and out as a whole, and tells the hub when a fade ends.</summary>
public abstract class CanvasGroupBase : Component
{
    public const string AnimName = "CanvasBaseAnim";

    public MainCanvasParentDelegate mainCanvasDelegate = null!;
    public MainCanvasAnimationDelegate? mainCanvasAnimDelegate;

    private ControlGroup? _canvasGroup;

    public virtual bool isAnimating { get; set; }

    public ControlGroup canvasGroup => _canvasGroup ??= Owner.Get<ControlGroup>();

    /// <summary>Shown, or on its way in.</summary>
    public bool canvasIsActive => canvasGroup.BlocksPointer;

    protected override void OnCreate() => snapTo(false, 0);

    public virtual void finishedAnimatingCanvasGroupIn() => finishFade(true);

    public virtual void finishedAnimatingCanvasGroupOut() => finishFade(false);

    /// <summary>Shows or hides the panel. A request for where it is already heading is dropped unreported.</summary>
    public virtual void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType)
    {
        if (animateIn == canvasIsActive)
            return;

        Action finished = animateIn ? finishedAnimatingCanvasGroupIn : finishedAnimatingCanvasGroupOut;
        fade(AnimName, animateIn, duration, delay, easeType, finished);
        if (duration <= 0)
            finishFade(animateIn);
    }

    /// <summary>Switches input at once and fades the picture. With no duration nothing completes.</summary>
    protected void fade(string name, bool animateIn, float duration, float delay, Ease ease, Action onComplete)
    {
        float target = animateIn ? 1 : 0;
        canvasGroup.BlocksPointer = animateIn;
        Owner.StopTweens(name);
        isAnimating = duration > 0;
        if (isAnimating)
            Owner.Tween(canvasGroup.Alpha, target, duration, animateCanvasGroup, ease, delay, name, onComplete);
        else
            canvasGroup.Alpha = target;
    }

    /// <summary>Sets input and alpha at once, and ends any fade, which would otherwise undo them.</summary>
    protected void snapTo(bool takesInput, float alpha)
    {
        Owner.StopTweens(AnimName);
        isAnimating = false;
        canvasGroup.BlocksPointer = takesInput;
        canvasGroup.Alpha = alpha;
    }

    private void animateCanvasGroup(float alpha) => canvasGroup.Alpha = alpha;

    private void finishFade(bool animatedIn)
    {
        isAnimating = false;
        if (animatedIn)
            mainCanvasAnimDelegate?.canvasGroupFinishedAnimatingIn(this);
        else
            mainCanvasAnimDelegate?.canvasGroupFinishedAnimatingOut(this);
    }
}
