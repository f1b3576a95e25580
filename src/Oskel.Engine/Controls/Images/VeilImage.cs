namespace Oskel.Engine;

/// <summary>
/// A black veil over the whole screen, clear within <paramref name="from"/> of the centre and full beyond
/// <paramref name="to"/>, the picture running from -1 to 1 each way. Drawn first, a renderer may darken the world with it
/// as it draws, which spares a software renderer a pass over every pixel.
/// </summary>
public sealed class VeilImage(float from, float to) : ImageSource(new Vector2(2))
{
    private readonly ShapeImage _picture = new(2, (point, _) =>
        Color.White.WithAlpha(Maths.SmoothStep(Maths.Fraction(from, to, point.Length()))))
    {
        MaxPixels = 160,
    };

    public float From => from;

    public float To => to;

    internal override TexturePatch At(Vector2 pixels) => _picture.At(pixels);
}
