using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// The layer on which the world is drawn, and the laying of it over sky and water, its stair steps smoothed. Only the
/// parts of the screen where the plan's world can draw are laid over.
/// </summary>
/// <remarks>
/// A software renderer fills each pixel of a multisampled picture at each of its samples, which costs it a fifth more
/// in all than smoothing a plain one as it is laid over. It pays for every pixel filled as well, so where the lake fills
/// the view, the lake and the layer over it are laid down together, each pixel once.
/// </remarks>
internal sealed class LayerPass
{
    private readonly Gpu _gpu;
    private readonly ScreenCover _cover = new();
    private readonly QuadBuffer _covered, _uncovered;
    private readonly ShaderProgram _overlay, _overLake, _lakeAlone;

    public LayerPass(Gpu gpu)
    {
        (_gpu, _covered, _uncovered) = (gpu, new QuadBuffer(gpu.Gl, 2), new QuadBuffer(gpu.Gl, 2));
        Target = new RenderTarget(gpu.Gl, hasDepth: true);
        _overlay = new ShaderProgram(gpu.Gl, "overlay");
        _overLake = new ShaderProgram(gpu.Gl, "overlay", "OVER_LAKE");
        _lakeAlone = new ShaderProgram(gpu.Gl, "overlay", "LAKE_ONLY");
        foreach (var program in (ShaderProgram[])[_overLake, _lakeAlone])
            program.Use().Set("lake", 1);
    }

    public RenderTarget Target { get; }

    /// <summary>Makes the layer the target, empty and far away.</summary>
    public void Begin(DrawPlan plan, in Viewpoint viewpoint)
    {
        _cover.Make(plan, viewpoint);
        _covered.Fill(_cover.Corners);
        _uncovered.Fill(_cover.Gaps);
        Target.DrawInto(viewpoint.Camera.PixelSize);
        _gpu.Clear(Color.Clear);
    }

    /// <summary>Lays the layer over the current target, where the world may have drawn, under a veil.</summary>
    public void Show(Veil veil)
    {
        _overlay.Use().Set("veil", veil.AsVector3());
        Target.BindAsTexture();
        _gpu.SetMode(blends: true);
        _covered.Draw(0, _cover.Corners.Length / 4);
    }

    /// <summary>Fills the current target with the lake, and the layer over it where the world may have drawn.</summary>
    public void ShowOverLake(Veil veil, RenderTarget lake) =>
        ShowOverLake(veil, lake, _cover.Gaps.Length / 4, _cover.Corners.Length / 4);

    /// <summary>Lays the lake, and the layer over it, over all of the current target, so that the driver makes ready.</summary>
    public void RehearseOverLake(RenderTarget lake)
    {
        ReadOnlySpan<Vector2> screen = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        _covered.Fill(screen);
        _uncovered.Fill(screen);
        ShowOverLake(Veil.None, lake, 1, 1);
    }

    private void ShowOverLake(Veil veil, RenderTarget lake, int uncovered, int covered)
    {
        _gpu.Gl.ActiveTexture(TextureUnit.Texture1);
        lake.BindAsTexture();
        _gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        Target.BindAsTexture();
        _gpu.SetMode(blends: false);

        _lakeAlone.Use().Set("veil", veil.AsVector3());
        _uncovered.Draw(0, uncovered);
        _overLake.Use().Set("veil", veil.AsVector3());
        _covered.Draw(0, covered);
    }
}
