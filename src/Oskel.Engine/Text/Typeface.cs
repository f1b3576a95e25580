using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Oskel.Engine;

/// <summary>One font file: its glyphs, their widths in ems, and their pictures at any pixel size.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo _font;

    private Typeface(stbtt_fontinfo font) => _font = font;

    /// <summary>Reads a font, or one font of a collection; null if the bytes are neither.</summary>
    public static Typeface? Read(byte[] file, int indexInCollection = 0)
    {
        const int collectionHeaderSize = 12;
        int entry = collectionHeaderSize + sizeof(int) * indexInCollection;
        if (file.Length < entry + sizeof(int))
            return null;

        int start = file.AsSpan().StartsWith("ttcf"u8) ? BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry)) : 0;
        return start >= 0 && start < file.Length && CreateFont(file, start) is { } font ? new Typeface(font) : null;
    }

    /// <summary>The glyph for a code point; 0 is the box that stands for a missing one.</summary>
    public int GlyphOf(int codePoint) => stbtt_FindGlyphIndex(_font, codePoint);

    public float AdvanceOf(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_font, glyph, &advance, &bearing);
        return advance * stbtt_ScaleForMappingEmToPixels(_font, 1);
    }

    /// <summary>Draws a glyph with its pen a fraction of a pixel to the right of a pixel's edge.</summary>
    public Coverage Rasterise(int glyph, float pixelsPerEm, float shift, int margin)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(_font, pixelsPerEm);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(_font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        int width = right - left, height = bottom - top;
        var coverage = new Coverage(width + 2 * margin, height + 2 * margin, left - margin, margin - top);
        if (width > 0 && height > 0)
        {
            fixed (byte* first = &coverage.Values[margin * coverage.Width + margin])
            {
                stbtt_MakeGlyphBitmapSubpixel(
                    _font, first, width, height, coverage.Width, scale, scale, shift, 0, glyph);
            }
        }

        return coverage;
    }
}
