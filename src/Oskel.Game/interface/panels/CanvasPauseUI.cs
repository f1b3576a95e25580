/*
 * Ties a flame effect to the fades of the base class. A fade in lights the flame only on
 * completion, while a fade out stops it at the start and switches its object off at the end. The
 * immediate switch changes panel and flame together. Button handlers only pass the tap on to the
 * hub.
 */
namespace Oskel.Game;

/// <summary>The pause panel, with a lantern that burns while it is shown.</summary>
public sealed class CanvasPauseUI : CanvasGroupBase
{
    public CanvasParticles flameSystem = null!;
    public Label puzzleTitle = null!;
    public Label mainMenuLabel = null!;

    protected override void OnFirstFrame()
    {
        if (Language.isChinese)
            mainMenuLabel.Bold = false;
    }

    public void setPauseToActive(bool active)
    {
        // Ends a running fade and makes no report of its own to the hub, unlike animateCanvasUI.
        snapTo(active, active ? 1 : 0);
        setFlameLit(active);
    }

    public override void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType)
    {
        // Runs before the base drops a request to hide a panel already hidden, so the flame may be
        // stopped when it is not burning.
        if (!animateIn)
            flameSystem.Stop();
        base.animateCanvasUI(animateIn, duration, delay, easeType);
    }

    public override void finishedAnimatingCanvasGroupIn()
    {
        setFlameLit(true);
        base.finishedAnimatingCanvasGroupIn();
    }

    public override void finishedAnimatingCanvasGroupOut()
    {
        setFlameLit(false);
        base.finishedAnimatingCanvasGroupOut();
    }

    public void resumeButtonTapped() => mainCanvasDelegate.pauseUIUserClickedResume();

    public void levelSelectButtonTapped() => mainCanvasDelegate.pauseUIUserClickedLevelSelect();

    public void resetButtonTapped() => mainCanvasDelegate.pauseUIUserClickedReset();

    public void mainMenuButtonTapped() => mainCanvasDelegate.pauseUIUserClickedMainMenu();

    private void setFlameLit(bool lit)
    {
        flameSystem.Owner.Active = lit;
        if (lit)
            flameSystem.Play();
        else
            flameSystem.Stop();
    }
}
