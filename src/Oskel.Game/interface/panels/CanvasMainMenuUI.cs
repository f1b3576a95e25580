/*
 * Starts visible and open to input, where the base class would start hidden. On a fade in the base
 * opens input at once, the override shuts it again, and the completion callback reopens it; with
 * no duration that callback does not come and the base's setting stands. The large button is
 * worded afresh at each request to show, from the player data the hub supplies.
 */
namespace Oskel.Game;

/// <summary>The main menu's labels. Its buttons are bound straight to the hub.</summary>
public sealed class CanvasMainMenuUI : CanvasGroupBase
{
    public Label largePlayButtonText = null!;
    public Label subtitleLabel = null!;
    public Label versionText = null!;

    protected override void OnCreate()
    {
        if (Language.isChinese)
        {
            subtitleLabel.Bold = largePlayButtonText.Bold = false;
            subtitleLabel.Size = 52;
            subtitleLabel.Spacing = 12;
        }

        snapTo(true, 1);
        updateVersionTextLabel();
    }

    public void updateVersionTextLabel() => versionText.Text = "v" + GameInfo.Version;

    public void setLargeButtonToPlayOtherwiseContinue(bool isPlay)
    {
        Log.Message($"setLargeButtonToPlayOtherwiseContinue- {isPlay}");
        largePlayButtonText.Text = Translation.Get(isPlay ? "MainMenu/Play" : "MainMenu/Continue");
    }

    public override void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType)
    {
        Log.Message($"CanvasMainMenu::animateCanvasUI animateIn:{animateIn} canvasIsActive:{canvasIsActive}");
        if (animateIn)
        {
            Owner.Active = true;
            // No puzzle solved gives Play; a count of 1 or more gives Continue.
            setLargeButtonToPlayOtherwiseContinue(mainCanvasDelegate.getCurrentPlayerData().solvedPuzzlesCount < 1);
        }

        base.animateCanvasUI(animateIn, duration, delay, easeType);

        // The menu takes no input until it has arrived.
        if (isAnimating)
            canvasGroup.BlocksPointer = false;
    }

    public override void finishedAnimatingCanvasGroupIn()
    {
        base.finishedAnimatingCanvasGroupIn();
        // Input opens after the hub has heard of the arrival. canvasIsActive reads this same flag,
        // so it stays false throughout the fade in.
        canvasGroup.BlocksPointer = true;
    }
}
