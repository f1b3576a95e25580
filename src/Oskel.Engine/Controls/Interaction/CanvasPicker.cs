namespace Oskel.Engine;

/// <summary>Finds what the pointer would meet on the canvases.</summary>
public static class CanvasPicker
{
    /// <summary>The topmost object that stops the pointer at a pixel.</summary>
    public static SceneObject? Pick(Vector2 pixel)
    {
        for (int i = Canvas.BackToFront.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.BackToFront[i];
            if (Pick(canvas.Owner, CanvasSpace.Of(canvas), pixel) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The next object up on the same canvas. A canvas inside another one stands on its own.</summary>
    internal static SceneObject? Above(SceneObject placed) => placed.Find<Canvas>() is null ? placed.Parent : null;

    internal static T? Nearest<T>(SceneObject? placed) where T : Component =>
        placed is null ? null : placed.Find<T>() ?? Nearest<T>(Above(placed));

    private static SceneObject? Pick(SceneObject placed, in CanvasSpace space, Vector2 pixel)
    {
        if (!space.BlocksPointer || !space.Clip.Contains(pixel))
            return null;

        for (int i = placed.Children.Count - 1; i >= 0; i--)
        {
            if (placed.Children[i] is { Active: true } child && child.Find<Canvas>() is null
                && Pick(child, space.Enter(child), pixel) is { } found)
                return found;
        }

        return StopsPointer(placed) && !space.IsBehindCamera && space.Contains(pixel) ? placed : null;
    }

    private static bool StopsPointer(SceneObject placed)
    {
        for (int i = 0; i < placed.Components.Count; i++)
        {
            if (placed.Components[i] is Control or ScrollView or Graphic { TakesPointer: true, IsRunning: true })
                return true;
        }

        return false;
    }
}
