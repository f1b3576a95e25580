using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// Draws with OpenGL 3.3. Sky and water have no hard edges and go straight to the picture; the world is drawn apart,
/// multisampled, and laid over them, which spares most pixels the cost of their samples.
/// </summary>
public sealed class GlRenderer : IRenderer
{
    private readonly Gpu _gpu;
    private readonly DrawPlan _plan = new();
    private readonly DrawPlan _mirroredPlan = new();
    private readonly WorldPass _world;
    private readonly WaterPass _water;
    private readonly CanvasPass _canvas;
    private readonly ShaderProgram _overlay;
    private readonly RenderTarget _mirror;
    private readonly RenderTarget _layer;
    private readonly RenderTarget _picture;

    public GlRenderer(GL gl)
    {
        _gpu = new Gpu(gl);
        _world = new WorldPass(_gpu);
        _water = new WaterPass(_gpu);
        _canvas = new CanvasPass(_gpu);
        _mirror = new RenderTarget(gl, hasDepth: true);
        _layer = new RenderTarget(gl, hasDepth: true, isMultisampled: true);
        _picture = new RenderTarget(gl, hasDepth: false);
        _overlay = new ShaderProgram(gl, "overlay", $"SAMPLES {_layer.Samples}");
    }

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount => _gpu.Meshes.Count + _gpu.Textures.Count;

    public void DrawFrame(CanvasDrawList canvas) => DrawFrame(canvas, null);

    /// <summary>Draws a frame into memory instead of the window, and waits until it is done.</summary>
    public void DrawUnseen(CanvasDrawList canvas)
    {
        DrawFrame(canvas, _picture);
        _gpu.Gl.Finish();
    }

    /// <summary>The last frame that was drawn unseen.</summary>
    public Texture ReadBack() => _picture.ReadBack();

    public Texture Capture(Camera camera)
    {
        DrawView(camera, _picture);
        return ReadBack();
    }

    private void DrawFrame(CanvasDrawList canvas, RenderTarget? target)
    {
        if (Camera.Main is { } camera)
        {
            DrawView(camera, target);
        }
        else
        {
            DrawInto(target, App.ScreenSize);
            _gpu.Clear(Color.Black);
        }

        _canvas.Draw(canvas, App.ScreenSize);
        _gpu.Meshes.EndFrame();
        _gpu.Textures.EndFrame();
    }

    // The water goes first: a software renderer fills its many pixels while it is still being handed the meshes.
    private void DrawView(Camera camera, RenderTarget? target)
    {
        var viewpoint = Viewpoint.Of(camera);
        _plan.Make(viewpoint);
        bool isMirrored = DrawMirror(viewpoint);
        _world.Begin(_plan, viewpoint);
        DrawBackground(viewpoint, isMirrored, target);

        _layer.DrawInto(camera.PixelSize);
        _gpu.Clear(Color.Clear);
        _world.Draw(_plan.World);

        DrawInto(target, camera.PixelSize);
        _overlay.Use();
        _layer.BindAsTexture();
        _gpu.SetMode(blends: true);
        _gpu.FillScreen();
    }

    private void DrawBackground(in Viewpoint viewpoint, bool isMirrored, RenderTarget? target)
    {
        if (_plan.Water is { } water)
        {
            _water.Draw(water, viewpoint, isMirrored ? _mirror : null);
            _gpu.KeepAlpha(true);
            _world.Draw(_plan.OnWater);
            _gpu.KeepAlpha(false);
        }

        DrawInto(target, viewpoint.Camera.PixelSize);
        if (_plan.Water is null || viewpoint.SeesSky)
            _gpu.Clear(viewpoint.Camera.Background);
        if (_plan.Water is null)
            _world.Draw(_plan.OnWater);
        else
            _water.Show(viewpoint);
        _world.Draw(_plan.Sky);
    }

    private bool DrawMirror(in Viewpoint viewpoint)
    {
        if (_plan.Water is not { Reflection: > 0 } water
            || water.Owner.Find<WaterMirror>() is not { IsRunning: true } mirror)
            return false;

        var mirrored = viewpoint.MirroredAt(water.Level);
        _mirroredPlan.Make(mirrored);
        _world.Begin(_mirroredPlan, mirrored);

        float stretch = MathF.Sqrt(viewpoint.Camera.Aspect);
        _mirror.DrawInto(new Vector2(stretch, 1 / stretch) * mirror.TextureSize);
        _gpu.Clear(Color.Clear);
        _world.Draw(_mirroredPlan.Sky);
        _world.Draw(_mirroredPlan.World);
        return true;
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
