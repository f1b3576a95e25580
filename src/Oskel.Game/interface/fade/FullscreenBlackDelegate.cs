namespace Oskel.Game;

/// <summary>The owner of the black fade. The record is that of the latest puzzle fade, if there has been one.</summary>
public interface FullscreenBlackDelegate
{
    /// <summary>The screen is fully black. Answer true to fade back now, false to keep it black.</summary>
    bool fullscreenFadeAnimatedToBlack(FullScreenFadeAction action, PuzzleData? puzzleDat, float remainingFadeDuration);

    void fullscreenFadeToTransparentComplete(FullScreenFadeAction action, PuzzleData? puzzleDat);
}
