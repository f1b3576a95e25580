/*
 * Answers the board's questions about what the player may touch, and turns its reports into
 * sounds, effects and statistics. Changes are reported in pairs: the "will" call comes before the
 * change and ends the agent's flight, and the "did" or "changed" call comes after it and counts
 * the interaction in the player's session.
 */
namespace Oskel.Game;

// The board's questions and reports.
public sealed partial class GameManager
{
    public bool isInDebugMode() => false;

    public bool truePathIsActive() => gameUI.trueSightOn;

    public void newAgentPathGenerated(AgentPath path) => mainAgent.preparePathToFollow(path, false);

    /// <summary>
    /// Being in play is not enough: the agent must be at the start piece, at the end of its path or
    /// paused, and the forced true sight overlay must be down.
    /// </summary>
    public bool shouldAllowPuzzleInteraction() =>
        isInPlay
        && (mainAgent.isHoveringOnPuzzleStartPiece || mainAgent.isAtEndOfPath || mainAgent.isPausedInPath)
        && !gameUI.forceTrueSightOverlayActive;

    /// <summary>
    /// Refused while any track pivot is still animating.
    /// </summary>
    public bool shouldAllowAgentStartPieceInteraction(AgentStartPiece piece) =>
        isInPlay && _board.numAnimatingTrackPivots == 0 && !gameUI.forceTrueSightOverlayActive;

    public void playerHighlightedTile(TilePiece tp) { }

    public void playerUnHighlightedTile(TilePiece tp) => puzzleCanvas.playerUnHighlightedTile(tp);

    public void playerSelectedTile(TilePiece tp) { }

    public void playerDeselectedTile(TilePiece tp) { }

    public void playerWillMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode) => endFlight();

    public void playerDidMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode) =>
        countInteraction(pivotPiece);

    public void playerWillChangeTileValue(TilePiece tp, int newVal)
    {
        endFlight();
        // Compares with the tile's current value, so this must run before the value changes. Going
        // from 1 to 2 plays the flame turning on, and from 2 to 0 turning off; tiles that are not
        // pivots make no flame sound.
        if (tp.isPivot() && newVal > tp.curValue)
            AudioManager.Shared?.flameTurnedOn(newVal, tp.worldPosition, -1);
        else if (tp.isPivot())
            AudioManager.Shared?.flameTurnedOff(newVal, tp.worldPosition, 0.4f);
        StartRoutine(Create2SpritesUnderTile(tp, isExpanding: true));
    }

    public void playerChangedTileValue(TilePiece tp, int newVal)
    {
        // A flashing tile drops its hint once it holds the wanted value, and shows it again after
        // any other.
        if (tp.flashToEncourageTileValue && newVal == tp.correctValueForEncouragementFlash)
            puzzleCanvas.hideTapToEncourageUI();
        else if (tp.flashToEncourageTileValue)
            puzzleCanvas.fadeInTileEncouragementUI(tp);
        countInteraction(tp);
    }

    public void playerWillChangeTileRotation(TilePiece tp, TileRotation tileRot)
    {
        endFlight();
        if (tp.isType(TileType.LaneChange | TileType.PrayerWheel))
            AudioManager.Shared?.playEffect(AudioManager.Effect.StoneSlide, 1, -1, 0);
        StartRoutine(Create2SpritesUnderTile(tp, isExpanding: true));
    }

    public void playerChangedTileRotation(TilePiece tp, TileRotation tileRot) => countInteraction(tp);

    public void playerClickedOnAgentStartPiece(AgentStartPiece piece)
    {
        Log.Message("GameManager::playerClickedOnAgentStartPiece");
        // Goes through the play button's own handler, so clicking the piece and pressing the
        // button act alike.
        gameUI.gameUIPlayPauseButtonClicked();
    }

    /// <summary>
    /// Does nothing when there is no session; setActivePuzzle starts one for each puzzle it
    /// activates.
    /// </summary>
    private void countInteraction(TilePiece tp) =>
        playerData.puzzleSession?.userInteractedWithTile(tp.type, tp.boardPosition);
}
