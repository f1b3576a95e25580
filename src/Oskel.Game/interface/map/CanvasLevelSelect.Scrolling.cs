/*
 * Moves the map under the screen and places the level cursor. Callers give a position on the map,
 * which becomes an offset that scrollTo limits to the map's extent and stores negated as the
 * content's X. animateScrollView bypasses that step and drives the content's X directly.
 */
namespace Oskel.Game;

public sealed partial class CanvasLevelSelect
{
    /// <summary>Puzzles that the cursor stands beside rather than above.</summary>
    private static readonly int[] SideCursorPuzzleIDs = [3, 34, 63, 85, 148];

    public SceneObject scrollContentTrans => scrollContentRect.Owner;

    public Placement scrollContentRect => scrollrect.Content;

    public Placement scrollRectTrans => Placement.Of(scrollrect.Owner);

    /// <summary>The screen's width in the units of the map, which the scene may show magnified.</summary>
    private float screenWidth => mainCanvasDelegate.getParentCanvas().Size.X / scrollRectTrans.Zoom;

    public void levelScrollViewDidScroll(Vector2 delta) => mainCanvasDelegate.levelScrollViewDidScroll(delta.X);

    public void centerScrollViewOnXPosition(float xPos) => scrollTo(xPos - screenWidth / 2);

    /// <summary>
    /// Leaves a button's width and padding, 136 units, between the button's centre and the right
    /// edge. On a screen 1000 wide, a button at 2000 gives an offset of 1136 and appears at 864.
    /// </summary>
    public void setScrollViewXPositionOnRightOfScreen(float xPos) =>
        scrollTo(xPos - screenWidth + BTNAssumedWidth + BTNXPadding);

    public void setLevelScrollBackToOrigin() => scrollTo(0);

    public void focusScrollOffsetOnPuzzleBtn(PuzzleBtn btn, bool selectButton, bool positionBtnCenterOtherwiseRight)
    {
        Log.Message("CanvasLevelSelect::focusScrollOffsetOnPuzzleBtn. positionBtnCenterOtherwiseRight::"
            + $"positionBtnCenterOtherwiseRight: {positionBtnCenterOtherwiseRight}");
        if (positionBtnCenterOtherwiseRight)
            centerScrollViewOnXPosition(btn.rectTrans.X);
        else
            setScrollViewXPositionOnRightOfScreen(btn.rectTrans.X);

        if (!selectButton)
            return;

        // Selects this button without deselecting others; enableOnly is what clears earlier
        // selections.
        btn.isSelected = true;
        showSubtitle(DefaultSubtitle.CurrentPathTitle);
    }

    /// <summary>
    /// newXPos is the content's own X, which is negative once the map is scrolled, and it is not
    /// limited here as scrollTo limits its offset.
    /// </summary>
    public void animateScrollView(float newXPos, float duration, float delay)
    {
        Log.Message($"animateScrollView newXPos: {newXPos}");
        Owner.Tween(scrollContentRect.X, newXPos, duration, animateScrollViewContent, Ease.InOutQuad, delay);
    }

    public void positionCurLevelCursor(PuzzleBtn? puzBtn)
    {
        // No cursor exists until the map has been laid out, and the call then does nothing.
        if (_cursorTransform is not { } cursor)
            return;

        cursor.Owner.Active = puzBtn is not null;
        if (puzBtn is null)
            return;

        var button = puzBtn.rectTrans;
        bool beside = puzBtn.isChallengePuzzle || SideCursorPuzzleIDs.Contains(puzBtn.puzID);
        // Offsets the cursor by half the button's size, which puts it on the edge: 43 units to the
        // right or upwards for a button of 86. The angle below turns it to match.
        cursor.Position = button.Position + (beside ? new Vector2(button.Width, 0) : new Vector2(0, button.Height)) / 2;
        cursor.Angle = beside ? 270 : 0;
    }

    private void scrollTo(float offset)
    {
        scrollrect.Stop();
        // A map 3000 wide on a screen of 1000 allows offsets from 0 to 2000, so 2500 becomes an X
        // of -2000. If the map is narrower than the screen the upper limit is negative, and the
        // outer Max keeps the offset at 0.
        scrollContentRect.X = -Math.Max(0, Math.Min(scrollContentRect.Width - screenWidth, offset));
    }

    private void animateScrollViewContent(float x) => scrollContentRect.X = x;
}
