/*
 * Pairs a framebuffer with a colour texture and, if asked, a depth buffer. DrawInto comes first:
 * it binds the framebuffer and allocates storage only when the size differs from the last. What
 * was drawn can then be sampled through BindAsTexture or copied to memory by ReadBack.
 */
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>A picture to draw into and then to read as a texture. It takes whatever size it is asked for.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth)
{
    private const TextureTarget Kind = TextureTarget.Texture2D;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (uint Width, uint Height) _size;

    public void DrawInto(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        // No side is less than 1 here, while _size starts as zero by zero, so the first call has
        // to allocate.
        var wanted = ((uint)Math.Max(size.X, 1), (uint)Math.Max(size.Y, 1));
        if (wanted != _size)
        {
            _size = wanted;
            Allocate();
        }

        gl.Viewport(0, 0, _size.Width, _size.Height);
    }

    public void DrawIntoAsItIs() => DrawInto(new Vector2(_size.Width, _size.Height));

    public void BindAsTexture() => gl.BindTexture(Kind, _color);

    /// <summary>
    /// Leaves this framebuffer bound, so whoever draws next must choose a target again.
    /// </summary>
    public Texture ReadBack()
    {
        var picture = new Texture((int)_size.Width, (int)_size.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        fixed (byte* pixels = picture.Pixels)
            gl.ReadPixels(0, 0, _size.Width, _size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Alpha is each fourth byte, starting at index 3; the picture becomes opaque whatever
        // blending left there.
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so DrawInto binds _frame before calling this.
    /// </summary>
    private void Allocate()
    {
        var (width, height) = _size;
        BindAsTexture();
        GpuTexture.Allocate(gl, width, height);
        GpuTexture.SetSampling(gl, repeats: false, hasMipmaps: false);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Kind, _color, 0);
        gl.BindTexture(Kind, 0);
        if (!hasDepth)
            return;

        const RenderbufferTarget buffer = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(buffer, _depth);
        gl.RenderbufferStorage(buffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, FramebufferAttachment.DepthAttachment, buffer, _depth);
    }
}
