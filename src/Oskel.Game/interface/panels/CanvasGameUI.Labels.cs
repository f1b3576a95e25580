/*
 * Fades the puzzle title in and out, and briefly shows a text when fast mode changes.
 * dissolvePuzzleTitle readies the title, animatePuzzleTitle runs one named tween at a time, and
 * the end of an entrance may start the exit by itself. Each label has its own tween name, so
 * restarting one does not disturb the other.
 */
namespace Oskel.Game;

public sealed partial class CanvasGameUI
{
    public const float TitleDelayBeforeFade = 1.6f;

    private const string TitleAnim = "puzzleTitle";
    private const string FastTextAnim = "fastModeText";
    private const float TitleFadeDuration = 2;
    private const float TitleSoftness = 0.3f;

    public Label puzzleTitle = null!;
    public Label fastBTNText = null!;

    /// <summary>
    /// Read when the entrance ends, not when it starts, so it must be set for each entrance.
    /// </summary>
    private bool _animatePuzTitleOutAfterIn = true;

    private bool titleIsVisible => puzzleTitle.Owner.Active && puzzleTitle.Alpha > 0;

    public void animatePuzzleTitleOut(float duration)
    {
        if (puzzleTitle.Alpha > 0)
            animatePuzzleTitle(false, duration, 0);
    }

    private void setUpLabels()
    {
        if (Language.isChinese)
        {
            puzzleTitle.Bold = false;
            puzzleTitle.Size = 80;
        }

        puzzleTitle.Alpha = 1;
        // The alpha is 1 but the owner is inactive, so titleIsVisible is false until a title is
        // presented.
        puzzleTitle.Owner.Active = false;
        fastBTNText.Alpha = 0;
    }

    /// <summary>Readies the title for its entrance, and forgets whatever the last puzzle's title was doing.</summary>
    private void dissolvePuzzleTitle()
    {
        Owner.StopTweens(TitleAnim);
        puzzleTitle.Owner.Active = true;
        setTitleLook(0, -1, TitleSoftness);
    }

    private void animatePuzzleTitle(bool animateIn, float duration, float delay)
    {
        puzzleTitle.Owner.Active = true;
        // An entrance and an exit write the same alpha, so the running one, or an exit still
        // waiting out its delay, must stop first.
        Owner.StopTweens(TitleAnim);
        if (animateIn)
        {
            Owner.Tween(0, 1, duration, updateAnimatePuzzleTitleIn, Ease.InOutSine, delay, TitleAnim,
                finishedAnimatingPuzzleTitleIn);
        }
        else
        {
            // Starts from the present alpha, so an entrance cut short fades from where it stood
            // without a jump.
            Owner.Tween(puzzleTitle.Alpha, 0, duration, updateAnimatePuzzleTitleOut, Ease.InOutSine, delay, TitleAnim,
                finishedAnimatingPuzzleTitleOut);
        }
    }

    /// <summary>
    /// The letters thicken and sharpen as they appear: at alpha 0.5 dilate is -0.25 and softness
    /// 0.15, and both reach 0 at the end. On the way out softness climbs to 1 instead, for a
    /// blurrier exit.
    /// </summary>
    private void updateAnimatePuzzleTitleIn(float alpha) =>
        setTitleLook(alpha, (alpha - 1) / 2, (1 - alpha) * TitleSoftness);

    private void updateAnimatePuzzleTitleOut(float alpha) => setTitleLook(alpha, (alpha - 1) / 2, 1 - alpha);

    private void setTitleLook(float alpha, float dilate, float softness)
    {
        puzzleTitle.Alpha = alpha;

        // The fine strokes of Chinese characters would not survive the thinning.
        if (!Language.isChinese)
            (puzzleTitle.Dilate, puzzleTitle.Softness) = (dilate, softness);
    }

    private void finishedAnimatingPuzzleTitleIn()
    {
        if (_animatePuzTitleOutAfterIn)
            animatePuzzleTitle(false, TitleFadeDuration, TitleDelayBeforeFade);
    }

    private void finishedAnimatingPuzzleTitleOut() => puzzleTitle.Owner.Active = false;

    private void showFastModeText(bool isFast)
    {
        fastBTNText.Text = Translation.Get(isFast ? "GameUI/Fast ON" : "GameUI/Fast OFF");
        // The fade below starts from the present alpha, so it must be full again even if an
        // earlier text was half gone. The text holds for 1.8 and fades over 0.8.
        fastBTNText.Alpha = 1;
        animateFastModeText(false, 0.8f, 1.8f);
    }

    private void animateFastModeText(bool animateIn, float duration, float delay)
    {
        var (from, to) = animateIn ? (0, 1) : (fastBTNText.Alpha, 0);
        Owner.StopTweens(FastTextAnim);
        Owner.Tween(from, to, duration, alpha => fastBTNText.Alpha = alpha, Ease.InOutSine, delay, FastTextAnim);
    }
}
