using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>The OpenGL context with what every pass shares. All of it ends with the context.</summary>
internal sealed class Gpu : GlState
{
    private readonly Texture _white = new(1, 1) { [0, 0] = Color.White };
    private readonly uint _noVertices;

    public Gpu(GL gl) : base(gl)
    {
        IsSoftware = gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal);
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture => new GpuTexture(gl, texture));
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>There is no graphics card, and the processor draws.</summary>
    public bool IsSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public void Bind(Texture? texture) => Textures[texture ?? _white].Bind();

    /// <summary>The name of the texture's copy, brought up to date, for any context that shares this one's.</summary>
    public uint NameOf(Texture? texture) => Textures[texture ?? _white].Refresh();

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
