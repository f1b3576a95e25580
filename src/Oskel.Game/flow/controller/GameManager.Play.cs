namespace Oskel.Game;

public sealed partial class GameManager
{
    /// <summary>Play has been pressed, but the firefly or the board's latest path is not there yet.</summary>
    private bool _flightIsAwaited;

    /// <summary>The puzzle is on screen with no panel, no close-up and no successor on its way.</summary>
    private bool isInPlay =>
        gameState == GameMenuState.Puzzle && !cameraController.inCinematic && _puzzleToActivateOnLoad == 0;

    public void gameUIUserClickedPlayPause(bool stateIsPlay)
    {
        Log.Message($"gameUIUserClickedPlayPause, stateIsPlay: {stateIsPlay}");
        if (gameState != GameMenuState.Puzzle)
            return;

        _flightIsAwaited = stateIsPlay;
        if (stateIsPlay)
            startAwaitedFlight();
        else if (mainAgent.isAtEndOfPath)
            returnFromEndOfPath();
        else
            mainAgent.pauseCurrentPathFollow();

        playerData.puzzleSession?.userInteractedWithPlayPause(stateIsPlay);
    }

    public void gameUIUserClickedFastForward(bool stateIsFast)
    {
        if (stateIsFast)
        {
            mainAgent.followPathFast(true);
            bool startsFlight = !gameUI.playSelected
                && mainAgent.state is AgentMoveState.HoveringIdle or AgentMoveState.FollowingPathPaused;
            if (startsFlight)
                gameUI.gameUIPlayPauseButtonClicked();
            gameUI.playStateTriggeredByFastBtn = startsFlight;
        }
        else
        {
            bool wasAtEnd = mainAgent.isAtEndOfPath;
            if (wasAtEnd)
                returnFromEndOfPath();
            if (!wasAtEnd || !gameUI.playStateTriggeredByFastBtn)
                mainAgent.followPathFast(false);
        }

        playerData.puzzleSession?.userInteractedWithFastButton();
    }

    public void gameUIUserClickedReset()
    {
        // The middle button asks from any screen, and would call the firefly out of the garden to a hidden puzzle.
        if (!isAtPuzzle)
            return;

        _board.curPuzzleResetSoNoPiecesAreConsumed(false);
        endFlight();
    }

    public bool gameUICanTrueSightTriggerOccur()
    {
        Log.Message("gameUICanTrueSightTriggerOccur");
        return isInPlay;
    }

    public void gameUIUserClickedTrueSight(bool trueSightOn)
    {
        Log.Message("GameManager::gameUIUserClickedTrueSight");
        AnalyticsManager.trueSightPressed(trueSightOn);
        _board.setTruePathActive(trueSightOn);
        if (!trueSightOn)
            return;

        gameUIUserClickedReset();
        playerData.puzzleSession?.trueSightWasTurnedOn();
    }

    private void startAwaitedFlight()
    {
        // A close-up lights candles of its own, so the board is not the player's until it is over.
        if (!_flightIsAwaited || !isInPlay || _wasInCloseUp || _board.isGeneratingPath)
            return;

        // A firefly still on its way here would refuse, and leave the play button lit over nothing.
        if (mainAgent.state == AgentMoveState.TravellingToDest)
            return;

        _flightIsAwaited = false;
        if (!_board.agentPathIsCurrent || _board.agentPath is not { } path)
        {
            gameUI.setPlayPauseButtonToPlay(false);
            return;
        }

        if (mainAgent.isHoveringOnPuzzleStartPiece && path.containsGoalPiece())
            buildDestinationsAhead();
        mainAgent.preparePathToFollow(path, true);
        _board.setAllPreviewPathsToHidden(true);
    }

    private void buildDestinationsAhead()
    {
        bool express = boolValForSetting(GameSetting.ExpressMode);
        if (express)
            gameUI.animatePuzzleTitleOut(1.5f);
        _puzzleLoader.loadPuzzleDestIDs(curPuzzleData!.destinationIDs, puzzleTransform, false, express);
    }

    private void returnFromEndOfPath()
    {
        mainAgent.resetAgent();
        _board.curPuzzleResetSoNoPiecesAreConsumed(true);
    }

    /// <summary>Calls the firefly back to the start, from a flight under way or one still awaited.</summary>
    private void endFlight()
    {
        _flightIsAwaited = false;
        mainAgent.resetAgent();
        gameUI.setPlayPauseButtonToPlay(false);
    }

    private void switchFastPlayOff()
    {
        mainAgent.followPathFast(false);
        gameUI.setFastButtonToFast(false);
    }
}
