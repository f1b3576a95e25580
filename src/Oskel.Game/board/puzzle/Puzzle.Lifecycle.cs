using System.Collections;

namespace Oskel.Game;

// A puzzle is built, shown, made playable, reset between attempts and at last returned to the pool.
public sealed partial class Puzzle
{
    private Routine? _reveal;

    /// <summary>Setting it overrules a delayed showing.</summary>
    public bool isInvisible
    {
        get;
        set
        {
            _reveal?.Stop();
            if (value == field)
                return;

            foreach (var piece in tileDict.Values.Concat<GamePiece>(edgePieces))
                piece.isInvisible = value;
            foreach (var track in tileTracks.Values)
                track.isInvisible = value;
            field = value;
        }
    }

    /// <summary>The routine that builds a puzzle, a step each frame. Its last value is the puzzle.</summary>
    public static IEnumerator MakePuzzleCoroutine(
        PuzzleData puzDat, Vector3 startPos, bool originIsPortrait, SceneObject? puzzleTransform,
        bool isInvisible, bool highPriority) =>
        new PuzzleBuilder(puzDat, originIsPortrait, isInvisible, highPriority).build(puzzleTransform, startPos);

    public IEnumerator setIsInvisibleAfterDelay(bool isInvisible, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        this.isInvisible = isInvisible;
    }

    /// <summary>Activates the puzzle so that its gates begin to rise as the camera is about to arrive.</summary>
    public void setPuzzleActive(bool active, float visibleDelay) =>
        setPuzzleActive(active, 0.8f * (CameraController.Shared?.animDuration ?? 0), visibleDelay);

    /// <summary>Makes the puzzle playable and shows it, or takes it out of play. That alone does not hide it.</summary>
    public void setPuzzleActive(bool active, float animateInDelay, float visibleDelay)
    {
        if (active && visibleDelay > 0)
            _reveal = StartRoutine(setIsInvisibleAfterDelay(false, visibleDelay));
        else if (active)
            isInvisible = false;

        foreach (var node in trackNodes)
            node.setBoxColliderEnabled(false);
        foreach (var tile in tileDict.Values)
            tile.setBoxColliderEnabled(active);

        foreach (var goal in goalPieces.Values)
        {
            goal.setBoxColliderEnabled(active);
            if (active)
                goal.animateGoalPieceUpAfterDelay(animateInDelay);
            else
                goal.animateGoalPieceDown();
        }

        startPiece?.setBoxColliderEnabled(active);
        if (active)
            startPiece?.startAnimatingAfterDelay(animateInDelay);
        else
            startPiece?.stopAnimating();
    }

    public void resetSoNoPiecesAreConsumed() => resetPuzzle(toStartingState: false, toNonConsumed: true);

    public void resetToStartingState() => resetPuzzle(toStartingState: true, toNonConsumed: false);

    public void resetToStartingAndNonConsumedState() => resetPuzzle(toStartingState: true, toNonConsumed: true);

    public void resetPuzzle(bool toStartingState, bool toNonConsumed)
    {
        foreach (var tile in tileDict.Values)
        {
            if (toNonConsumed)
                tile.resetToNonConsumedState(animated: true);
            if (toStartingState)
                tile.resetToStartingState();
        }

        if (toStartingState)
            returnPivotsToTheirStartingNodes();

        foreach (var piece in edgePieces)
        {
            if (toStartingState)
                piece.resetToStartingState();
            if (toNonConsumed && !IsCoveredByPanel(piece))
                piece.resetToNonConsumedState(animated: true);
        }
    }

    public void recyclePuzzleObjectsThenDestroyPuzzle(float delay) => StartRoutine(recycleThenDestroy(delay));

    /// <summary>The routine that returns the pieces to the pool, one a frame, then destroys the puzzle.</summary>
    public IEnumerator recycleThenDestroy(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        foreach (var node in trackNodes)
            Recycle(node);

        foreach (var piece in edgePieces.Concat<GamePiece>(tileDict.Values).ToList())
        {
            Recycle(piece);
            yield return null;
        }

        Owner.Destroy();
    }

    private static void Recycle<T>(T piece) where T : Component, RecyclablePuzzleObject
    {
        piece.recyclableObjectWillBeRecycled();
        ObjectPool.Recycle(piece);
    }

    private static bool IsCoveredByPanel(EdgePiece piece)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            if (piece.neighbourInDirection(side) is PrayerWheel wheel && wheel.blocksAgent(side.Opposite()))
                return true;
        }
        return false;
    }

    private void returnPivotsToTheirStartingNodes()
    {
        // All are lifted before any is set down, since they may have traded places.
        var pivots = tileDict.Values.OfType<TrackPivotPiece>()
            .Where(pivot => pivot.startingTrackNode is not null)
            .ToList();
        pivots.ForEach(liftPivot);
        pivots.Reverse();
        pivots.ForEach(pivot => setPivotDown(pivot, pivot.startingTrackNode!));
    }
}
