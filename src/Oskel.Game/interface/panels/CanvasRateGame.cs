namespace Oskel.Game;

/// <summary>
/// Asks for a rating. It never reports to the hub and counts as fading for as long as it is up, which keeps every
/// other panel and key quiet until it is dismissed.
/// </summary>
public sealed class CanvasRateGame : CanvasGroupBase
{
    public new const string AnimName = "rating-anim";

    public Label _rateText = null!;

    /// <summary>The first gives the rating.</summary>
    public Button[] _rateBtns = [];
    public Label _giveRatingBTNLabel = null!;
    public Label _finishedRatingBTNLabel = null!;

    /// <summary>On a desktop the game's place in its store is a web address.</summary>
    public static string? AppStoreID => OutsideLinks.Store;

    public override void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType)
    {
        if (animateIn == canvasIsActive)
        {
            Log.Message($"  !!! CanvasRateGame::animateCanvasUI canvasIsActive:{canvasIsActive} animateIn:{animateIn}");
            return;
        }

        if (animateIn)
            setUpInitialState();
        Action finished = animateIn ? canvasFinishedAnimatingIn : canvasFinishedAnimatingOut;
        fade(AnimName, animateIn, duration, delay, easeType, finished);
    }

    public void canvasFinishedAnimatingIn() { }

    public void canvasFinishedAnimatingOut() => isAnimating = false;

    public void rateOnAppStoreTapped()
    {
        OutsideLinks.Open(AppStoreID);
        _rateBtns[0].Interactable = false;
        _giveRatingBTNLabel.Text = Translation.Get("Thank You!");
        _finishedRatingBTNLabel.Text = Translation.Get("MainMenu/Continue");
    }

    public void skipRateOnAppStoreTapped()
    {
        if (mainCanvasDelegate is null)
            return;

        setButtonsInteractable(false);
        mainCanvasDelegate.rateGameDismiss(false);
    }

    private void setUpInitialState()
    {
        setButtonsInteractable(true);
        _rateText.Text = Translation.Get("Review Text Google Play");
        _finishedRatingBTNLabel.Text = Translation.Get("Skip");
        _giveRatingBTNLabel.Text = Translation.Get("Give Rating");
        if (Language.isChinese)
            _giveRatingBTNLabel.Bold = false;
    }

    private void setButtonsInteractable(bool interactable)
    {
        foreach (var button in _rateBtns)
            button.Interactable = interactable;
    }
}
