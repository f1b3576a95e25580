/*
 * Watches the time spent on the current puzzle and offers help when the player seems stuck. A
 * repeating check reads the session's duration, starts wrong tiles flashing once their start times
 * have passed, and then shows the puzzle's hint if it is due. Pausing hides a hint without
 * dismissing it.
 */
namespace Oskel.Game;

// What helps a player who is stuck: a flashing tile, and later a hint.
public sealed partial class GameManager
{
    private const float PuzzleSessionCheckInterval = 2;

    private bool _checkingPuzzleSession;

    /// <summary>
    /// Not saved by this call; playerChoseIfTheyWantedTooltipsOrNot asks for a save when it records
    /// the choice.
    /// </summary>
    public void playerTurnedOffTooltips() =>
        playerData.setBoolForSetting(GameSetting.Tooltips, false, savePlayerData: false);

    public void playerChoseIfTheyWantedTooltipsOrNot() =>
        playerData.setBoolForSetting(GameSetting.PlayerChoseIfTheyLikedTooltips, true, savePlayerData: true);

    private void setPuzzleSessionCheckEnabled(bool enabled)
    {
        // Repeat and CancelRepeat are reached only on a real change, so repeated calls with the
        // same value do nothing.
        if (enabled == _checkingPuzzleSession)
            return;

        _checkingPuzzleSession = enabled;
        if (enabled)
            Repeat(CheckPuzzleSession, 0, PuzzleSessionCheckInterval);
        else
            CancelRepeat(CheckPuzzleSession);
    }

    private void CheckPuzzleSession()
    {
        // The check may tick while a panel is up or before a session exists, and then it does
        // nothing.
        if (gameState != GameMenuState.Puzzle
            || curPuzzleData is not { } puzzle
            || playerData.puzzleSession is not { } session)
            return;

        encourageTiles((int)session.totalDuration);
        if (hintIsDue(puzzle, session))
            presentTooltip(session, puzzle.tooltipIndex);
    }

    private void encourageTiles(int secondsPlayed)
    {
        foreach (var tile in _board.encouragedTilePieces!)
        {
            // Skips tiles already flashing, already at the right value, or not yet due. The
            // duration was cut to whole seconds, so at 9.9 a tile due at 10 still waits.
            if (tile.flashToEncourageTileValue
                || tile.realCurValue == tile.correctValueForEncouragementFlash
                || tile.encouragementFlashStartTime > secondsPlayed)
                continue;

            tile.flashToEncourageTileValue = true;
            Log.Message("fadeInTileEncouragementUI");
            puzzleCanvas.fadeInTileEncouragementUI(tile);
        }
    }

    private bool hintIsDue(PuzzleData puzzle, PuzzleSession session)
    {
        // Zero or a negative delay means the default threshold. A negative tooltipIndex means the
        // puzzle has no hint.
        float delay = puzzle.tooltipDelayTime > 0 ? puzzle.tooltipDelayTime : CanvasTooltip.DEFAULT_TOOLTIP_TIME_THRESH;
        return _appInPlayMode
            && boolValForSetting(GameSetting.Tooltips)
            && puzzle.tooltipIndex >= 0
            && !tooltipUI.isAnimatedIn
            && !session.tooltipWasPresented
            && session.totalDuration >= delay;
    }

    private void presentTooltip(PuzzleSession puzzleSession, int tooltipIndex)
    {
        puzzleSession.puzzleTooltipWasJustPresented();
        if (tooltipIndex == CanvasTooltip.TRUESIGHT_TOOLTIP_INDEX)
        {
            gameUI.presentTrueSightTooltip(0);
            return;
        }

        tooltipUI.animateTooltipUI(
            true, CanvasTooltip.DEFAULT_ANIM_DURATION, CanvasTooltip.tooltipStringWithIndex(tooltipIndex),
            displayTooltipSettings: !boolValForSetting(GameSetting.PlayerChoseIfTheyLikedTooltips));
    }

    /// <summary>A hint that is up steps aside for the pause panel and comes back after it.</summary>
    private void setHintAside(bool aside)
    {
        // The hint can return only if isAnimatedIn stays true while it is temporarily hidden.
        if (tooltipUI.isAnimatedIn)
            tooltipUI.setIsVisibleTemporary(!aside);
    }
}
