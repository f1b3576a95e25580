/*
 * Walks the canvases back to front and each tree depth first, an object's graphics before its
 * children, so later quads cover earlier ones.
 */
namespace Oskel.Engine;

/// <summary>Turns the running canvases into the frame's list of quads.</summary>
internal static class CanvasPainter
{
    public static void Paint(CanvasDrawList list)
    {
        list.Clear();
        PictureCache.BeginFrame();
        for (int i = 0; i < Canvas.BackToFront.Count; i++)
            Paint(list, Canvas.BackToFront[i].Owner, CanvasSpace.Of(Canvas.BackToFront[i]));
    }

    private static void Paint(CanvasDrawList list, SceneObject shown, in CanvasSpace space)
    {
        // Ends the whole branch, since children inherit this alpha and can only narrow the clip.
        if (space.Alpha < CanvasBrush.FaintestAlpha || space.Clip.IsEmpty)
            return;

        // Being behind the camera skips only this object's graphics; children are still visited,
        // as they may lie in front.
        for (int i = 0; i < shown.Components.Count && !space.IsBehindCamera; i++)
        {
            if (shown.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;

            var color = graphic.Color * graphic.Tint * Color.White.WithAlpha(space.Alpha);
            if (color.A < CanvasBrush.FaintestAlpha)
                continue;

            // An object scaled to zero gets density 0, by which Snap would divide.
            if (new CanvasBrush(list, space, graphic.Drifts) is { Density: > 0 } brush)
                graphic.Paint(brush, color);
        }

        for (int i = 0; i < shown.Children.Count; i++)
        {
            // A nested canvas is painted on its own turn in BackToFront.
            if (shown.Children[i] is { Active: true } child && child.Find<Canvas>() is null)
                Paint(list, child, space.Enter(child));
        }
    }
}
