namespace Oskel.Desktop;

/// <summary>
/// Draws the world upside down for the water to show. A software renderer works out vertices on one core and pixels on
/// all the others, and a mirror image is mostly vertices. So while the camera is all but still, the image is drawn
/// after the world, when the other cores have plenty to do, and shown in the next frame.
/// </summary>
internal sealed class MirrorPass(Gpu gpu, WorldPass world)
{
    // Either shifts the picture by about half a pixel.
    private const float UnnoticedMove = 0.3f;
    private const float UnnoticedTurn = 0.0007f;

    private readonly DrawPlan _plan = new();
    private (long Frame, Viewpoint Viewpoint)? _drawn;
    private bool _isStill;

    public RenderTarget Image { get; } = new(gpu.Gl, hasDepth: true);

    /// <summary>The image for this frame, or none when the water mirrors nothing. It may change the target.</summary>
    public RenderTarget? ImageFor(WaterVisual? water, in Viewpoint viewpoint)
    {
        if (MirrorOf(water) is not { } mirror)
            return null;

        _isStill = gpu.IsSoftware && _drawn is var (frame, from) && frame == Clock.Frame - 1 && Alike(from, viewpoint);
        if (!_isStill)
            Draw(water!, mirror, viewpoint);
        return Image;
    }

    /// <summary>Draws the image for the next frame, unless this one has drawn its own, and says if it did.</summary>
    public bool DrawAhead(WaterVisual? water, in Viewpoint viewpoint)
    {
        if (!_isStill || MirrorOf(water) is not { } mirror)
            return false;

        Draw(water!, mirror, viewpoint);
        return true;
    }

    public void Forget() => _drawn = null;

    private static WaterMirror? MirrorOf(WaterVisual? water) =>
        water is { Reflection: > 0 } && water.Owner.Find<WaterMirror>() is { IsRunning: true } mirror ? mirror : null;

    private static bool Alike(in Viewpoint a, in Viewpoint b) =>
        Vector3.Distance(a.Eye, b.Eye) < UnnoticedMove
        && Vector3.Distance(a.Forward, b.Forward) + Vector3.Distance(a.Right, b.Right)
        + Vector2.Distance(a.HalfExtent, b.HalfExtent) < UnnoticedTurn;

    private void Draw(WaterVisual water, WaterMirror mirror, in Viewpoint viewpoint)
    {
        var mirrored = viewpoint.MirroredAt(water.Level);
        _plan.Make(mirrored);
        world.Begin(_plan, mirrored);

        float stretch = MathF.Sqrt(viewpoint.Camera.Aspect);
        Image.DrawInto(new Vector2(stretch, 1 / stretch) * mirror.TextureSize);
        gpu.Clear(Color.Clear);
        world.Draw(_plan.Sky);
        world.Draw(_plan.World);
        _drawn = (Clock.Frame, viewpoint);
    }
}
