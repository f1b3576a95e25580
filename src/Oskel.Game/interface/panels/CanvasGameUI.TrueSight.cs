/*
 * Presents the True Sight tooltip, either alone or as an introduction with a dimming overlay
 * behind it. The introduction ends through finishTrueSightIntroduction when the player turns True
 * Sight on, or through clearTrueSightIntroduction when a new entrance begins. Tooltip and overlay
 * fade under separate tween names, so each can be stopped or reversed alone. The tooltip's flag
 * also governs whether it takes input, so change it through setTooltipVisible.
 */
namespace Oskel.Game;

public sealed partial class CanvasGameUI
{
    public const string TrueSightAnim = "TrueSightAnim";
    public const string TrueSightBGAnim = "TrueSightBGAnim";

    private const float TrueSightFadeDuration = 1.2f;
    private const float OverlayAlpha = 0.8f;

    public ControlGroup trueSightTooltipCanvas = null!;
    public Image trueSightBGImg = null!;

    /// <summary>From the end of the tooltip's fade in to the start of its fade out.</summary>
    public bool trueSightTooltipIsVisible { get; private set; }

    /// <summary>The board is dimmed, and refuses input until the player has turned True Sight on.</summary>
    public bool forceTrueSightOverlayActive => trueSightBGImg.Owner.IsActiveInScene && trueSightBGImg.Alpha > 0;

    public void presentTrueSightTooltip(float delay)
    {
        // The flag turns true only when the fade in completes, so a second call during the fade
        // restarts it from the present alpha with the new delay.
        if (!trueSightTooltipIsVisible)
            fadeTooltip(1, delay, () => setTooltipVisible(true));
    }

    public void animateTrueSightTooltipOut()
    {
        // One that is still fading in would otherwise arrive on the next puzzle.
        if (trueSightTooltipIsVisible || Owner.IsTweening(TrueSightAnim))
            dismissTooltip();
    }

    public void gameUITrueSightViewClicked()
    {
        Log.Message("gameUITrueSightViewClicked");
        // While the overlay is up, a click on the view must not dismiss the tooltip that says what
        // to do.
        if (!forceTrueSightOverlayActive)
            animateTrueSightTooltipOut();
    }

    private void presentTrueSightIntroduction(float delay)
    {
        // The overlay takes the pointer at once, even while a delayed fade leaves it clear,
        // whereas forceTrueSightOverlayActive turns true only once its alpha is above 0.
        trueSightBGImg.Owner.Active = trueSightBGImg.TakesPointer = true;
        if (delay > 0)
        {
            presentTrueSightTooltipBG(delay);
            presentTrueSightTooltip(delay);
        }
        else
        {
            // Without a delay everything is put straight into its final state, including the flag
            // that the fade would otherwise set at its end.
            trueSightBGImg.Alpha = OverlayAlpha;
            trueSightTooltipCanvas.Alpha = 1;
            setTooltipVisible(true);
        }
    }

    private void finishTrueSightIntroduction()
    {
        animateTrueSightTooltipBGOut();
        dismissTooltip();
        // The title may have been held back for the introduction; one that is already showing is
        // not restarted.
        if (!titleIsVisible)
            animatePuzzleTitle(true, TitleFadeDuration, 0.5f);
    }

    /// <summary>An introduction that the player walked away from must not lock the next puzzle.</summary>
    private void clearTrueSightIntroduction()
    {
        // Both tweens stop before the alphas are zeroed, since a running one would write its own
        // value over them on its next step.
        Owner.StopTweens(TrueSightAnim);
        Owner.StopTweens(TrueSightBGAnim);
        setTooltipVisible(false);
        trueSightTooltipCanvas.Alpha = trueSightBGImg.Alpha = 0;
        trueSightBGImg.Owner.Active = false;
    }

    private void presentTrueSightTooltipBG(float delay)
    {
        Log.Message("presentTrueSightTooltipBG");
        fadeOverlay(OverlayAlpha, delay, null);
    }

    private void animateTrueSightTooltipBGOut()
    {
        // Pointer input is released at the start of the fade, so the board does not have to wait
        // for it; the object is deactivated only at the end, or the fade would not be seen.
        trueSightBGImg.TakesPointer = false;
        fadeOverlay(0, 0, finishedAnimatingTrueSightBGTooltipOut);
    }

    private void finishedAnimatingTrueSightBGTooltipOut() => trueSightBGImg.Owner.Active = false;

    private void dismissTooltip()
    {
        // The flag drops before the fade begins, so a tooltip on its way out no longer blocks
        // clicks.
        setTooltipVisible(false);
        fadeTooltip(0, 0, null);
    }

    private void setTooltipVisible(bool visible)
    {
        trueSightTooltipIsVisible = visible;
        trueSightTooltipCanvas.Interactable = trueSightTooltipCanvas.BlocksPointer = visible;
    }

    private void fadeTooltip(float to, float delay, Action? onComplete)
    {
        Owner.StopTweens(TrueSightAnim);
        // Starting from the present alpha lets a fade be reversed midway without a jump.
        Owner.Tween(
            trueSightTooltipCanvas.Alpha, to, TrueSightFadeDuration, alpha => trueSightTooltipCanvas.Alpha = alpha,
            Ease.InOutSine, delay, TrueSightAnim, onComplete);
    }

    private void fadeOverlay(float to, float delay, Action? onComplete)
    {
        Owner.StopTweens(TrueSightBGAnim);
        Owner.Tween(
            trueSightBGImg.Alpha, to, TrueSightFadeDuration, alpha => trueSightBGImg.Alpha = alpha,
            Ease.InOutSine, delay, TrueSightBGAnim, onComplete);
    }
}
