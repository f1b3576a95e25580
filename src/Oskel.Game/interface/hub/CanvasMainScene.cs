/*
 * Wires the panels to itself and then decides when their input counts. Input passes while
 * _shouldAcceptUIInput is true and the fullscreen fade is not black; beginTransition closes that
 * gate, and it reopens once no panel in _panels is animating. A return to the main menu closes the
 * gate, starts the fade, and rearranges the panels in fullscreenFadeAnimatedToBlack, before
 * gameManager gets the same report. Panels report the end of their own fades here, and OnFrame
 * reopens the gate if no such report comes.
 */
namespace Oskel.Game;

/// <summary>The hub between the panels and the game controller. It holds input back while a transition runs.</summary>
public sealed partial class CanvasMainScene
    : Component, MainCanvasParentDelegate, MainCanvasAnimationDelegate, FullscreenBlackDelegate
{
    public GameManager gameManager = null!;
    public CanvasMainMenuUI mainMenuUITouch = null!;
    public CanvasLevelSelect levelSelect = null!;
    public CanvasSettingsUI settingsUI = null!;
    public CanvasGameUI gameUI = null!;
    public CanvasPauseUI pauseUI = null!;
    public CanvasPuzzleCompleteUI puzzleCompleteUI = null!;
    public CanvasRateGame rateCanvas = null!;
    public CanvasTooltip tooltipUI = null!;
    public FullscreenBlack fullscreenFade = null!;

    /// <summary>
    /// The panels that get this object as their delegate and whose animations hold the gate shut.
    /// The tooltip and the fullscreen fade are not among them.
    /// </summary>
    private CanvasGroupBase[] _panels = [];
    private Canvas? _parentCanvas;
    /// <summary>
    /// One half of the gate. Ask shouldAcceptUIInput() rather than this field, which knows nothing
    /// of the fade.
    /// </summary>
    private bool _shouldAcceptUIInput = true;

    public CanvasMainMenuUI mainMenuUI => mainMenuUITouch;

    public Canvas parentCanvas => _parentCanvas ??= Owner.Get<Canvas>();

    protected override void OnCreate()
    {
        _panels = [mainMenuUITouch, levelSelect, settingsUI, pauseUI, puzzleCompleteUI, gameUI, rateCanvas];
        // Every panel gets its delegates before the next loop switches any panel on, because
        // start-up code in a panel may use them: CanvasLevelSelect asks its delegate for the
        // puzzle manager in OnFirstFrame.
        foreach (var panel in _panels)
            (panel.mainCanvasDelegate, panel.mainCanvasAnimDelegate) = (this, this);
        foreach (var panel in _panels)
            panel.Owner.Active = true;
        selectionUIObject.Active = GameManager.platformUsesSelectionBasedUI();
    }

    protected override void OnFirstFrame() => fullscreenFade.fadeToBlackDelegate = this;

    protected override void OnFrame()
    {
        // The fade that a handler counted on may have been refused or cut short, and then no report will come.
        if (!_shouldAcceptUIInput && !fullscreenFade.isBlack)
            updateShouldAcceptUIInput();
        if (!GameManager.platformUsesSelectionBasedUI())
            CheckForKeyboardPresses();
    }

    /// <summary>Nothing is accepted on the way into black either: whatever it began would outlive the change.</summary>
    public bool shouldAcceptUIInput() => _shouldAcceptUIInput && !fullscreenFade.isBlack;

    /// <summary>
    /// Recounts instead of trusting the caller, so one panel finishing does not open the gate while
    /// another still moves. With two panels animating, the count must fall from 2 to 0 first.
    /// </summary>
    public void updateShouldAcceptUIInput() => _shouldAcceptUIInput = animatingCanvasGroupCount() == 0;

    public int animatingCanvasGroupCount()
    {
        int count = 0;
        foreach (var panel in _panels)
            count += panel.isAnimating ? 1 : 0;
        return count;
    }

    public void canvasGroupFinishedAnimatingIn(CanvasGroupBase canvasUI) => updateShouldAcceptUIInput();

    public void canvasGroupFinishedAnimatingOut(CanvasGroupBase canvasUI) => updateShouldAcceptUIInput();

    public void debugModeChanged(bool debug) { }

    public void focusingOnPuzzle(Puzzle puzzle)
    {
        string title = Language.PuzzleTitle(puzzle.puzzleData?.namePublic);
        pauseUI.puzzleTitle.Text = $"\"{title}\"";
        gameUI.puzzleTitle.Text = title;
    }

    /// <summary>
    /// Shows one of the two panels and hides the other: pausing gives the game UI alpha 0, and
    /// unpausing gives it 1.
    /// </summary>
    public void setGameToPausedState(bool isPaused)
    {
        gameUI.setGameUIToActive(!isPaused, isPaused ? 0 : 1);
        pauseUI.setPauseToActive(isPaused);
    }

    /// <summary>
    /// Unpauses like setGameToPausedState(false), but lets the caller choose the alpha at which the
    /// game UI comes back.
    /// </summary>
    public void setGameToUnPausedStateWithAlpha(float alpha)
    {
        gameUI.setGameUIToActive(true, alpha);
        pauseUI.setPauseToActive(false);
    }

    /// <summary>
    /// Panel changes are made before gameManager hears of the black screen, and its answer is what
    /// the fade receives. Actions other than MainMenu and ActivatePuzzle change nothing here.
    /// </summary>
    public bool fullscreenFadeAnimatedToBlack(
        FullScreenFadeAction action, PuzzleData? puzzleDat, float remainingFadeDuration)
    {
        if (action == FullScreenFadeAction.MainMenu)
            returnToMainMenu(remainingFadeDuration);
        else if (action == FullScreenFadeAction.ActivatePuzzle)
            gameUI.setSidePanelButtonsToOutPositions();
        return gameManager.fullscreenFadeAnimatedToBlack(action, puzzleDat, remainingFadeDuration);
    }

    public void fullscreenFadeToTransparentComplete(FullScreenFadeAction action, PuzzleData? puzzleDat) { }

    private void returnToMainMenu(float fadeDuration)
    {
        mainMenuUITouch.updateVersionTextLabel();
        AudioManager.Shared?.setMusicLayerStateToMainMenu();
        // The main menu takes the rest of the fade to appear, while the panels below leave with
        // zero duration.
        mainMenuUITouch.animateCanvasUI(true, fadeDuration, 0, Ease.InOutSine);
        foreach (var panel in (ReadOnlySpan<CanvasGroupBase>)[gameUI, levelSelect, puzzleCompleteUI])
            panel.animateCanvasUI(false, 0, 0, Ease.InOutSine);
        gameManager.cameraController.focusOnMainMenuPosition(false);
        pauseUI.setPauseToActive(false);
    }

    /// <summary>Closes the gate until the panels have settled. False if it was closed already.</summary>
    private bool beginTransition()
    {
        // Also refuses while the fade is black, so a second click cannot start another transition
        // over the first.
        if (!shouldAcceptUIInput())
            return false;

        _shouldAcceptUIInput = false;
        return true;
    }

    private void fadeToMainMenu()
    {
        // The gate closes before the fade is requested. Should the fade not start, OnFrame finds
        // the gate shut without black and recounts the panels, so input is not lost for good.
        if (beginTransition())
        {
            fullscreenFade.fadeToBlackWithDurationAction(
                FullscreenBlack.DefaultBlackFadeDuration, FullScreenFadeAction.MainMenu);
        }
    }
}
