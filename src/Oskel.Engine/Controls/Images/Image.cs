namespace Oskel.Engine;

/// <summary>A picture stretched over its rectangle, or a flat colour when it has no source.</summary>
public sealed class Image : Graphic
{
    public ImageSource? Source { get; set; }

    /// <summary>How far the picture reaches beyond each side of the rectangle, as a glow does.</summary>
    public Vector2 Overhang { get; set; }

    internal override void Paint(in CanvasBrush brush, Color color)
    {
        var area = new Rect(brush.Bounds.Min - Overhang, brush.Bounds.Max + Overhang);
        if (area.IsEmpty || !brush.CanShow(area))
            return;

        if (Source is null)
            brush.Fill(SnapEdges(brush, area), default, color);
        else if (Source is VeilImage veil)
            brush.Veil(area, veil, color);
        else if (Source.Border > 0)
            PaintSliced(brush, SnapEdges(brush, area), Source, color);
        else
            PaintWhole(brush, area, Source, color);
    }

    private static void PaintWhole(in CanvasBrush brush, Rect area, ImageSource source, Color color)
    {
        // With an even number of pixels about a snapped centre, a ring and the icon in it stay concentric.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * brush.Density / 2)) * 2;
        if (brush.Snaps)
            area = Rect.Around(brush.Snap(area.Center), pixels / brush.Density);
        brush.Fill(area, source.At(pixels), color);
    }

    private static void PaintSliced(in CanvasBrush brush, Rect area, ImageSource source, Color color)
    {
        var patch = source.At(Vector2.Round(source.Size * brush.Density));
        var texels = patch.Pixels;

        // At least one texel must be left in the middle to be stretched.
        var texelBorder = Vector2.Min(
            Vector2.Round(texels.Size * source.Border / source.Size),
            Vector2.Truncate((texels.Size - Vector2.One) / 2));
        var border = source is ShapeImage ? texelBorder / brush.Density : new Vector2(source.Border);
        border = Vector2.Min(border, area.Size / 2);

        for (int slice = 0; slice < 9; slice++)
        {
            bool isMiddle = slice == 4;
            if (isMiddle && patch.IsClearAtCenter)
                continue;

            brush.Fill(Slice(area, border, slice), patch with { Pixels = Slice(texels, texelBorder, slice) }, color);
        }
    }

    private static Rect Slice(Rect whole, Vector2 border, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        var (row, column) = Math.DivRem(slice, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>
    /// Rounds the size rather than both edges, so that equal hairlines come out equal and never vanish.
    /// </summary>
    private static Rect SnapEdges(in CanvasBrush brush, Rect area)
    {
        if (!brush.Snaps)
            return area;

        var min = brush.Snap(area.Min);
        return new Rect(min, min + Vector2.Max(Vector2.One, Vector2.Round(area.Size * brush.Density)) / brush.Density);
    }
}
