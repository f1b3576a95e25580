namespace Oskel.Desktop;

/// <summary>
/// The layer on which the world is drawn, and the laying of it over sky and water, its stair steps smoothed. Only the
/// parts of the screen where the plan's world can draw are laid over.
/// </summary>
/// <remarks>
/// A software renderer fills each pixel of a multisampled picture at each of its samples, which costs it a fifth more
/// in all than smoothing a plain one as it is laid over.
/// </remarks>
internal sealed class LayerPass
{
    private readonly Gpu _gpu;
    private readonly ScreenCover _cover = new();
    private readonly QuadBuffer _quads;
    private readonly ShaderProgram _overlay;

    public LayerPass(Gpu gpu)
    {
        (_gpu, _quads) = (gpu, new QuadBuffer(gpu.Gl, 2));
        Target = new RenderTarget(gpu.Gl, hasDepth: true);
        _overlay = new ShaderProgram(gpu.Gl, "overlay");
    }

    public RenderTarget Target { get; }

    /// <summary>Makes the layer the target, empty and far away.</summary>
    public void Begin(DrawPlan plan, in Viewpoint viewpoint)
    {
        _cover.Make(plan, viewpoint);
        _quads.Fill(_cover.Corners);
        Target.DrawInto(viewpoint.Camera.PixelSize);
        _gpu.Clear(Color.Clear);
    }

    /// <summary>Lays the layer over the current target, where the world may have drawn, under a veil.</summary>
    public void Show(Veil veil)
    {
        _overlay.Use().Set("veil", veil.AsVector3());
        Target.BindAsTexture();
        _gpu.SetMode(blends: true);
        _quads.Draw(0, _cover.Corners.Length / 4);
    }
}
