using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>The OpenGL context with what every pass shares. All of it ends with the context.</summary>
internal sealed class Gpu
{
    private readonly Texture _white = new(1, 1) { [0, 0] = Color.White };
    private readonly uint _noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        IsSoftware = gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal);
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture));
        _noVertices = gl.GenVertexArray();
        KeepAlpha(false);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>There is no graphics card, and the processor draws.</summary>
    public bool IsSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public void Bind(Texture? texture) => Textures[texture ?? _white].Bind();

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetMode(bool blends, bool testsDepth = false, bool writesDepth = false, bool hidesBacks = false)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, hidesBacks);
        Gl.DepthMask(writesDepth);
    }

    /// <summary>
    /// Every shader gives premultiplied colour, so one blend serves for covering and for adding light.
    /// </summary>
    public void KeepAlpha(bool keeps) => Gl.BlendFuncSeparate(
        GLEnum.One, GLEnum.OneMinusSrcAlpha,
        keeps ? GLEnum.Zero : GLEnum.One, keeps ? GLEnum.One : GLEnum.OneMinusSrcAlpha);

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Limits drawing to some pixels, or lifts the limit.</summary>
    public void Clip(Rect? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is not { } clip)
            return;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(Vector2.Max(clip.Min, clip.Max)));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>Runs the current program, which takes its corners from <c>screenCorner()</c>, on every pixel.</summary>
    public void FillScreen()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
