/*
 * Turns released keys and the middle mouse button into the actions of the game's panels.
 * CheckForKeyboardPresses lets through plain releases while input is accepted, and keyReleased
 * chooses the action by game state and key. A pair without a case does nothing.
 */
namespace Oskel.Game;

// Keys act as they are released, and do what the buttons on screen do.
public sealed partial class CanvasMainScene
{
    private void CheckForKeyboardPresses()
    {
        foreach (var keyEvent in Input.KeyEvents)
        {
            // Input is checked again for each event, so an action that closes it holds back the
            // keys that follow in the same frame.
            if (keyEvent is { Action: KeyAction.Up, IsPlain: true } && shouldAcceptUIInput())
                keyReleased(keyEvent.Key);
        }

        if (Input.WentUp(MouseButton.Middle) && shouldAcceptUIInput())
            middleButtonReleased();
    }

    private void keyReleased(Key key)
    {
        switch (gameManager.gameState, key)
        {
            case (GameMenuState.Settings, _):
                settingsBackButtonClicked();
                break;
            // Must stand before the other PuzzleComplete cases, which would otherwise act on a
            // panel that has gone.
            case (GameMenuState.PuzzleComplete, _) when !puzzleCompleteUI.canvasIsActive:
                // The player has already chosen, and the next puzzle is on its way.
                break;
            case (GameMenuState.PuzzleComplete, Key.Space or Key.Return):
                puzzleCompleteUI.nextPuzzleButtonTapped();
                break;
            // Any key but Space and Return leads to the main menu.
            case (GameMenuState.PuzzleComplete, _):
                puzzleCompleteUIUserClickedMainMenu();
                break;
            case (GameMenuState.PuzzlePause, Key.Escape):
                pauseUIUserClickedResume();
                break;
            case (GameMenuState.Puzzle, Key.Escape):
                gameUIUserClickedPauseGame();
                break;
            case (GameMenuState.Puzzle, Key.Backspace):
                gameManager.pauseUIUserClickedResetPuzzle();
                break;
            case (GameMenuState.Puzzle, Key.Space):
                playPauseOrReset();
                break;
            case (GameMenuState.Puzzle, Key.F):
                gameUI.gameUIFastButtonClicked();
                break;
            case (GameMenuState.LevelSelect, Key.Escape):
                levelSelectBackButtonClicked();
                break;
        }
    }

    /// <summary>
    /// An agent waiting at the start or paused on its path is sent on, a moving one is paused, and
    /// in any other state the puzzle is reset.
    /// </summary>
    private void playPauseOrReset()
    {
        var agent = gameManager.mainAgent;
        bool canPlay = agent.isHoveringOnPuzzleStartPiece || agent.isPausedInPath;
        if (canPlay || agent.isMovingOnPath)
        {
            gameManager.gameUIUserClickedPlayPause(canPlay);
            gameUI.setPlayPauseButtonToPlay(canPlay);
        }
        else
        {
            gameManager.gameUIUserClickedReset();
        }
    }

    /// <summary>
    /// Unlike Space, this never pauses or resumes: unless the agent hovers at the start, the click
    /// resets.
    /// </summary>
    private void middleButtonReleased()
    {
        if (gameManager.mainAgent.isHoveringOnPuzzleStartPiece)
            gameManager.gameUIUserClickedPlayPause(true);
        else
            gameManager.gameUIUserClickedReset();
    }
}
