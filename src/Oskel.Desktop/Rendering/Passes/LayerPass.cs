using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// The multisampled layer on which the world is drawn, and the laying of it over sky and water. Only the parts of the
/// screen where the plan's world can draw are ever cleared or read.
/// </summary>
internal sealed class LayerPass
{
    private readonly Gpu _gpu;
    private readonly ScreenCover _cover = new();
    private readonly QuadBuffer _quads;
    private readonly ShaderProgram _clear;
    private readonly ShaderProgram _overlay;

    public LayerPass(Gpu gpu)
    {
        (_gpu, _quads) = (gpu, new QuadBuffer(gpu.Gl, 2));
        Target = new RenderTarget(gpu.Gl, hasDepth: true, isMultisampled: true);
        _clear = new ShaderProgram(gpu.Gl, "overlay", "CLEARS");
        _overlay = new ShaderProgram(gpu.Gl, "overlay", $"SAMPLES {Target.Samples}");
    }

    public RenderTarget Target { get; }

    /// <summary>
    /// Makes the layer the target, empty and far away wherever the plan's world may draw. A software renderer clears
    /// the whole of a multisampled picture for more than it costs to fill these parts.
    /// </summary>
    public void Begin(DrawPlan plan, in Viewpoint viewpoint)
    {
        _cover.Make(plan, viewpoint);
        _quads.Fill(_cover.Corners);
        Target.DrawInto(viewpoint.Camera.PixelSize);
        _clear.Use();
        _gpu.SetMode(blends: false, testsDepth: true, writesDepth: true);
        _gpu.Gl.DepthFunc(DepthFunction.Always);
        DrawCover();
        _gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Averages the samples into the current target, where the world may have drawn, under a veil.</summary>
    public void Show(Veil veil)
    {
        _overlay.Use().Set("veil", veil.AsVector3());
        Target.BindAsTexture();
        _gpu.SetMode(blends: true);
        DrawCover();
    }

    private void DrawCover() => _quads.Draw(0, _cover.Corners.Length / 4);
}
