/*
 * Separates the panels from the game: the first group of methods answers questions about progress,
 * puzzles and the canvas, and the rest carry events, grouped by the panel that raises them.
 * CanvasMainScene implements it and assigns itself to each panel's mainCanvasDelegate before
 * switching the panels on. A reported click is a request, not a guarantee, since CanvasMainScene
 * drops in-play, pause and main-menu clicks while input is held back.
 */
namespace Oskel.Game;

/// <summary>All that a panel may ask of the game or report to it. Panels never see the game controller.</summary>
public interface MainCanvasParentDelegate
{
    int getCompletedPuzzlesCount();
    int getPuzzlesCompletedWithTrueSightCount();
    int getTotalPuzzles();
    bool playerHasSolvedPuzzle(int puzzleID);
    bool playerHasUnlockedPuzzle(int puzzleID);
    PuzzleManager getPuzzleManager();
    /// <summary>
    /// May be null, so a caller needs a fallback, as the level select has for its path title.
    /// </summary>
    PuzzleData? getCurrentPuzzleData();
    PlayerData getCurrentPlayerData();
    PuzzleConvergence? puzConvergenceForPuzzleID(int puzID);
    bool shouldAcceptUIInput();
    Canvas getParentCanvas();

    void levelSelectClickedOnPuzzle(PuzzleData puzDat);
    void levelSelectMainMenuClicked();
    void levelScrollViewDidScroll(float percent);

    void settingsUIToggleChanged(GameSetting setting, bool newVal);

    bool gameUICanPlayButtonTriggerOccur(bool isPlay);
    bool gameUICanFastButtonTriggerOccur(bool isPlay);
    void gameUIUserClickedPlayPause(bool isPlay, bool stateWasTriggered);
    void gameUIUserClickedFastForward(bool isFast, bool stateWasTriggered);
    void gameUIUserClickedReset();
    void gameUIUserClickedPauseGame();
    bool gameUICanTrueSightTriggerOccur();
    void gameUIUserClickedTrueSight(bool trueSightOn);

    void pauseUIUserClickedResume();
    void pauseUIUserClickedReset();
    void pauseUIUserClickedLevelSelect();
    void pauseUIUserClickedMainMenu();

    void puzzleCompleteUIUserClickedNextPuzzle();
    void puzzleCompleteUIUserClickedLevelSelect(bool allowSpecificPuzzleIDFocus);
    void puzzleCompleteUIUserClickedOtherButton();
    void puzzleCompleteUIUserClickedMainMenu();

    void rateGameDismiss(bool gaveRating);
}
