using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// Draws the lake by following each pixel's ray to the surface, so that it needs no mesh and has no end. Water and the
/// light on it are soft, so they are drawn small and enlarged, and only the crests are added at full size.
/// </summary>
internal sealed class WaterPass(Gpu gpu)
{
    /// <summary>
    /// The world units that the texture spans in each layer of ripples, and how fast the layer drifts.
    /// </summary>
    private static readonly (Vector2 Span, Vector2 Drift)[] Layers =
    [
        (new(330, 230), new(2.1f, 2.6f)),
        (new(-190, 66), new(-2.4f, -1.5f)),
    ];

    private readonly Dictionary<bool, ShaderProgram> _programs = [];
    private readonly ShaderProgram _crests = new(gpu.Gl, "crests");

    /// <summary>The small picture.</summary>
    public RenderTarget Lake { get; } = new(gpu.Gl, hasDepth: false);

    /// <summary>Draws the small picture, and leaves it as the target for whatever lies on the water.</summary>
    public void Draw(WaterVisual water, in Viewpoint viewpoint, RenderTarget? mirror)
    {
        bool mirrors = mirror is not null;
        if (!_programs.TryGetValue(mirrors, out var program))
            _programs[mirrors] = program = new ShaderProgram(gpu.Gl, "water", mirrors ? "MIRRORS" : "PLAIN");

        // Seen from low down, ripples are thin streaks that need every row.
        var size = Vector2.Max(viewpoint.Camera.PixelSize / new Vector2(2, viewpoint.SeesSky ? 1 : 2), Vector2.One);
        Lake.DrawInto(size);
        program.Use();
        program.Set("right", viewpoint.Right * viewpoint.HalfExtent.X);
        program.Set("up", viewpoint.Up * viewpoint.HalfExtent.Y);
        program.Set("forward", viewpoint.Forward);
        program.Set("perspective", viewpoint.Camera.IsOrthographic ? 0f : 1f);
        program.Set("height", water.Level - viewpoint.Eye.Z);
        program.Set("layers", [Place(Layers[0], viewpoint.Eye), Place(Layers[1], viewpoint.Eye)]);
        program.Set("deep", water.Deep.Rgb * Atmosphere.Exposure);
        program.Set("sheen", water.Sheen.Rgb * Atmosphere.Exposure);
        program.Set("horizon", water.Horizon.Rgb * Atmosphere.Exposure);
        program.Set("glitter", water.Glitter.Rgb * Atmosphere.Exposure);
        program.Set("moon", water.TowardsMoon);
        program.Set("reflection", water.Reflection);
        program.Set("mirror", 1);

        gpu.Gl.ActiveTexture(TextureUnit.Texture1);
        mirror?.BindAsTexture();
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        gpu.Bind(water.Material.Texture);
        FillBelowHorizon(viewpoint, size);
    }

    /// <summary>Enlarges the small picture into the current target, below the horizon.</summary>
    public void Show(in Viewpoint viewpoint)
    {
        _crests.Use();
        Lake.BindAsTexture();
        FillBelowHorizon(viewpoint, viewpoint.Camera.PixelSize);
    }

    private void FillBelowHorizon(in Viewpoint viewpoint, Vector2 size)
    {
        gpu.SetMode(blends: false);
        gpu.Clip(BelowHorizon(viewpoint, size));
        gpu.FillScreen();
        gpu.Clip(null);
    }

    private static Rect? BelowHorizon(in Viewpoint view, Vector2 size)
    {
        if (!view.SeesSky || view.Up.Z >= 0)
            return null;

        float dip = view.Forward.Z + MathF.Abs(view.Right.Z) * view.HalfExtent.X;
        float horizon = dip / (-view.Up.Z * view.HalfExtent.Y);
        return new Rect(Vector2.Zero, size * new Vector2(1, Maths.Fraction(-1, 1, horizon)) + Vector2.UnitY);
    }

    /// <summary>
    /// Scale and offset from the eye's surroundings to the texture, kept small however far or late it is.
    /// </summary>
    private static Vector4 Place((Vector2 Span, Vector2 Drift) layer, Vector3 eye) => new(
        1 / layer.Span.X,
        1 / layer.Span.Y,
        (float)((eye.X + layer.Drift.X * Clock.PreciseTime) / layer.Span.X % 1),
        (float)((eye.Y + layer.Drift.Y * Clock.PreciseTime) / layer.Span.Y % 1));
}
