/*
 * Passes clicks from the play controls, pause menu, completion screen and rating request to
 * gameManager. The in-play and pause handlers first ask shouldAcceptUIInput and drop the click
 * while it is false, whereas the completion and rating handlers forward at once. Both ways to the
 * main menu go through fadeToMainMenu, which does its own check and closes the gate. Several
 * handlers also report to AnalyticsManager after the game has been told.
 */
namespace Oskel.Game;

// The panels around a puzzle: its controls, pause, completion and the request for a rating.
public sealed partial class CanvasMainScene
{
    public bool gameUICanPlayButtonTriggerOccur(bool isPlay) => !gameManager.puzzleBoardAgentAtEndOfPath;

    /// <summary>
    /// True is allowed outright, even at the end of the path. False gets the same answer as the
    /// play button, so it is refused while puzzleBoardAgentAtEndOfPath holds.
    /// </summary>
    public bool gameUICanFastButtonTriggerOccur(bool isPlay) => isPlay || gameUICanPlayButtonTriggerOccur(isPlay);

    public bool gameUICanTrueSightTriggerOccur() => gameManager.gameUICanTrueSightTriggerOccur();

    /// <summary>
    /// The stateWasTriggered flag goes no further than this method, as in
    /// gameUIUserClickedFastForward.
    /// </summary>
    public void gameUIUserClickedPlayPause(bool isPlay, bool stateWasTriggered)
    {
        if (shouldAcceptUIInput())
            gameManager.gameUIUserClickedPlayPause(isPlay);
    }

    public void gameUIUserClickedFastForward(bool isFast, bool stateWasTriggered)
    {
        if (shouldAcceptUIInput())
            gameManager.gameUIUserClickedFastForward(isFast);
    }

    public void gameUIUserClickedReset()
    {
        if (shouldAcceptUIInput())
            gameManager.gameUIUserClickedReset();
    }

    public void gameUIUserClickedPauseGame()
    {
        if (shouldAcceptUIInput())
            gameManager.gameUIUserClickedPauseGame();
    }

    public void gameUIUserClickedTrueSight(bool trueSightOn)
    {
        if (shouldAcceptUIInput())
            gameManager.gameUIUserClickedTrueSight(trueSightOn);
    }

    public void pauseUIUserClickedResume()
    {
        if (!shouldAcceptUIInput())
            return;

        // The game resumes first, then the panels swap: the game UI returns at full alpha and the
        // pause panel goes.
        gameManager.pauseUIUserClickedResumeGame();
        setGameToUnPausedStateWithAlpha(1);
        AnalyticsManager.pauseMenuResumeClick();
    }

    public void pauseUIUserClickedReset()
    {
        if (!shouldAcceptUIInput())
            return;

        gameManager.pauseUIUserClickedResetPuzzle();
        setGameToUnPausedStateWithAlpha(1);
        AnalyticsManager.pauseMenuResetClick();
    }

    /// <summary>
    /// Unlike resume and reset, this leaves the pause panel and the game UI as they are and hands
    /// the change of screen to gameManager.
    /// </summary>
    public void pauseUIUserClickedLevelSelect()
    {
        if (!shouldAcceptUIInput())
            return;

        gameManager.pauseUIUserClickedLevelSelect();
        AnalyticsManager.levelSelectPresented("pauseMenu");
    }

    public void pauseUIUserClickedMainMenu() => fadeToMainMenu();

    public void puzzleCompleteUIUserClickedNextPuzzle() => gameManager.puzzleCompleteUIUserClickedNextPuzzle();

    public void puzzleCompleteUIUserClickedLevelSelect(bool allowSpecificPuzzleIDFocus)
    {
        gameManager.puzzleCompleteUIUserClickedLevelSelect(allowSpecificPuzzleIDFocus);
        AnalyticsManager.levelSelectPresented("puzzleComplete");
    }

    public void puzzleCompleteUIUserClickedOtherButton() { }

    public void puzzleCompleteUIUserClickedMainMenu() => fadeToMainMenu();

    public void rateGameDismiss(bool gaveRating) => gameManager.rateGameDismiss(gaveRating);
}
