using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// Draws with OpenGL 3.3. Sky and water have no hard edges and go straight to the picture; the world is drawn apart
/// and laid over them, its edges smoothed on the way.
/// </summary>
public sealed partial class GlRenderer : IRenderer, IDisposable
{
    private readonly Gpu _gpu;
    private readonly DrawPlan _plan = new();
    private readonly WorldPass _world;
    private readonly MirrorPass _mirror;
    private readonly WaterPass _water;
    private readonly CanvasPass _canvas;
    private readonly LayerPass _layer;
    private readonly RenderTarget _picture;

    public GlRenderer(GlWindow window)
    {
        var gl = window.Gl;
        _gpu = new Gpu(gl);
        _world = new WorldPass(_gpu);
        _mirror = new MirrorPass(_gpu, _gpu.IsSoftware ? window.ShareContext() : null);
        _water = new WaterPass(_gpu);
        _canvas = new CanvasPass(_gpu);
        _layer = new LayerPass(_gpu);
        _picture = new RenderTarget(gl, hasDepth: false);
    }

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount => _gpu.Meshes.Count + _gpu.Textures.Count;

    public void DrawFrame(CanvasDrawList canvas) => DrawFrame(canvas, null);

    /// <summary>Ends the thread that draws the mirror. The window's context ends everything else.</summary>
    public void Dispose() => _mirror.Dispose();

    /// <summary>Draws a frame into memory instead of the window, and waits until it is done.</summary>
    public void DrawUnseen(CanvasDrawList canvas)
    {
        DrawFrame(canvas, _picture);
        _gpu.Gl.Finish();
    }

    /// <summary>The last frame drawn unseen, as it was shown.</summary>
    public Texture ReadUnseen() => _picture.ReadBack();

    /// <summary>The frame as a picture, which owes nothing to the frames before it.</summary>
    public Texture Photograph(CanvasDrawList canvas)
    {
        _mirror.Forget();
        DrawFrame(canvas, _picture);
        return _picture.ReadBack();
    }

    public Texture Capture(Camera camera)
    {
        _mirror.Forget();
        DrawView(Viewpoint.Of(camera), _picture);
        return _picture.ReadBack();
    }

    private void DrawFrame(CanvasDrawList canvas, RenderTarget? target)
    {
        bool isVeilLaidIn = false;
        if (Camera.Main is { } camera && !canvas.HidesWorld)
        {
            isVeilLaidIn = DrawView(Viewpoint.Of(camera), target, canvas.Veil);

            // Only frames that show the world count, so that all of it is still there when the map is closed.
            _gpu.Meshes.EndFrame();
            _gpu.Textures.EndFrame();
        }
        else
        {
            DrawInto(target, App.ScreenSize);
            _gpu.Clear(Color.Black);
        }

        _canvas.Draw(canvas, App.ScreenSize, skipsFirstQuad: isVeilLaidIn);
    }

    // A software renderer waits for a picture to be finished when it is first read, so all reading comes last. It then
    // fills the water's many pixels while it is still being handed the meshes. Where the lake fills the view, it and the
    // world's layer are laid down together, each pixel once; with no glow over them, they lay in the interface's veil
    // too, and say so.
    private bool DrawView(in Viewpoint viewpoint, RenderTarget? target, Veil? veil = null)
    {
        _plan.Make(viewpoint);
        var mirrorImage = _mirror.ImageFor(_plan.Water, viewpoint);
        _world.Begin(_plan, viewpoint);
        if (_plan.Water is { } water)
        {
            _water.Draw(water, viewpoint, mirrorImage);
            DrawOnWater(_plan.OnWater);
        }

        _mirror.DrawAhead(_plan.Water, viewpoint);
        _layer.Begin(_plan, viewpoint);
        _world.Draw(_plan.World);

        bool isAllLake = _plan.Water is not null && !viewpoint.SeesSky;
        var laidIn = veil is { } seen && isAllLake && _plan.Over.IsEmpty ? seen : Veil.None;
        DrawInto(target, viewpoint.Camera.PixelSize);
        if (isAllLake)
        {
            _layer.ShowOverLake(laidIn, _water.Lake);
        }
        else
        {
            DrawBackground(viewpoint);
            _layer.Show(laidIn);
        }

        _world.Draw(_plan.Over);
        return laidIn != Veil.None;
    }

    private void DrawBackground(in Viewpoint viewpoint)
    {
        _gpu.Clear(viewpoint.Camera.Background);
        if (_plan.Water is null)
            _world.Draw(_plan.OnWater);
        else
            _water.Show(viewpoint);
        _world.Draw(_plan.Sky);
    }

    // The water's alpha holds its crests.
    private void DrawOnWater(ReadOnlySpan<DrawStep> steps)
    {
        _gpu.KeepAlpha(true);
        _world.Draw(steps);
        _gpu.KeepAlpha(false);
    }

    private void DrawInto(RenderTarget? target, Vector2 size)
    {
        if (target is not null)
        {
            target.DrawInto(size);
            return;
        }

        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gpu.Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }
}
