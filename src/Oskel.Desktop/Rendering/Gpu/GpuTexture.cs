using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>The graphics card's copy of a texture, premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();
    private int? _version;

    public static void SetSampling(GL gl, bool repeats, bool hasMipmaps)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(Flat, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(Flat, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, GLEnum.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Bind()
    {
        gl.BindTexture(Flat, _handle);
        if (_version != source.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private static uint Premultiply(uint rgba)
    {
        uint alpha = rgba >> 24;
        uint redAndBlue = (rgba & 0xff00ff) * (alpha + 1) >> 8 & 0xff00ff;
        uint green = (rgba & 0xff00) * (alpha + 1) >> 8 & 0xff00;
        return alpha << 24 | redAndBlue | green;
    }

    private void Upload()
    {
        _version = source.Version;
        var straight = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        uint[] premultiplied = ArrayPool<uint>.Shared.Rent(straight.Length);
        for (int i = 0; i < straight.Length; i++)
            premultiplied[i] = Premultiply(straight[i]);

        var (width, height) = ((uint)source.Width, (uint)source.Height);
        fixed (uint* pixels = premultiplied)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        ArrayPool<uint>.Shared.Return(premultiplied);

        SetSampling(gl, source.Repeats, source.HasMipmaps);
        if (source.HasMipmaps)
            gl.GenerateMipmap(Flat);
    }
}
