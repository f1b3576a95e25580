/*
 * Brings the whole game canvas in and out, and ties together the side panels, title and True Sight
 * introduction. A full entrance clears what the last puzzle left, then starts the title, the
 * panels and, if asked, the introduction, each with its own delay. Other calls put the panels
 * straight in place, and the base class handles the canvas itself in both cases. The panels go
 * back out only after the canvas has finished fading, so they do not jump in view.
 */
namespace Oskel.Game;

/// <summary>The controls laid over a puzzle. They decide nothing: each press is put to the hub.</summary>
public sealed partial class CanvasGameUI : CanvasGroupBase
{
    private const string SidePanelsAnim = "sidePanels";
    private const float EntranceDuration = 3;
    private const float SidePanelsLag = 0.9f;

    public Placement leftPanelTrans = null!;
    public Placement rightPanelTrans = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        setTrueSightButtonToHidden(false);
        setUpLabels();
        captureButtonColors();
    }

    protected override void OnFirstFrame() => setSidePanelButtonsToOutPositions();

    /// <summary>
    /// The plain form allows the entrance, lets the title come in and leave by itself, and shows no
    /// introduction.
    /// </summary>
    public override void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType) =>
        animateCanvasUI(animateIn, duration, delay, easeType, false, true, true, false);

    public void animateCanvasUI(
        bool animateIn, float duration, float delay, Ease easeType,
        bool forceUIAnimOff, bool autoAnimatePuzTitleOut, bool animatePuzzleTitleIn, bool animateForceTrueSightIn)
    {
        Log.Message($"animateForceTrueSightIn: {animateForceTrueSightIn}");

        // A delayed entrance waits for the camera as well, which is then on its way to the puzzle.
        float cameraWait = delay > 0 ? (CameraController.Shared?.animDuration ?? 0) * 0.4f : 0;
        float wait = Math.Max(delay, 0);
        // The title leads and the panels follow: with a delay of 1 and a camera animDuration of 2,
        // cameraWait is 0.8, the title starts at 1.3 and the panels at 0.7 + 0.8 + 0.9 = 2.4.
        float titleDelay = wait * 0.5f + cameraWait;

        // An exit, a canvas already active or a forced skip gets no panel entrance. A title can
        // still be played here, but a requested introduction is ignored.
        if (!animateIn || canvasIsActive || forceUIAnimOff)
        {
            Log.Message($"  !!! CanvasGameUI::animateCanvasUI canvasIsActive:{canvasIsActive} animateIn:{animateIn}");
            if (animateIn && animatePuzzleTitleIn)
            {
                _animatePuzTitleOutAfterIn = autoAnimatePuzTitleOut;
                animatePuzzleTitle(true, TitleFadeDuration, titleDelay);
            }

            setSidePanelButtonsToInPositions();
        }
        else
        {
            // Clearing must come before presentTrueSightIntroduction below, or it would wipe out
            // the new introduction.
            clearTrueSightIntroduction();
            _animatePuzTitleOutAfterIn = autoAnimatePuzTitleOut;
            dissolvePuzzleTitle();
            if (animatePuzzleTitleIn)
                animatePuzzleTitle(true, EntranceDuration, titleDelay);
            animateSidePanelButtonsIn(EntranceDuration, wait * 0.7f + cameraWait + SidePanelsLag);
            if (animateForceTrueSightIn)
                presentTrueSightIntroduction(delay);
        }

        base.animateCanvasUI(animateIn, duration, delay, easeType);
    }

    public override void finishedAnimatingCanvasGroupOut()
    {
        setSidePanelButtonsToOutPositions();
        base.finishedAnimatingCanvasGroupOut();
    }

    /// <summary>Pause and resume, which do not fade.</summary>
    public void setGameUIToActive(bool active, float alpha)
    {
        snapTo(active, alpha);
        setSidePanelButtonsToInPositions();
    }

    public void setSidePanelButtonsToOutPositions()
    {
        // An entrance still running would pull the panels back in, so it is stopped first.
        Owner.StopTweens(SidePanelsAnim);
        animateSidePanelsUpdate(1);
    }

    private void setSidePanelButtonsToInPositions() => animateSidePanelsUpdate(0);

    private void animateSidePanelButtonsIn(float duration, float delay) =>
        Owner.Tween(1, 0, duration, animateSidePanelsUpdate, Ease.InOutSine, delay, SidePanelsAnim);

    /// <summary>
    /// A share of 1 is fully off to the side and 0 fully in place. At 0.25, panels 200 wide sit at
    /// -50 and 50, and the three buttons have alpha 0.75. The True Sight button is not faded here.
    /// </summary>
    private void animateSidePanelsUpdate(float shareOut)
    {
        leftPanelTrans.X = -leftPanelTrans.Width * shareOut;
        rightPanelTrans.X = rightPanelTrans.Width * shareOut;
        foreach (var button in (ReadOnlySpan<Button>)[playButton, fastButton, resetButton])
            button.Owner.Get<ControlGroup>().Alpha = 1 - shareOut;
    }
}
