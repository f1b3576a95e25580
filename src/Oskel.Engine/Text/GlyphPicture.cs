namespace Oskel.Engine;

/// <summary>Names one picture of a glyph.</summary>
/// <param name="Shift">How far the pen stands to the right of a pixel's edge.</param>
internal readonly record struct GlyphPicture(Typeface Face, int Glyph, float PixelsPerEm, float Shift, GlyphForm Form)
{
    private const float ThinRadiusInEms = 0.015f;
    private const float SoftRadiusInEms = 0.05f;

    /// <summary>Light strokes on a dark ground look thinner than they are when blended as they are stored.</summary>
    private const float Gamma = 0.8f;

    public (TexturePatch Patch, Rect FromPen) Rasterise(Atlas atlas)
    {
        int radius = (int)Math.Max(1, PixelsPerEm * (Form == GlyphForm.Soft ? SoftRadiusInEms : ThinRadiusInEms));
        int margin = Form == GlyphForm.Soft ? Coverage.BlurPasses * radius : 1;
        var coverage = Face.Rasterise(Glyph, PixelsPerEm, Shift, margin);
        if (Form == GlyphForm.Soft)
            coverage.Blur(radius);
        else if (Form == GlyphForm.Thin)
            coverage.Erode(radius);

        var (width, height, left, top) = coverage;
        var patch = atlas.Add(width, height, (x, y) =>
            Color.White.WithAlpha(MathF.Pow(coverage.Values[(height - 1 - y) * width + x] / 255f, Gamma)));
        return (patch, new Rect(new Vector2(left, top - height), new Vector2(left + width, top)));
    }
}
