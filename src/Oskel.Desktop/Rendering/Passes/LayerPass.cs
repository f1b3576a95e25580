namespace Oskel.Desktop;

/// <summary>The multisampled layer on which the world is drawn, and the laying of it over sky and water.</summary>
internal sealed class LayerPass
{
    private readonly Gpu _gpu;
    private readonly ScreenCover _cover = new();
    private readonly QuadBuffer _quads;
    private readonly ShaderProgram _overlay;

    public LayerPass(Gpu gpu)
    {
        (_gpu, _quads) = (gpu, new QuadBuffer(gpu.Gl, 2));
        Target = new RenderTarget(gpu.Gl, hasDepth: true, isMultisampled: true);
        _overlay = new ShaderProgram(gpu.Gl, "overlay", $"SAMPLES {Target.Samples}");
    }

    public RenderTarget Target { get; }

    /// <summary>Averages its samples into the current target, but only where the plan can have left any.</summary>
    public void Show(DrawPlan plan, in Viewpoint viewpoint)
    {
        _cover.Make(plan, viewpoint);
        _quads.Fill(_cover.Corners);
        _overlay.Use();
        Target.BindAsTexture();
        _gpu.SetMode(blends: true);
        _quads.Draw(0, _cover.Corners.Length / 4);
    }
}
