/*
 * Takes the player from a reached goal to the next puzzle, the completion panel or the rating
 * panel. goalWasReached records the solve, clears the playing aids and chooses by the number of
 * open destinations. The completion is built over several frames and gives up if the player leaves
 * it, while the rating panel and a failed express move prepare it in one go. The state must pass
 * through PuzzleComplete on these routes, so that Back and dismissing the rating can return to it.
 */
using System.Collections;

namespace Oskel.Game;

// From a solve to whatever follows it.
public sealed partial class GameManager
{
    private const int SessionsBeforeRating = 3;
    private const int SolvesBeforeRating = 38;
    private const double SecondsBeforeRating = 480;
    private const float SolveFadeDuration = 0.6f;
    private const float CompletionVignette = 0.76f;

    public void activateNextPuzzle()
    {
        gameUI.setPlayPauseButtonToPlay(false);
        FadeOut(mainCanvas.puzzleCompleteUI, 1);
        // If this puzzle is not built yet, it becomes the awaited one, and isInPlay stays false
        // until it arrives.
        activatePuzzleWithID(playerData.continueOnPuzzleID, false, true, 0, 0, true);
    }

    /// <summary>
    /// All four conditions must hold: never asked before, at least 3 sessions, 38 solves, and 480
    /// seconds in the present session. With 37 solves the panel stays away.
    /// </summary>
    public bool shouldShowRateGameCanvas() =>
        !boolValForSetting(GameSetting.RateGameScreenHasBeenPresented)
        && intValForSetting(GameSetting.NumPlayerSessionsStarted) >= SessionsBeforeRating
        && playerData.solvedPuzzlesCount >= SolvesBeforeRating
        && playerData.playerSession.totalDuration >= SecondsBeforeRating;

    private void goalWasReached(AgentPath path)
    {
        // A missing goal edge or gate costs only the sound and the lanterns; the solve is still
        // recorded.
        if (path.getGoalEdge() is { } edge && curPuzzle!.goalPieces.TryGetValue(edge.boardPosition, out var gate))
        {
            AudioManager.Shared?.playEffect(AudioManager.Effect.PuzzleSuccess, gate.worldPosition, 1, -1, 0);
            gate.puzzleCompleteLanternsOn = true;
        }

        // Must come before the choices below, which depend on the count and on the solves recorded
        // so far.
        int openDestinations = recordSolve();
        putAidsAway();

        // Exactly one open destination leads on. With 0, or with 2 at a fork, the completion panel
        // offers level select only. Rating is asked only when the way leads on, and it takes
        // precedence over express mode.
        bool leadsOn = openDestinations == 1;
        bool asksForRating = leadsOn && shouldShowRateGameCanvas();
        bool goesExpress = leadsOn && boolValForSetting(GameSetting.ExpressMode);
        if (goesExpress && !asksForRating)
        {
            gameUI.animatePuzzleTitleOut(1);
            activateNextPuzzle();
            return;
        }

        if (!goesExpress)
            Log.Message($"AgentReachedEndOfPath... nonChallengeDestCount: {openDestinations}");
        FadeOut(gameUI, SolveFadeDuration);
        if (asksForRating)
            activateAndAnimateToRateGameStateBeforePuzComplete(false);
        else
            StartRoutine(activateAndAnimateToPuzzleCompleteStateCoroutine(!leadsOn, SolveFadeDuration));
    }

    /// <summary>Answers how many puzzles, challenges aside, the player can go on to from here.</summary>
    private int recordSolve()
    {
        // With no session, or one for another puzzle, nothing is recorded and the answer 0 leads
        // to the level select panel.
        if (playerData.puzzleSession?.puzzleID == curPuzzle!.puzzleID)
            return playerData.currentPuzzleSessionWasSolved(puzzleManager).nonChallengeCount;

        Log.Message("!!! The player's PuzzleSession is NOT CORRECT! This should NEVER happen!");
        return 0;
    }

    private void putAidsAway()
    {
        // The preview paths come back when the firefly is reset to its start.
        _board.setAllPreviewPathsToHidden(true);
        gameUI.setTrueSightButtonToActive(false);
        tooltipUI.animateTooltipUI(false, CanvasTooltip.DEFAULT_ANIM_DURATION, null, true);
        gameUI.animateTrueSightTooltipOut();
        puzzleCanvas.hideTapToEncourageUI();
    }

    private void activateAndAnimateToRateGameStateBeforePuzComplete(bool puzzleCompleteWithHaveLevelSelectOnly)
    {
        cameraController.animateToPuzzleComplete(curPuzzle!, 0);
        FadeIn(mainCanvas.rateCanvas, 0.8f);
        playerData.rateGameCanvasWasPresented();
        restorePiecesAfterFlight();
        fillCompletionPanel(puzzleCompleteWithHaveLevelSelectOnly);

        // The completion panel waits underneath, and comes in when the rate panel is dismissed.
        gameState = GameMenuState.PuzzleComplete;
        // Setting the two states in this order makes PuzzleComplete the previous one, which
        // animateInPreviousState brings in.
        gameState = GameMenuState.RateScreen;
    }

    private IEnumerator activateAndAnimateToPuzzleCompleteStateCoroutine(bool levelSelectOnly, float animDuration)
    {
        gameState = GameMenuState.PuzzleComplete;
        // Each step runs a frame after the last, and the panel is filled before it fades in.
        Action[] steps =
        [
            restorePiecesAfterFlight,
            () => cameraController.animateToPuzzleComplete(curPuzzle!, CompletionVignette),
            () => fillCompletionPanel(levelSelectOnly),
            () => FadeIn(mainCanvas.puzzleCompleteUI, animDuration, 0.4f),
        ];

        foreach (var step in steps)
        {
            yield return null;

            // A quick key can leave the completion behind before its panel has come.
            if (gameState != GameMenuState.PuzzleComplete)
                yield break;

            step();
        }
    }

    /// <summary>The completion that express mode skipped, all but its panel, which the map then covers.</summary>
    private void settleIntoCompletionUnseen()
    {
        FadeOut(gameUI, SolveFadeDuration);
        restorePiecesAfterFlight();
        cameraController.animateToPuzzleComplete(curPuzzle!, CompletionVignette);
        fillCompletionPanel(levelSelectOnly: false);
        // The caller opens the map next, and Back from there then finds the completion.
        gameState = GameMenuState.PuzzleComplete;
    }

    private void fillCompletionPanel(bool levelSelectOnly)
    {
        var panel = mainCanvas.puzzleCompleteUI;
        // The solved count is read here, so the solve must already be recorded.
        panel.setPuzzleTitleAndCompletedPuzzled(curPuzzleData!.namePublic, playerData.solvedPuzzlesCount);
        panel.setLevelSelectOnlyModeToActive(levelSelectOnly);
    }
}
