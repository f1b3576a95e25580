/*
 * Turns the firefly's progress along its path into changes on the board, the buttons and the
 * sound. A flight that meets the goal is handed to goalWasReached; one that falls short has its
 * pieces restored so that the player can try again.
 */
namespace Oskel.Game;

// The firefly's reports.
public sealed partial class GameManager
{
    public void agentReachedEndOfPath(AgentPath path, bool satisfiedGoal)
    {
        if (satisfiedGoal)
        {
            goalWasReached(path);
            return;
        }

        restorePiecesAfterFlight();
        // Puzzles up to SpecialPuzzles.First call the firefly back at once. On later ones it stays
        // at the path's end, and fast play is switched off if the fast button began the flight.
        if (curPuzzle!.puzzleID <= SpecialPuzzles.First)
            mainAgent.resetAgent();
        else if (gameUI.playStateTriggeredByFastBtn)
            switchFastPlayOff();
    }

    public void agentStartedTileVisit(AgentPath path, TilePiece tp)
    {
        tp.hasBeenUsed = true;
        StartRoutine(Create2SpritesUnderTile(tp, isExpanding: false));
    }

    public void agentCompletedOneTurn(AgentPath path, TilePiece tp)
    {
        // Counted before the sound, so a first turn from 0 passes 1.
        tp.curUsedValue++;
        AudioManager.Shared?.flameTurnedOff(tp.curUsedValue, tp.worldPosition, 0.2f);
    }

    public void agentVisitedEdgePieceWithType(AgentPath path, EdgePiece ep, EdgeType edgeType)
    {
        // A collected piece must not toggle the colour a second time.
        if (ep.hasBeenCollected)
            return;

        ep.performCollectableAnimation(true);
        mainAgent.toggleAgentColour();
    }

    public void agentUsedEdgeTeleporters(
        AgentPath path, EdgeTeleporter origin, EdgeTeleporter destination, bool frontEntry)
    {
        origin.performTeleportationEffect(mainAgent.isPolarityInverted, frontEntry);
        destination.performTeleportationEffect(mainAgent.isPolarityInverted, true);
        mainAgent.zeroTrailLength(2);
        AudioManager.Shared?.playEffect(AudioManager.Effect.Teleport, 1, 0.2f, 0);
    }

    public void agentWasResetToStartPosition() => _board.setAllPreviewPathsToHidden(false);

    private void restorePiecesAfterFlight()
    {
        _board.curPuzzleResetSoNoPiecesAreConsumed(false);
        gameUI.setPlayPauseButtonToPlay(false);
    }
}
