/*
 * Runs the main menu and settings: continuing a puzzle, opening the map, changing or resetting
 * settings, and coming home from other panels. Each change of screen fades one panel out and
 * another in, moves the camera where needed and sets gameState, which later Back clicks read
 * through gameStatePrev. Continuing is different, since it starts a black fade and the puzzle is
 * activated once the screen is dark.
 */
namespace Oskel.Game;

// The main menu and the settings.
public sealed partial class GameManager
{
    /// <summary>Half the camera's last move. Panels fade over fractions of it, to keep in step.</summary>
    private float beat => cameraController.animDuration / 2;

    public void mainMenuUserClickedPlayOrContinue()
    {
        int id = playerData.continueOnPuzzleID;
        Log.Message($"playerData.continueOnPuzzleID: {id}");
        var solve = playerData.solvedPuzzleSessionForPuzID(id);
        if (solve is not null)
            Log.Message($"   puzSesh: {solve.puzzleID}, puzzleSolved: {solve.puzzleSolved}");

        // A solved or unknown puzzle cannot be continued, so the player is sent to the map to
        // choose.
        if (solve is { puzzleSolved: true } || !puzzleManager.puzzles.TryGetValue(id, out var record))
        {
            mainMenuUserClickedLevelSelect();
            return;
        }

        // gameState is not changed here. When the screen is black, fullscreenFadeAnimatedToBlack
        // activates the puzzle, or keeps the black until it is built.
        blackFade.fadeToBlackWithDurationAndPuzzleID(FullscreenBlack.DefaultBlackFadeDuration, record);
        FadeOut(mainCanvas.mainMenuUI, 1);
    }

    /// <summary>
    /// Also the way out when a puzzle awaited from the main menu cannot be loaded. The main menu
    /// context lets the map's scrolling drive the camera.
    /// </summary>
    public void mainMenuUserClickedLevelSelect()
    {
        PlayTransitionSound();
        FadeOut(mainCanvas.mainMenuUI, 0.5f * beat);
        mainCanvas.animateLevelSelectCanvasUI(
            true, 0.5f * beat, 0.3f * beat, playerData.continueOnPuzzleID,
            inMainMenuContext: true, puzIDsInFocus: null, positionBtnCenterOtherwiseRight: true,
            showMainMenuBtn: false, showFocusCursor: false);
        gameState = GameMenuState.LevelSelect;
    }

    public void mainMenuUserClickedSettings()
    {
        PlayTransitionSound();
        FadeOut(mainCanvas.mainMenuUI, 0.7f * beat);
        mainCanvas.settingsUI.setupUIWithPlayerData(playerData);
        FadeIn(mainCanvas.settingsUI, 0.9f * beat, 0.3f * beat);
        gameState = GameMenuState.Settings;
    }

    public void mainMenuUserClickedResetPlaySession() => showResetPlaySessionConfirmationMessage();

    public void showResetPlaySessionConfirmationMessage() => Alert.Show(
        "Reset Play Session?",
        "This is only used for testing, and should only be used by the developer.\n\n"
        + "Resetting your session will clear the player's progress and revert all settings to their default values",
        "Reset", resetPlaySession, "No Thanks");

    public void resetPlaySession()
    {
        Log.Message("!!! GameManager-Reset play session");
        // The data goes back to its defaults first, because the steps after it work from that
        // data.
        playerData.resetPlayerData(puzzleManager);
        applyFrameRate();
        buildContinuePuzzleUnseen();
        mainCanvas.mainMenuUI.setLargeButtonToPlayOtherwiseContinue(true);
        mainCanvas.levelSelect.setLevelSelectionUnlockedPuzzles();
        mainCanvas.levelSelect.setLevelScrollBackToOrigin();
    }

    public void settingsUserClickedBack()
    {
        // The cloud copy is updated whichever screen the settings were opened from.
        if (gameStatePrev == GameMenuState.MainMenu)
            backToMainMenu(from: mainCanvas.settingsUI, outBeats: 0.7f, inBeats: 0.9f, delayBeats: 0.4f);
        playerData.updateCloudGameSettingsFromLocal();
    }

    public void settingsUIToggleChanged(GameSetting setting, bool newVal)
    {
        // Stored before anything is applied, so that the calls below find the new value.
        playerData.setBoolForSetting(setting, newVal, savePlayerData: true);
        if (setting == GameSetting.BatterySaveMode)
            applyFrameRate();
        else if (setting == GameSetting.Tooltips)
            playerChoseIfTheyWantedTooltipsOrNot();
        applySoundSettings();
    }

    public void levelLayoutUserClickedBack()
    {
        cameraController.animateToMainMenuPosition();
        gameState = GameMenuState.MainMenu;
    }

    /// <summary>
    /// The three timings are multiples of the beat, not seconds. If the camera's last move took 3,
    /// the beat is 1.5, and an outBeats of 0.7 fades the old panel over 1.05.
    /// </summary>
    private void backToMainMenu(CanvasGroupBase from, float outBeats, float inBeats, float delayBeats)
    {
        // The camera's move home changes the beat, so the panels are timed first.
        PlayTransitionSound();
        mainCanvas.mainMenuUI.updateVersionTextLabel();
        FadeOut(from, outBeats * beat);
        FadeIn(mainCanvas.mainMenuUI, inBeats * beat, delayBeats * beat);
        cameraController.animateToMainMenuPosition();
        gameState = GameMenuState.MainMenu;
    }

    private static void FadeIn(CanvasGroupBase panel, float duration, float delay = 0) =>
        panel.animateCanvasUI(true, duration, delay, PanelEase);

    private static void FadeOut(CanvasGroupBase panel, float duration) =>
        panel.animateCanvasUI(false, duration, 0, PanelEase);

    private static void PlayTransitionSound() =>
        AudioManager.Shared?.playEffect(AudioManager.Effect.TransitionTriggered, 1, -1, 0);
}
