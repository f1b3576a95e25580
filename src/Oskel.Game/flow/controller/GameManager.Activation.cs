/*
 * Switches play to a given puzzle: camera, board, agent, music, controls and the player's session.
 * setActivePuzzle first decides whether to hand over to a fade to black; otherwise it frames the
 * puzzle, resets it for play, and reveals it either during the camera move or at once. The time
 * that frame returns for a close-up is passed to the reveal, so controls wait until the close-up
 * is over. searchAnewAfterCloseUp works apart from this sequence and reacts when the camera leaves
 * its cinematic.
 */
namespace Oskel.Game;

public sealed partial class GameManager
{
    /// <summary>How long the camera takes to pull back from a newly introduced kind of lantern.</summary>
    private const float IntroductionPullBack = 6;

    /// <summary>
    /// Holds the camera's cinematic state as of the previous check, so that the end of a close-up
    /// can be noticed.
    /// </summary>
    private bool _wasInCloseUp;

    public void setActivePuzzle(
        Puzzle puzzle, bool fromMainMenu, bool animated, float animDelay, float extraCamAnimDuration,
        bool allowFadeToBlack)
    {
        Log.Message("SetActivePuzzle");
        var record = puzzle.puzzleData;
        // Where branches meet, the switch is left to the fade and nothing has been changed yet. A
        // later call that is to carry out the switch must pass false for allowFadeToBlack, or it
        // would end here again.
        if (allowFadeToBlack && branchesMeetAt(record.puzzleID))
        {
            Log.Message("!!! Calling fadeToBlackWithDurationAndPuzzleID...");
            blackFade.fadeToBlackWithDurationAndPuzzleID(FullscreenBlack.DefaultBlackFadeDuration, record);
            return;
        }

        _flightIsAwaited = false;
        switchFastPlayOff();
        // The board has to know the puzzle before setUpPlay, whose resets act on the board's
        // current puzzle.
        _board.curPuzzle = puzzle;
        float introduction = frame(puzzle, fromMainMenu, animated, extraCamAnimDuration);
        setUpPlay(puzzle, animated);
        PlayMusicOf(record, fadeFast: fromMainMenu);

        if (animated)
            revealDuringCameraMove(puzzle, introduction, animDelay, extraCamAnimDuration);
        else
            revealAtOnce(puzzle, introduction);

        if (tooltipUI.isAnimatedIn)
            tooltipUI.setIsVisible(false);

        playerData.startPuzzleSessionWithPuzzleID(record.puzzleID);
        gameState = GameMenuState.Puzzle;
        AnalyticsManager.puzzleStarted(record.puzzleGroup, record.puzzleID, record.name, record.namePublic);
    }

    /// <summary>
    /// A puzzle with no entry in the dependencies has at most nothing leading to it, so it counts
    /// as no meeting. The threshold of two matches the one at which PuzzleConvergenceManager makes
    /// a branch wait.
    /// </summary>
    private bool branchesMeetAt(int puzzleID) =>
        puzzleManager.puzzleDependencies.TryGetValue(puzzleID, out var leadingHere) && leadingHere.Count >= 2;

    /// <summary>Frames the puzzle, and answers how long a close-up of a new lantern holds up play.</summary>
    private float frame(Puzzle puzzle, bool fromMainMenu, bool animated, float extraDuration)
    {
        if (puzzle.puzzleID is not (SpecialPuzzles.FirstTwoCandles or SpecialPuzzles.FirstThreeCandles))
        {
            cameraController.focusOnPuzzle(puzzle, fromMainMenu, animated, extraDuration, null, -1, 0);
            return 0;
        }

        bool twoCandles = puzzle.puzzleID == SpecialPuzzles.FirstTwoCandles;
        // Takes the last matching tile. In the three-candle puzzle it must also lie at x 0; if
        // none matches, null is passed, as for an ordinary puzzle.
        var introduced = puzzle.tileDict.Values.LastOrDefault(
            tile => twoCandles ? tile.fullValue() == 2 : tile.fullValue() == 3 && tile.x == 0);
        float closeUp = !animated ? FullscreenBlack.DefaultBlackFadeDuration : twoCandles ? 0.5f : 0.6f;
        // For an animated two-candle introduction with an extra duration of 1, the pull back is 7,
        // and the method returns 0.5 + 7 = 7.5.
        float pullBack = extraDuration + IntroductionPullBack;
        cameraController.focusOnPuzzle(puzzle, fromMainMenu, animated, extraDuration, introduced, closeUp, pullBack);
        return closeUp + pullBack;
    }

