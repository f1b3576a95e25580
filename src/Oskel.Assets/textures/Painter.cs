namespace Oskel.Assets;

/// <summary>Paints textures from functions of a point that runs from (-1, -1) at the bottom left to (1, 1).</summary>
public static class Painter
{
    private static readonly Vector4 Whole = new(1, 1, 0, 0);

    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new Texture(width, height) { Repeats = repeats, HasMipmaps = true }.With(Whole, colorAt);

    /// <summary>A white light to be tinted, which fades out before it meets the texture's edge.</summary>
    public static Texture Light(int size, Func<Vector2, float> strengthAt, bool shownSmall = true) =>
        new Texture(size, size) { HasMipmaps = shownSmall }
            .With(Whole, point => Color.White.WithAlpha(strengthAt(point) * WithinDisc(point)));

    /// <summary>An empty sheet whose cells are painted by <see cref="With"/>.</summary>
    public static Texture Atlas(int size) => new(size, size);

    /// <summary>Paints the cell given as a tiling: (width, height, left, bottom) in shares of the whole.</summary>
    public static Texture With(this Texture texture, Vector4 cell, Func<Vector2, Color> colorAt)
    {
        var pixels = Vector4.Round(cell * new Vector4(texture.Width, texture.Height, texture.Width, texture.Height));
        var size = new Vector2(pixels.X, pixels.Y);
        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var point = new Vector2(2 * x + 1, 2 * y + 1) / size - Vector2.One;
                texture[(int)pixels.Z + x, (int)pixels.W + y] = colorAt(point);
            }
        }
        return texture;
    }

    /// <summary>1 at the heart of the picture, easing to 0 just inside the circle that touches its sides.</summary>
    public static float WithinDisc(Vector2 point) => Falloff.Step(0.98f, 0.7f, point.Length());

    /// <summary>The angle of a point as a share of a full turn.</summary>
    public static float Turns(Vector2 point) => MathF.Atan2(point.Y, point.X) / MathF.Tau;
}
