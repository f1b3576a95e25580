namespace Oskel.Game;

// The wait for a puzzle: on the loader, and behind the black fade.
public sealed partial class GameManager
{
    /// <summary>The puzzle that becomes active as soon as it is built; 0 for none.</summary>
    private int _puzzleToActivateOnLoad
    {
        get;
        set => (field, _puzzleLoader.isHurried) = (value, value != 0);
    }

    public void loadPuzzleOnCoroutine(PuzzleData puzDat, bool isInvisible, bool highPriority)
    {
        Log.Message($"loadPuzzleOnCoroutine puzID{puzDat.puzzleID}");
        _puzzleLoader.loadPuzzleOnCoroutine(puzDat.puzzleID, puzzleTransform, isInvisible, highPriority);
    }

    public void loadPuzzleIDOnCoroutine(int puzzleID, bool isInvisible, bool highPriority)
    {
        if (puzzleManager.puzzles.TryGetValue(puzzleID, out var puzDat))
            loadPuzzleOnCoroutine(puzDat, isInvisible, highPriority);
    }

    public void activatePuzzleWithID(
        int puzzleID, bool fromMainMenu, bool animated, float animDelay, float extraCamAnimDuration,
        bool allowFadeToBlack)
    {
        if (_puzzleLoader.loadedPuzzles.TryGetValue(puzzleID, out var puzzle))
        {
            Log.Message($"Puzzle {puzzleID} IS LOADED!");
            setActivePuzzle(puzzle, fromMainMenu, animated, animDelay, extraCamAnimDuration, allowFadeToBlack);
            return;
        }

        _puzzleToActivateOnLoad = puzzleID;
        if (_puzzleLoader.puzzleIsLoadingOrLoaded(puzzleID))
        {
            Log.Message($"Puzzle {puzzleID} is LOADING!");
            _puzzleLoader.setPuzzleIDLoadingToHighPriority(puzzleID);
        }
        else
        {
            Log.Message($"Puzzle {puzzleID} not loaded");
            _puzzleLoader.loadPuzzleOnCoroutine(puzzleID, puzzleTransform, false, true);
        }
    }

    public void puzzleLoaderFinishedLoadingPuzzle(Puzzle? puzzle, int puzzlesRemaingToLoad)
    {
        if (puzzle is null)
        {
            if (_puzzleToActivateOnLoad != 0 && !_puzzleLoader.puzzleIsLoadingOrLoaded(_puzzleToActivateOnLoad))
                giveUpWaitingForPuzzle();
            return;
        }

        if (puzzle.puzzleID != _puzzleToActivateOnLoad)
        {
            Log.Message("   !!! puzzle.puzzleID != _puzzleToActivateOnLoad");
            Log.Message($"       puzzle.puzzleID: {puzzle.puzzleID}");
            Log.Message($"       _puzzleToActivateOnLoad: {_puzzleToActivateOnLoad}");
            if (!belongsInView(puzzle))
                puzzle.isInvisible = true;
            return;
        }

        _puzzleToActivateOnLoad = 0;

        // A fade that is still darkening was asked for since, and its answer decides where the player goes.
        if (blackFade is { isBlack: true, isAnimating: true })
            return;

        bool isHeldBlack = blackFade.isBlack;
        if (curPuzzleData?.puzzleID == puzzle.puzzleID)
        {
            Log.Message("   !!! puzzle is already active, fade from black if necessary");
        }
        else
        {
            Log.Message($"   Activating puzzle... gameState:{gameState}");
            bool animated = gameState == GameMenuState.PuzzleComplete
                || (gameState == GameMenuState.Puzzle && boolValForSetting(GameSetting.ExpressMode));
            bool fromMainMenu = gameState == GameMenuState.MainMenu;
            setActivePuzzle(puzzle, fromMainMenu, animated, 0, 0, allowFadeToBlack: !isHeldBlack);
        }

        if (isHeldBlack)
            blackFade.fadeToTransparent();
    }

