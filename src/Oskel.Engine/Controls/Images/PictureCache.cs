namespace Oskel.Engine;

/// <summary>Glyphs and shapes at the pixel sizes in use. Once it has grown too large it starts afresh.</summary>
internal static class PictureCache
{
    private const long PixelBudget = 12 << 20;

    private static readonly Atlas Atlas = new();
    private static readonly Dictionary<(ShapeImage Shape, int Width, int Height), TexturePatch> Shapes = [];
    private static readonly Dictionary<GlyphPicture, (TexturePatch Patch, Rect FromPen)> Glyphs = [];

    /// <summary>Between frames is the only safe time to forget: no quad refers to the atlas then.</summary>
    public static void BeginFrame()
    {
        if (Atlas.PixelsInUse <= PixelBudget)
            return;

        Atlas.Clear();
        Shapes.Clear();
        Glyphs.Clear();
    }

    public static TexturePatch Get(ShapeImage shape, int width, int height)
    {
        if (!Shapes.TryGetValue((shape, width, height), out var patch))
            Shapes[(shape, width, height)] = patch = shape.Rasterise(Atlas, width, height);
        return patch;
    }

    /// <summary>The glyph's picture, and the pixels that it covers as measured from the pen.</summary>
    public static (TexturePatch Patch, Rect FromPen) Get(GlyphPicture glyph)
    {
        if (!Glyphs.TryGetValue(glyph, out var picture))
            Glyphs[glyph] = picture = glyph.Rasterise(Atlas);
        return picture;
    }
}
