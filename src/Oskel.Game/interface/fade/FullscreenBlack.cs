namespace Oskel.Game;

/// <summary>The black screen that hides a change of scene. At full black it asks whether to return.</summary>
public sealed class FullscreenBlack : Component
{
    public const float DefaultBlackFadeDuration = 1;

    public FullscreenBlackDelegate? fadeToBlackDelegate;

    private Image? _blackImg;
    private float _halfFadeDur;
    private FullScreenFadeAction _actionOnBlack;
    private PuzzleData? _actionPuzzleDat;

    /// <summary>From the start of a fade to black until the start of the fade back.</summary>
    public bool isBlack { get; private set; }

    /// <summary>A fade is running, in either direction, so that a new request would be refused.</summary>
    public bool isAnimating { get; private set; }

    private Image blackImg => _blackImg ??= Owner.Get<Image>();

    public void fadeToBlackWithDurationAndPuzzleID(float duration, PuzzleData puzDat)
    {
        if (!isAnimating)
            _actionPuzzleDat = puzDat;
        fadeToBlackWithDurationAction(duration, FullScreenFadeAction.ActivatePuzzle);
    }

    public void fadeToBlackWithDurationAction(float duration, FullScreenFadeAction action)
    {
        if (isAnimating)
        {
            Log.Message("!!! fadeToBlackWithDurationAndPuzzleID already animating! RETURN");
            return;
        }

        _halfFadeDur = duration / 2;
        _actionOnBlack = action;
        fadeToBlack(_halfFadeDur);
    }

    public void fadeToBlack(float duration) => fade(toBlack: true, duration, fadeToBlackComplete);

    public void fadeToTransparent(float duration) => fade(toBlack: false, duration, fadeToTransparentComplete);

    /// <summary>Releases a screen that is held black. A fade still on its way there will ask for itself.</summary>
    public void fadeToTransparent()
    {
        if (!isAnimating)
            fadeToTransparent(_halfFadeDur);
    }

    public void fadeFromBlackInStartingSequence(float duration)
    {
        blackImg.Alpha = 1;
        _actionOnBlack = FullScreenFadeAction.StartSequence;
        fadeToTransparent(duration);
    }

    private void fade(bool toBlack, float duration, Action onComplete)
    {
        isAnimating = true;
        isBlack = toBlack;

        // A press on what is about to vanish would start a second transition under the first.
        blackImg.TakesPointer = toBlack;
        Owner.StopTweens();
        Owner.Tween(toBlack ? 0 : 1, toBlack ? 1 : 0, duration, fadeToBlackUpdate, Ease.InSine, onComplete: onComplete);
    }

    private void fadeToBlackUpdate(float alpha) => blackImg.Alpha = alpha;

    private void fadeToBlackComplete()
    {
        isAnimating = false;
        if (fadeToBlackDelegate?.fullscreenFadeAnimatedToBlack(_actionOnBlack, _actionPuzzleDat, _halfFadeDur) == true)
            fadeToTransparent();
    }

    private void fadeToTransparentComplete()
    {
        isAnimating = false;
        fadeToBlackDelegate?.fullscreenFadeToTransparentComplete(_actionOnBlack, _actionPuzzleDat);
    }
}