    /// <summary>A close-up leaves its lantern dark, whatever the path was found for.</summary>
    private void searchAnewAfterCloseUp()
    {
        // True only on the first check after the cinematic ends, so the path is regenerated once
        // per close-up. The old state must be compared before it is overwritten below.
        if (_wasInCloseUp && !cameraController.inCinematic)
            _board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: true);
        _wasInCloseUp = cameraController.inCinematic;
    }

    private void setUpPlay(Puzzle puzzle, bool animated)
    {
        bool pathIsAlwaysDrawn = puzzle.puzzleID == SpecialPuzzles.First;
        gameUI.setTrueSightButtonToActive(pathIsAlwaysDrawn);
        gameUI.setTrueSightButtonToHidden(pathIsAlwaysDrawn);

        // The agent gets the puzzle before the board is reset, since newAgentPathGenerated hands
        // the board's new paths straight to it.
        mainAgent.setCurrentPuzzle(puzzle, animated);
        _board.curPuzzleResetToStartingAndNonConsumedState();
        _board.setTruePathActive(pathIsAlwaysDrawn);

        gameUI.setPlayPauseButtonToPlay(false);
        puzzleCanvas.focusOnPuzzle(puzzle);
        mainCanvas.focusingOnPuzzle(puzzle);
    }

    private static void PlayMusicOf(PuzzleData record, bool fadeFast)
    {
        // Without a shared AudioManager, the music calls are skipped and the puzzle still starts.
        AudioManager.Shared?.setMusicLayerState(
            (MusicLayerState)record.musicLayerBitmask, (MusicLayerState)record.musicLayerLowVolumeBitmask, fadeFast);
        AudioManager.Shared?.setTrackIndex(record.musicTrackIndex);
    }

    private void revealDuringCameraMove(Puzzle puzzle, float introduction, float animDelay, float extraDuration)
    {
        float moveDuration = cameraController.animDuration + extraDuration;
        float half = moveDuration / 2;
        AudioManager.Shared?.playEffect(AudioManager.Effect.AnimToNextPuzzle, 1, 0.2f, 0);
        showMenuDecorations(false, moveDuration);
        // A positive animDelay replaces the default wait of half the move. With a move of 3, no
        // introduction and no animDelay, the controls start at 1.5 and take 1.35, ending at 2.85,
        // just before the camera settles.
        showPuzzleControls(puzzle, 0.9f * half, introduction + (animDelay > 0 ? animDelay : half));
        puzzle.setPuzzleActive(true, introduction, 0.5f * half);
        _puzzleLoader.unloadAndDestroyAllBUTPuzzleID(puzzle.puzzleID, moveDuration);
    }

    private void revealAtOnce(Puzzle puzzle, float introduction)
    {
        showPuzzleControls(puzzle, 0, introduction);
        // The introduction is 0 for most puzzles, so everything appears immediately. In a close-up
        // the puzzle is given 0.7 of that time, while the controls wait for all of it.
        puzzle.setPuzzleActive(true, 0.7f * introduction, 0);
        showMenuDecorations(false, FullscreenBlack.DefaultBlackFadeDuration);
        _puzzleLoader.unloadAndDestroyAllBUTPuzzleID(puzzle.puzzleID, 0);
    }

    private void showPuzzleControls(Puzzle puzzle, float duration, float delay)
    {
        // Level selection starts fading without the delay, which applies only to the puzzle
        // controls.
        FadeOut(mainCanvas.levelSelect, duration);
        gameUI.animateCanvasUI(
            true, duration, delay, PanelEase,
            forceUIAnimOff: false,
            autoAnimatePuzTitleOut: true,
            animatePuzzleTitleIn: puzzle.puzzleID is not (SpecialPuzzles.First or SpecialPuzzles.TrueSightIntroduction),
            animateForceTrueSightIn: puzzle.puzzleID == SpecialPuzzles.TrueSightIntroduction);
    }
}
