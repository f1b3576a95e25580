/*
 * Moves the player between the level map and the panels it was opened from, and decides which part
 * of the map to show. Back relies on gameStatePrev to find the panel to restore, so the ways in
 * set gameState to LevelSelect. After a completion, mapViewOf picks the focus from the puzzle's
 * destinations, following open chains where the path forks.
 */
namespace Oskel.Game;

public sealed partial class GameManager
{
    public void levelScrollViewDidScroll(float percent)
    {
        // Scrolling moves the camera only when the map was opened over the main menu, not over a
        // puzzle.
        if (mainCanvas.levelSelect.inMainMenuContext)
            cameraController.setLevelSelectTargetToPercentage(percent);
    }

    public void levelSelectUserClickedBack()
    {
        var previous = gameStatePrev;
        // backToMainMenu fades the map out itself, hence the return before the fade below.
        if (previous == GameMenuState.MainMenu)
        {
            backToMainMenu(from: mainCanvas.levelSelect, outBeats: 0.5f, inBeats: 0.4f, delayBeats: 0.4f);
            return;
        }

        if (previous is GameMenuState.PuzzleComplete or GameMenuState.PuzzlePause)
        {
            bool wasPaused = previous == GameMenuState.PuzzlePause;
            FadeIn(wasPaused ? mainCanvas.pauseUI : mainCanvas.puzzleCompleteUI, 0.4f * beat);
            gameState = previous;
        }

        FadeOut(mainCanvas.levelSelect, 0.3f * beat);
    }

    public void levelSelectUserClickedMainMenu()
    {
        AudioManager.Shared?.setMusicLayerStateToMainMenu();
        backToMainMenu(from: mainCanvas.levelSelect, outBeats: 0.7f, inBeats: 0.9f, delayBeats: 1.2f);
    }

    public void pauseUIUserClickedLevelSelect()
    {
        PlayTransitionSound();
        FadeOut(mainCanvas.pauseUI, 0.4f * beat);
        animatedInLevelSelect(
            curPuzzle!.puzzleID, 0.6f * beat, null, true, showMainMenuBtn: false, showFocusCursor: true);
        gameState = GameMenuState.LevelSelect;
    }

    public void puzzleCompleteUIUserClickedLevelSelect(bool allowSpecificPuzzleIDFocus)
    {
        // The pattern needs at least one destination. With none, or when no focus is allowed, the
        // map centres on the current puzzle.
        var (focus, inFocus, centered) = allowSpecificPuzzleIDFocus && curPuzzleData!.destinationIDs is [_, ..] onward
            ? mapViewOf(onward)
            : (curPuzzle!.puzzleID, null, true);

        PlayTransitionSound();
        FadeOut(mainCanvas.puzzleCompleteUI, 0.1f * beat);
        animatedInLevelSelect(focus, 0.2f * beat, inFocus, centered, showMainMenuBtn: true, showFocusCursor: false);
        gameState = GameMenuState.LevelSelect;
    }

    public void animatedInLevelSelect(
        int puzzleIDScrollFocus, float duration, List<int>? puzIDsInFocus, bool positionBtnCenterOtherwiseRight,
        bool showMainMenuBtn, bool showFocusCursor) =>
        mainCanvas.animateLevelSelectCanvasUI(
            true, duration, 0, puzzleIDScrollFocus, false, puzIDsInFocus, positionBtnCenterOtherwiseRight,
            showMainMenuBtn, showFocusCursor);

    /// <summary>An open fork shows how far each branch has got; otherwise the map shows what comes next.</summary>
    private (int focus, List<int>? inFocus, bool centered) mapViewOf(List<int> destinations)
    {
        // With destinations 5 and 9 unlocked, 5 leading to an open 6 and 6 to a locked 7, and 9
        // leading nowhere, the focus is 5 and the ids in focus are 6 and 9.
        if (destinations.Count >= 2 && destinations.All(puzzleIsUnlocked))
            return (destinations[0], [.. destinations.Where(id => id > 0).Select(endOfOpenChain)], true);

        foreach (int id in destinations)
        {
            // Prefers the first known puzzle that is not a challenge. If there is none, the first
            // destination is used, so the list must not be empty.
            if (puzzleManager.puzzles.GetValueOrDefault(id) is { isChallengePuzzle: false })
                return (id, null, false);
        }

        return (destinations[0], null, true);
    }

    /// <summary>
    /// Follows single unlocked destinations and stops at a fork, a locked puzzle or an unknown id.
    /// The set of passed ids ends a loop: 5 to 6 and back to 5 answers 6.
    /// </summary>
    private int endOfOpenChain(int id)
    {
        HashSet<int> passed = [id];
        while (puzzleManager.puzzles.GetValueOrDefault(id)?.destinationIDs is [int next]
               && puzzleIsUnlocked(next) && passed.Add(next))
            id = next;
        return id;
    }
}
