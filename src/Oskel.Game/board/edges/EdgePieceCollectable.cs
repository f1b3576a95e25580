/*
 * Drives a cycle of collectionState by a progress from 0 to 1. performCollectableAnimation and
 * resetToNonConsumedState choose which way it runs, and OnFrame then moves the progress a little
 * each visible frame. progressTo settles the state at either end and passes the value to the
 * subclass hook. Without animation, both callers jump straight to the end through progressTo.
 */
namespace Oskel.Game;

/// <summary>
/// An edge piece that the agent uses up as it passes, and that comes back when the puzzle is reset. Its decoration bobs
/// at about half scale, and rises and swells as it is collected.
/// </summary>
public class EdgePieceCollectable : EdgePiece
{
    /// <summary>
    /// In progress per second, so collecting takes about 0.83 s (1 / 1.2) and coming back about
    /// 0.33 s (1 / 3).
    /// </summary>
    private const float CollectSpeed = 1.2f;
    private const float ReturnSpeed = 3;

    private float _zTimeOffset;

    public enum CollectionState
    {
        NotCollected = 1,
        Collecting,
        Collected,
        AnimatingBackIn,
    }

    public CollectionState collectionState { get; private set; } = CollectionState.NotCollected;

    /// <summary>From 0, fully there, to 1, gone.</summary>
    public float collectionProgress { get; private set; }

    /// <summary>
    /// True from the moment collecting starts, and false again as soon as the return begins, before
    /// progress reaches 0.
    /// </summary>
    public override bool hasBeenCollected => collectionState is CollectionState.Collecting or CollectionState.Collected;

    public override void performCollectableAnimation(bool animated)
    {
        collectionState = CollectionState.Collecting;
        if (!animated)
            progressTo(1);
    }

    public override void resetToNonConsumedState(bool animated)
    {
        collectionState = CollectionState.AnimatingBackIn;
        if (!animated)
            progressTo(0);
    }

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        resetToNonConsumedState(animated: true);
    }

    protected virtual void edgeCollectionPercentageChanged(float percentOut)
    {
    }

    protected override void OnFirstFrame() => _zTimeOffset = RandomPhase();

    protected override void OnFrame()
    {
        // Progress stands still while the piece is invisible, so an animated change resumes when
        // it is shown again.
        if (isInvisible)
            return;

        if (collectionState == CollectionState.Collecting)
            progressTo(collectionProgress + CollectSpeed * Clock.Delta);
        else if (collectionState == CollectionState.AnimatingBackIn)
            progressTo(collectionProgress - ReturnSpeed * Clock.Delta);

        if (decorativeObject is null || collectionState == CollectionState.Collected)
            return;

        float bob = MathF.Sin(1.75f * Clock.Time + _zTimeOffset);
        decorativeObject.LocalPosition = new Vector3(0, 0, -(2.5f * bob + 3 * collectionProgress));
        decorativeObject.LocalScale = new Vector3(0.5f + 0.1f * bob + 0.6f * collectionProgress);
    }

    private void progressTo(float progress)
    {
        collectionProgress = Maths.Clamp01(progress);
        // Clamp01 yields exactly 1 or 0 at the ends, so the constants match: 0.99 + 0.024 becomes
        // 1, hence Collected. Matching the state as well keeps a collection that starts from 0
        // from ending at once.
        collectionState = (collectionState, collectionProgress) switch
        {
            (CollectionState.Collecting, 1) => CollectionState.Collected,
            (CollectionState.AnimatingBackIn, 0) => CollectionState.NotCollected,
            _ => collectionState,
        };
        edgeCollectionPercentageChanged(collectionProgress);
    }
}
