namespace Oskel.Desktop;

/// <summary>
/// Draws the world upside down for the water to show. A software renderer works out vertices on one core and pixels on
/// all the others, and a mirror image is mostly vertices. So while the camera is all but still, the image for the next
/// frame is drawn on a thread of its own while this one draws the world.
/// </summary>
internal sealed class MirrorPass(Gpu gpu, GlContext? context) : IDisposable
{
    private readonly DrawRecorder _recorder = new(gpu);
    private readonly MirrorPainter _painter = new(gpu, context);
    private readonly DrawPlan _plan = new();
    private readonly List<DrawCall> _calls = new(256);
    private DrawnFor? _drawn;
    private bool _isStill;

    /// <summary>The image for this frame, or none when the water mirrors nothing.</summary>
    public RenderTarget? ImageFor(WaterVisual? water, in Viewpoint viewpoint)
    {
        var drawnAhead = _painter.Finish();
        if (MirrorOf(water) is not { } mirror)
            return null;

        _isStill = gpu.IsSoftware && _drawn?.StillServes(viewpoint) == true;
        if (_isStill)
            return drawnAhead;

        Draw(water!, mirror, viewpoint);
        return _painter.Finish();
    }

    /// <summary>
    /// Starts on the image for the next frame, unless this one has drawn its own. While the view stays still, it does so
    /// on every other frame, and the frames between show the image before: the ripples break the reflection up, so that
    /// at half the frame rate it moves as smoothly to the eye, for half the cost.
    /// </summary>
    public void DrawAhead(WaterVisual? water, in Viewpoint viewpoint)
    {
        if (!_isStill || MirrorOf(water) is not { } mirror)
            return;

        if (Clock.Frame % 2 == 0)
            _drawn = _drawn!.Value with { Frame = Clock.Frame };
        else
            Draw(water!, mirror, viewpoint);
    }

    public void Forget() => _drawn = null;

    /// <summary>Draws one step into the image as it is, so that the driver makes ready for it.</summary>
    public void Rehearse(in DrawStep step, in Viewpoint viewpoint)
    {
        _painter.Finish();
        var mirrored = viewpoint.MirroredAt(0);
        _recorder.Begin(mirrored, null);
        _calls.Clear();
        _recorder.RecordRehearsal(step, _calls);
        DrawAtOnce(new MirrorJob(_calls, null, mirrored.Projection, mirrored.Eye, null));
    }

    /// <summary>A tiny image with nothing in it, for rehearsing the water.</summary>
    public RenderTarget EmptyImage()
    {
        _painter.Finish();
        _calls.Clear();
        return DrawAtOnce(new MirrorJob(_calls, null, Matrix4x4.Identity, Vector3.Zero, new Vector2(3)));
    }

    public void Dispose() => _painter.Dispose();

    private static WaterMirror? MirrorOf(WaterVisual? water) =>
        water is { Reflection: > 0 } && water.Owner.Find<WaterMirror>() is { IsRunning: true } mirror ? mirror : null;

    // What a rehearsal draws is no image of the world, so the next frame draws its own.
    private RenderTarget DrawAtOnce(in MirrorJob job)
    {
        Forget();
        _painter.Paint(job);
        return _painter.Finish();
    }

    // Whatever the image needs from the scene is taken now, so that the scene can move on while it is drawn.
    private void Draw(WaterVisual water, WaterMirror mirror, in Viewpoint viewpoint)
    {
        var mirrored = viewpoint.MirroredAt(water.Level);
        _plan.Make(mirrored);
        _recorder.Begin(mirrored, _plan.Water);
        _calls.Clear();
        _recorder.Record(_plan.Sky, _calls);
        _recorder.Record(_plan.World, _calls);
        _recorder.Record(_plan.Over, _calls);

        float stretch = MathF.Sqrt(viewpoint.Camera.Aspect);
        var size = new Vector2(stretch, 1 / stretch) * mirror.TextureSize;
        _painter.Paint(new MirrorJob(_calls, _plan, mirrored.Projection, mirrored.Eye, size));
        _drawn = DrawnFor.Now(viewpoint);
    }
}
