/*
 * Adds effects that do not alter the puzzle: ripples where the water is tapped, coloured light
 * under tiles the firefly visits, and the garden round the main menu. The light and the garden are
 * spread over several frames by routines, while a ripple starts at once from an idle one in the
 * pool.
 */
using System.Collections;

namespace Oskel.Game;

// What the controller adds to the picture: ripples, light under tiles, and the garden round the main menu.
public sealed partial class GameManager
{
    private const float WaterZ = 28;

    private Routine? _menuDecorationChange;

    /// <summary>
    /// Null when all ripples are busy, and the tap then shows none.
    /// </summary>
    public WaterRipple? getUsableWaterRipple() => _waterRipples.Find(ripple => !ripple.isAnimating);

    public IEnumerator setDecorativeMainMenuObjectsActive(bool active, float delayTime, bool highPriority)
    {
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);

        foreach (var decoration in _decorativeMenuObjects)
        {
            // Low priority changes one decoration per frame; high priority changes them all in one
            // go.
            decoration.Active = active;
            if (!highPriority)
                yield return Wait.EndOfFrame;
        }
    }

    private void showMenuDecorations(bool active, float delay)
    {
        // A hiding that is still waiting would empty the garden of a player who has come straight back to it.
        _menuDecorationChange?.Stop();
        // The new routine covers the whole list, so a change stopped halfway leaves no decoration
        // in the old state.
        _menuDecorationChange = StartRoutine(setDecorativeMainMenuObjectsActive(active, delay, false));
    }

    private void rippleWaterUnderTap()
    {
        bool tappedWater = gameState is GameMenuState.Puzzle or GameMenuState.PuzzleComplete
            && Input.WentDown(MouseButton.Primary) && !Input.PointerIsOverControl && !_board.gamePieceIsSelected;
        // A ray that misses the water plane gives no point and no ripple.
        if (tappedWater && Camera.Main?.RayThrough(Input.PointerPosition).HitPlaneAtZ(WaterZ) is { } point)
            getUsableWaterRipple()?.performRippleAtPos(point, true);
    }

    private static IEnumerator Create2SpritesUnderTile(TilePiece tp, bool isExpanding)
    {
        yield return null;
        var color = WaterLightColor(tp);
        yield return null;
        TileInteractionSprite.Create(false, tp.worldPosition, color, isExpanding);
        yield return null;
        TileInteractionSprite.Create(true, tp.worldPosition, color, isExpanding);
    }

    /// <summary>
    /// White also stands in when the shared values are not available.
    /// </summary>
    private static Color WaterLightColor(TilePiece tp) =>
        tp.isType(TileType.PrayerWheel) || Values.Shared is not { } values
            ? Color.White
            : tp.type.ByPolarity(values.redWaterLightCol, values.blueWaterLightCol, values.purpleWaterLightCol);
}
