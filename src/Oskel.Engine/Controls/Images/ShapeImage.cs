namespace Oskel.Engine;

/// <summary>
/// A picture given by a formula and drawn anew for each pixel size, so that it is sharp at all of them.
/// </summary>
/// <param name="size">The formula's points run over a rectangle of this size about the origin, with y up.</param>
/// <param name="paint">The colour at a point, given the width of a pixel for smoothing edges.</param>
public sealed class ShapeImage(Vector2 size, Func<Vector2, float, Color> paint) : ImageSource(size)
{
    /// <summary>A white shape from its signed distance; see <see cref="Sdf"/>.</summary>
    public ShapeImage(Vector2 size, Func<Vector2, float> distance)
        : this(size, (point, pixel) => Color.White.WithAlpha(Sdf.Coverage(distance(point), pixel)))
    {
    }

    public ShapeImage(float size, Func<Vector2, float> distance)
        : this(new Vector2(size), distance)
    {
    }

    public ShapeImage(float size, Func<Vector2, float, Color> paint)
        : this(new Vector2(size), paint)
    {
    }

    /// <summary>The most pixels to draw along a side. A glow or a gradient looks the same with few.</summary>
    public int MaxPixels { get; init; } = 1024;

    internal override TexturePatch At(Vector2 pixels) =>
        PictureCache.Get(this, (int)Math.Clamp(pixels.X, 1, MaxPixels), (int)Math.Clamp(pixels.Y, 1, MaxPixels));

    internal TexturePatch Rasterise(Atlas atlas, int width, int height)
    {
        var step = Size / new Vector2(width, height);
        float pixel = (step.X + step.Y) / 2;
        return atlas.Add(width, height, (x, y) => paint(new Vector2(x + 0.5f, y + 0.5f) * step - Size / 2, pixel));
    }
}