    /// <summary>The awaited puzzle cannot be had, so the player chooses again on the map.</summary>
    private void giveUpWaitingForPuzzle()
    {
        Log.Warning($"Puzzle {_puzzleToActivateOnLoad} cannot be shown; back to the map");
        _puzzleToActivateOnLoad = 0;

        // A fade that is still darkening asks for the puzzle again when it arrives, and gives up then.
        if (blackFade is { isBlack: true, isAnimating: true })
            return;

        switch (gameState)
        {
            case GameMenuState.MainMenu:
                mainMenuUserClickedLevelSelect();
                break;
            case GameMenuState.PuzzleComplete:
                puzzleCompleteUIUserClickedLevelSelect(false);
                break;
            case GameMenuState.Puzzle:
                // Express mode went past the completion; the map is reached through it all the same, so that no
                // way back leads to the solved attempt as though it were still to be played.
                settleIntoCompletionUnseen();
                puzzleCompleteUIUserClickedLevelSelect(false);
                break;
        }

        if (blackFade.isBlack)
            blackFade.fadeToTransparent();
    }

    /// <summary>Forgets the awaited puzzle, and lets go of a black held for it: nothing else would.</summary>
    private void dropAwaitedPuzzle()
    {
        _puzzleToActivateOnLoad = 0;
        if (blackFade.isBlack)
            blackFade.fadeToTransparent();
    }

    /// <summary>Does what the fade was for. False keeps the screen black until the puzzle is built.</summary>
    public bool fullscreenFadeAnimatedToBlack(
        FullScreenFadeAction action, PuzzleData? puzzleDat, float remainingFadeDuration)
    {
        Log.Message($"fullscreenFadeAnimatedToBlack puzzleID: {puzzleDat?.puzzleID ?? -1}");
        puzzleCanvas.hideTapToEncourageUI();
        _puzzleToActivateOnLoad = 0;

        if (action == FullScreenFadeAction.ActivatePuzzle && puzzleDat is not null)
            return activateBehindBlack(puzzleDat, remainingFadeDuration);
        if (action == FullScreenFadeAction.MainMenu)
            returnToMainMenuBehindBlack();
        return true;
    }

    /// <summary>A build may end after the player has gone to the garden or down another branch.</summary>
    private bool belongsInView(Puzzle puzzle) =>
        isAtPuzzle && (puzzle == curPuzzle || curPuzzleData!.destinationIDs.Contains(puzzle.puzzleID));

    private bool activateBehindBlack(PuzzleData puzzleDat, float remainingFadeDuration)
    {
        int id = puzzleDat.puzzleID;
        if (_puzzleLoader.loadedPuzzles.ContainsKey(id))
        {
            Log.Message($"   PUZZLE LOADED! Activating: {id}");
            activatePuzzleWithID(id, false, false, remainingFadeDuration, 0, false);
            return true;
        }

        Log.Message($"   Puzzle NOT loaded! setting _puzzleToActivateOnLoad: {id}");
        _puzzleToActivateOnLoad = id;
        if (_puzzleLoader.puzzleIDIsLoading(id))
        {
            Log.Message($"      Puzzle IS LOADING. Set _puzzleToActivateOnLoad to: {id}");
        }
        else
        {
            Log.Message($"      Puzzle WAS NOT loading. Set _puzzleToActivateOnLoad to: {id}");
            loadPuzzleOnCoroutine(puzzleDat, false, true);
        }

        return false;
    }

    private void returnToMainMenuBehindBlack()
    {
        if (!_puzzleLoader.loadedPuzzles.ContainsKey(playerData.continueOnPuzzleID))
            loadPuzzleIDOnCoroutine(playerData.continueOnPuzzleID, true, false);

        _flightIsAwaited = false;
        mainAgent.sendBackToStartupPositionImmediately();
        cameraController.focusOnMainMenuPosition(false);
        _puzzleLoader.hideAllLoadedPuzzles();
        showMenuDecorations(true, 0);
        gameState = GameMenuState.MainMenu;
    }
}
