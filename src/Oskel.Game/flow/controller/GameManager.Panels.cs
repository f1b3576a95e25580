/*
 * Opens and closes the panels over a puzzle, keeping the flight, the hint and the session clock in
 * step with them. Pausing stops a moving firefly, and resuming sends it on through the same
 * play/pause handler the button uses. That handler ignores calls outside the Puzzle state, which
 * fixes the order of steps in both directions.
 */
namespace Oskel.Game;

// The panels that lie over a puzzle: pause, completion and rating.
public sealed partial class GameManager
{
    public void gameUIUserClickedPauseGame()
    {
        if (!isInPlay)
            return;

        // Must come before gameState changes, or the handler would ignore the call and the firefly
        // would fly on behind the panel.
        if (mainAgent.isMovingOnPath)
            gameUIUserClickedPlayPause(false);
        setHintAside(true);
        gameState = GameMenuState.PuzzlePause;
        mainCanvas.setGameToPausedState(true);
        playerData.setPuzzleSessionSuspended(true);
        AnalyticsManager.pauseMenuPresented();
    }

    public void pauseUIUserClickedResumeGame()
    {
        // Restores the Puzzle state first, so that the play call below is accepted.
        leavePause();
        if (!mainAgent.isPausedInPath)
            return;

        gameUI.setPlayPauseButtonToPlay(true);
        gameUIUserClickedPlayPause(true);
    }

    public void pauseUIUserClickedResetPuzzle()
    {
        Log.Message("pauseUIUserClickedResetPuzzle");
        _board.curPuzzleResetToStartingAndNonConsumedState();
        endFlight();
        leavePause();
    }

    public void puzzleCompleteUIUserClickedNextPuzzle() => activateNextPuzzle();

    public void rateGameDismiss(bool gaveRating)
    {
        FadeOut(mainCanvas.rateCanvas, 0.7f);
        animateInPreviousState(1.2f);
    }

    public void animateInPreviousState(float duration)
    {
        // After a rating this is PuzzleComplete, which was set just before RateScreen. A state
        // with no panel here leaves gameState as it is.
        var previous = gameStatePrev;
        switch (previous)
        {
            case GameMenuState.Puzzle:
                gameUI.animateCanvasUI(true, duration, 0.5f, PanelEase, forceUIAnimOff: true, true, true, false);
                break;
            case GameMenuState.PuzzleComplete:
                FadeIn(mainCanvas.puzzleCompleteUI, duration, 0.5f);
                break;
            case GameMenuState.PuzzlePause:
                FadeIn(mainCanvas.pauseUI, duration, 1.2f);
                break;
            case GameMenuState.LevelSelect:
                FadeIn(mainCanvas.levelSelect, duration, 1.2f);
                break;
            default:
                return;
        }

        gameState = previous;
    }

    private void leavePause()
    {
        gameState = GameMenuState.Puzzle;
        setHintAside(false);
        playerData.setPuzzleSessionSuspended(false);
    }
}
