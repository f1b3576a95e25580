/*
 * Keeps one OpenGL texture in step with its source by comparing version numbers whenever it is
 * bound or refreshed. A mismatch leads to Upload, which allocates storage the first time and
 * afterwards sends only the changed rows, premultiplied strip by strip. OpenGL acts on whichever
 * texture is bound, so Upload relies on Bind having bound this one. The strip is static, so two
 * uploads must not overlap.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>The graphics card's copy of a texture, premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Pixels are premultiplied and sent a few rows at a time, which needs no copy of the whole.</summary>
    private static readonly uint[] Strip = new uint[1 << 16];

    private readonly uint _handle = gl.GenTexture();
    private int? _version;

    /// <summary>Gives the bound texture a size.</summary>
    public static void Allocate(GL gl, uint width, uint height) =>
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);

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

    /// <summary>Uploads what has changed, and gives the texture's name.</summary>
    public uint Refresh()
    {
        // Binds only when the pixels are stale; otherwise the context's current binding stays as
        // it was.
        if (_version != source.Version)
            Bind();
        return _handle;
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private static uint Premultiply(uint rgba)
    {
        // Scaling by alpha + 1 and shifting by 8 avoids a division: alpha 255 leaves a colour
        // unchanged, alpha 0 gives 0, and 255 at alpha 128 becomes 255 * 129 >> 8 = 128. Red and
        // blue share one multiplication, since neither product outgrows its 16 bits.
        uint alpha = rgba >> 24;
        uint redAndBlue = (rgba & 0xff00ff) * (alpha + 1) >> 8 & 0xff00ff;
        uint green = (rgba & 0xff00) * (alpha + 1) >> 8 & 0xff00;
        return alpha << 24 | redAndBlue | green;
    }

    private void Upload()
    {
        if (_version is null)
        {
            Allocate(gl, (uint)source.Width, (uint)source.Height);
            SetSampling(gl, source.Repeats, source.HasMipmaps);
        }

        var (bottom, top) = _version is { } old ? source.RowsChangedSince(old) : (0, source.Height);
        // A width of 1024 gives 65536 / 1024 = 64 rows at once, so 150 changed rows go as 64, 64
        // and 22.
        int rowsAtOnce = Strip.Length / source.Width;
        for (int row = bottom; row < top; row += rowsAtOnce)
            UploadRows(row, Math.Min(rowsAtOnce, top - row));

        _version = source.Version;
        // The smaller levels are derived from the full picture, and would keep showing old pixels
        // if not rebuilt.
        if (source.HasMipmaps)
            gl.GenerateMipmap(Flat);
    }

    private void UploadRows(int first, int count)
    {
        var all = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        var straight = all.Slice(first * source.Width, count * source.Width);
        for (int i = 0; i < straight.Length; i++)
            Strip[i] = Premultiply(straight[i]);

        gl.TexSubImage2D(
            Flat, 0, 0, first, (uint)source.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, in Strip[0]);
    }
}
