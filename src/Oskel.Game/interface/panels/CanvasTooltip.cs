/*
 * Runs a banner through slide in, an optional question, and slide out. A y of 0 is out of sight
 * and minus its own height is fully shown. Two control groups share the banner, the hint and the
 * question, and cross-fade when the hint is dismissed. beginAnimation shuts both off from input,
 * and the completion callback of each step opens the one now in view. isAnimatedIn records where
 * the banner is heading, isAnimating whether it is still on its way.
 */
namespace Oskel.Game;

/// <summary>The banner that slides down with a hint and, until it is told, asks if more are wanted.</summary>
public sealed class CanvasTooltip : Component
{
    public const float DEFAULT_ANIM_DURATION = 1.8f;
    public const int TOOLTIP_COUNT = 6;
    public const int TRUESIGHT_TOOLTIP_INDEX = 5;

    /// <summary>Seconds of play before a hint is due, where the puzzle names no delay of its own.</summary>
    public const float DEFAULT_TOOLTIP_TIME_THRESH = 500;

    public const string DEFAULT_TOOLTIP = "It may help you traverse, if you search in REVERSE";
    public const string BRANCHING_TOOLTIP = "Stuck? Pause, select & attempt a DIFFERENT path";
    public const string LEVEL_1_TOOLTIP = "Turn ON the light, set the Firefly in flight";
    public const string DOUBLE_CANDLE_TOOLTIP = "NOT all candles are created EQUAL";
    public const string EQUALITY_TOOLTIP = "If the light is the SAME, follow NO flame";
    public const string TRUESIGHT_TOOLTIP = "Activate the <b>True Sight</b> ability to help you find the path";

    /// <summary>
    /// 1.8 × 0.6 gives 1.08 seconds, so a dismissed hint leaves faster than the default slide.
    /// </summary>
    private const float DismissDuration = DEFAULT_ANIM_DURATION * 0.6f;
    private const float CrossFadeDuration = 0.4f;

    public CanvasTooltipDelegate? tooltipDelegate;
    public ControlGroup _baseCanvas = null!;
    public ControlGroup _settingsCanvas = null!;
    public Label tooltipText = null!;

    private bool _displayTooltipSettings;
    private Placement? _rectTrans;

    public Placement rectTrans => _rectTrans ??= Owner.Get<Placement>();

    public float tooltipHeight => rectTrans.Height;

    /// <summary>Shown or sliding in, even while the pause panel keeps it out of sight.</summary>
    public bool isAnimatedIn { get; private set; }

    public bool isAnimating { get; set; }

    /// <summary>
    /// Index 0, and any index outside 1 to 5, gives the default hint.
    /// </summary>
    public static string tooltipStringWithIndex(int index) => index switch
    {
        1 => BRANCHING_TOOLTIP,
        2 => LEVEL_1_TOOLTIP,
        3 => DOUBLE_CANDLE_TOOLTIP,
        4 => EQUALITY_TOOLTIP,
        TRUESIGHT_TOOLTIP_INDEX => TRUESIGHT_TOOLTIP,
        _ => DEFAULT_TOOLTIP,
    };

    /// <summary>
    /// A banner asked for before its first frame stays on; otherwise it is switched off here.
    /// </summary>
    protected override void OnFirstFrame() => Owner.Active = isAnimatedIn;

    public void animateTooltipUI(bool animateIn, float duration, string? tooltipStr, bool displayTooltipSettings)
    {
        // A request for the state it is already heading to is dropped whole, so a new text does
        // not replace the one on show.
        if (animateIn == isAnimatedIn)
            return;

        isAnimatedIn = animateIn;
        // The object must be on before it slides, as the last slide out switched it off.
        Owner.Active = true;
        // A null text keeps the present one, so the hint stays readable while it slides away.
        tooltipText.Text = tooltipStr ?? tooltipText.Text;
        _displayTooltipSettings = displayTooltipSettings;
        beginAnimation();
        if (animateIn)
        {
            // A share of 0 shows the hint and hides the question, undoing the cross-fade of an
            // earlier dismissal.
            animateTooltipSettingsUpdate(0);
            slide(-tooltipHeight, duration, Ease.OutSine, finishedAnimatingTooltipIn);
        }
        else
        {
            slide(0, duration, Ease.InSine, finishedAnimatingTooltipOut);
        }
    }

    /// <summary>
    /// Leaves isAnimatedIn and the position alone, so a banner hidden this way can come back as it
    /// was.
    /// </summary>
    public void setIsVisibleTemporary(bool isVisible) => Owner.Active = isVisible;

    /// <summary>Also puts the banner where a slide would have left it, so that the next hint slides in.</summary>
    public void setIsVisible(bool isVisible)
    {
        Owner.StopTweens();
        isAnimating = false;
        isAnimatedIn = isVisible;
        rectTrans.Y = isVisible ? -tooltipHeight : 0;
        setIsVisibleTemporary(isVisible);
    }

    public void dismissButtonClicked()
    {
        Log.Message("dismissButtonClicked");
        if (isAnimating)
            return;
        if (!_displayTooltipSettings)
        {
            // No question to ask, so dismissing the hint ends it.
            slideOut();
            return;
        }

        beginAnimation();
        // The banner stays down while the question replaces the hint. isAnimatedIn remains true,
        // and the later answer is what slides it out.
        Owner.Tween(
            0, 1, CrossFadeDuration, animateTooltipSettingsUpdate, onComplete: finishedAnimatingTooltipSettingsIn);
    }

    public void showOccasionalHintsButtonClicked()
    {
        if (isAnimating)
            return;

        slideOut();
        tooltipDelegate?.playerChoseIfTheyWantedTooltipsOrNot();
        AnalyticsManager.occassionalHintsPressed();
    }

    public void turnOffAllTooltipsButtonClicked()
    {
        if (isAnimating)
            return;

        Log.Message("turnOffAllTooltipsButtonClicked");
        tooltipDelegate?.playerTurnedOffTooltips();
        tooltipDelegate?.playerChoseIfTheyWantedTooltipsOrNot();
        AnalyticsManager.turnOffAllHintsPressed();
        // If the delegate has already begun hiding the banner, isAnimatedIn is false by now and
        // this call does nothing.
        slideOut();
    }

    private void beginAnimation()
    {
        // Stops the earlier movement first, so that two tweens do not write the same position and
        // the old one cannot end the new one early.
        Owner.StopTweens();
        isAnimating = true;
        _baseCanvas.BlocksPointer = _settingsCanvas.BlocksPointer = false;
    }

    private void slideOut() => animateTooltipUI(false, DismissDuration, null, true);

    /// <summary>
    /// Starts from the present y, so a banner turned back halfway does not jump.
    /// </summary>
    private void slide(float toY, float duration, Ease ease, Action onComplete) =>
        Owner.Tween(rectTrans.Y, toY, duration, y => rectTrans.Y = y, ease, onComplete: onComplete);

    /// <summary>
    /// The two alphas add up to 1: a share of 0.25 leaves the hint at 0.75 and the question at
    /// 0.25.
    /// </summary>
    private void animateTooltipSettingsUpdate(float share) =>
        (_baseCanvas.Alpha, _settingsCanvas.Alpha) = (1 - share, share);

    private void finishedAnimatingTooltipIn() => (isAnimating, _baseCanvas.BlocksPointer) = (false, true);

    private void finishedAnimatingTooltipSettingsIn() => (isAnimating, _settingsCanvas.BlocksPointer) = (false, true);

    private void finishedAnimatingTooltipOut() => (isAnimating, Owner.Active) = (false, false);
}
