/*
 * Passes the clicks of the main menu, the settings and the map on to gameManager, and hands its
 * data to the panels that ask. Play, the map, the settings and their back buttons go on only if
 * beginTransition agrees, while the reset, feedback and editor buttons ask shouldAcceptUIInput. A
 * scene is loaded in two steps, StartLoading and then ActivateNextScene.
 * animateLevelSelectCanvasUI places the map before it moves the panel.
 */
namespace Oskel.Game;

// The main menu, the settings and the map.
public sealed partial class CanvasMainScene
{
    /// <summary>
    /// The latest load begun, or null before the first. A new StartLoading replaces it, and
    /// ActivateNextScene then acts on the new one.
    /// </summary>
    private SceneLoad? async;

    public int getCompletedPuzzlesCount() => gameManager.playerData.solvedPuzzlesCount;

    public int getPuzzlesCompletedWithTrueSightCount() => gameManager.playerData.puzzlesSolvedUsingTrueSightCount;

    public int getTotalPuzzles() => gameManager.puzzlesCount;

    public bool playerHasSolvedPuzzle(int puzzleID) => gameManager.playerData.hasPuzzleBeenSolved(puzzleID);

    public bool playerHasUnlockedPuzzle(int puzzleID) => gameManager.puzzleIsUnlocked(puzzleID);

    public PuzzleManager getPuzzleManager() => gameManager.puzzleManager;

    public PuzzleData? getCurrentPuzzleData() => gameManager.curPuzzleData;

    public PlayerData getCurrentPlayerData() => gameManager.playerData;

    public PuzzleConvergence? puzConvergenceForPuzzleID(int puzID) => gameManager.puzConvergenceForPuzzleID(puzID);

    public Canvas getParentCanvas() => parentCanvas;

    /// <summary>
    /// The fade is tested before beginTransition is called, so a refused press begins no
    /// transition.
    /// </summary>
    public void playButtonClicked()
    {
        // The menu would leave although the fade to its puzzle had been refused.
        if (!fullscreenFade.isAnimating && beginTransition())
            gameManager.mainMenuUserClickedPlayOrContinue();
    }

    public void levelSelectButtonClicked()
    {
        if (!beginTransition())
            return;

        gameManager.mainMenuUserClickedLevelSelect();
        AnalyticsManager.levelSelectPresented("mainMenu");
    }

    public void settingsButtonClicked()
    {
        if (!beginTransition())
            return;

        gameManager.mainMenuUserClickedSettings();
        AnalyticsManager.settingsPresented();
    }

    public void resetPlaySessionButtonClicked()
    {
        Log.Message("!!! GameManager-resetPlaySessionButtonClicked");
        if (shouldAcceptUIInput())
            gameManager.mainMenuUserClickedResetPlaySession();
    }

    public void feedbackButtonClicked()
    {
        if (shouldAcceptUIInput())
            OutsideLinks.OpenFeedbackMail(mainMenuUITouch.versionText.Text);
    }

    public void levelEditorButtonClicked()
    {
        if (!shouldAcceptUIInput())
            return;

        StartLoading(SceneNames.LevelEditor);
        ActivateNextScene();
    }

    /// <summary>
    /// The scene loads but is held back from taking over until ActivateNextScene allows it.
    /// </summary>
    public void StartLoading(string sceneName)
    {
        Log.Warning($"Loading the scene \"{sceneName}\": play must not be stopped until it is in.");
        async = Scenes.Load(sceneName, allowActivation: false);
    }

    public void ActivateNextScene() => async?.AllowActivation = true;

    /// <summary>
    /// Quits without asking whether input is accepted.
    /// </summary>
    public void exitButtonClicked() => App.Quit();

    public void settingsUIToggleChanged(GameSetting setting, bool newVal) =>
        gameManager.settingsUIToggleChanged(setting, newVal);

    /// <summary>
    /// Also reached from the keyboard, by the release of any plain key in the settings.
    /// </summary>
    public void settingsBackButtonClicked()
    {
        if (beginTransition())
            gameManager.settingsUserClickedBack();
    }

    public void levelSelectBackButtonClicked()
    {
        if (beginTransition())
            gameManager.levelSelectUserClickedBack();
    }

    public void levelSelectMainMenuClicked() => fadeToMainMenu();

    public void levelScrollViewDidScroll(float percent) => gameManager.levelScrollViewDidScroll(percent);

    /// <summary>
    /// Loading is started before the fade, to go on under it. Of the fade's duration of 1, half is
    /// spent on reaching black, and the other half is given to the fade's delegate, with this
    /// puzzle's record, as the time left for fading back.
    /// </summary>
    public void levelSelectClickedOnPuzzle(PuzzleData puzDat)
    {
        gameManager.loadPuzzleOnCoroutine(puzDat, false, true);
        fullscreenFade.fadeToBlackWithDurationAndPuzzleID(FullscreenBlack.DefaultBlackFadeDuration, puzDat);
    }

    /// <summary>
    /// On the way in, a list of puzzles in focus takes precedence over puzzleIDScrollFocus, and the
    /// two flags for the button's position and the cursor then have no effect. On the way out the
    /// map is not scrolled. The unlocked puzzles are refreshed in both directions.
    /// </summary>
    public void animateLevelSelectCanvasUI(
        bool animateIn, float animDur, float delay, int puzzleIDScrollFocus, bool inMainMenuContext,
        List<int>? puzIDsInFocus, bool positionBtnCenterOtherwiseRight, bool showMainMenuBtn, bool showFocusCursor)
    {
        levelSelect.setLevelSelectionUnlockedPuzzles();
        if (animateIn && puzIDsInFocus is not null)
            centerMapBetween(puzIDsInFocus);
        else if (animateIn)
            focusMapOn(puzzleIDScrollFocus, positionBtnCenterOtherwiseRight, showFocusCursor);
        levelSelect.inMainMenuContext = inMainMenuContext;
        levelSelect.setMainMenuButtonVisible(showMainMenuBtn);
        levelSelect.animateCanvasUI(animateIn, animDur, delay, Ease.InOutSine);
    }

    /// <summary>
    /// Centres on the middle between the outermost buttons, not on their average: x positions of
    /// 200, 300 and 800 give 500. The positions are taken to be zero or more, since max starts at
    /// 0.
    /// </summary>
    private void centerMapBetween(List<int> puzzleIDs)
    {
        float min = float.MaxValue, max = 0;
        // OfType drops the nulls that come from IDs without a button.
        foreach (var button in puzzleIDs.Select(levelSelect.puzzleButtonWithPuzzleID).OfType<PuzzleBtn>())
        {
            min = Math.Min(min, button.Owner.LocalPosition.X);
            max = Math.Max(max, button.Owner.LocalPosition.X);
        }

        Log.Message($"minXPos: {min}, maxXPos: {max}");
        levelSelect.centerScrollViewOnXPosition((min + max) / 2);
    }

    private void focusMapOn(int puzzleID, bool centered, bool showCursor)
    {
        // IDs start at 1, so a lower one stands for no puzzle. With no button to focus on, the map
        // scrolls to 0, and the highlight and the cursor are left as they were.
        if (puzzleID < 1 || levelSelect.puzzleButtonWithPuzzleID(puzzleID) is not { } button)
        {
            levelSelect.centerScrollViewOnXPosition(0);
            return;
        }

        // The button is highlighted even when the cursor is not to be shown.
        setNewHighlightedObj(button.Owner);
        levelSelect.focusScrollOffsetOnPuzzleBtn(button, false, centered);
        levelSelect.positionCurLevelCursor(showCursor ? button : null);
    }
}
