/*
 * Converts textures to PNG bytes and picture bytes back to textures. Both ways go through
 * CopyUpsideDown, because picture files start with the top row and textures here with the bottom
 * one.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace Oskel.Engine;

public static class Png
{
    /// <summary>
    /// At four bytes a pixel, the largest picture takes 256 MiB.
    /// </summary>
    private const int LargestSide = 8192;

    /// <summary>Eight bits a channel.</summary>
    public static byte[] Encode(Texture texture, bool withAlpha = false)
    {
        byte[] pixels = new byte[texture.Pixels.Length];
        CopyUpsideDown(texture.Pixels, pixels, texture.Width);
        // Packs four bytes into three in place: pixel 1 moves from byte 4 to byte 3. Writing never
        // overtakes reading, so going forwards is essential.
        for (int i = 0; !withAlpha && i < pixels.Length / 4; i++)
            pixels.AsSpan(i * 4, 3).CopyTo(pixels.AsSpan(i * 3));

        using var stream = new MemoryStream();
        var channels = withAlpha
            ? StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha
            : StbImageWriteSharp.ColorComponents.RedGreenBlue;
        new ImageWriter().WritePng(pixels, texture.Width, texture.Height, channels, stream);
        return stream.ToArray();
    }

    /// <summary>The picture, or none when the bytes are not a whole one of a sensible size.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            // Checks the size from the header before decoding, so no pixels are unpacked for an
            // oversized picture.
            if (ImageInfo.FromStream(stream) is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;

            var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var texture = new Texture(image.Width, image.Height) { HasMipmaps = true };
            CopyUpsideDown(image.Data, texture.Pixels, image.Width);
            return texture;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        // Four bytes a pixel; both spans must hold the same whole number of rows. With two rows,
        // the first lands at offset stride and the second at 0.
        int stride = width * 4;
        for (int start = 0; start < from.Length; start += stride)
            from.Slice(start, stride).CopyTo(to[(to.Length - start - stride)..]);
    }
}
