namespace Oskel.Assets;

/// <summary>The white shapes that controls are built from, to be coloured by the image that shows them.</summary>
public static class Plates
{
    private static readonly Dictionary<(float Radius, float Line), ImageSource> Boxes = [];

    /// <summary>A round glow that is gone before its edge.</summary>
    public static ImageSource Glow { get; } = Soft(p =>
        Falloff.Bell(p.Length(), 0.5f) * Falloff.Step(1, 0.6f, p.Length()));

    /// <summary>A line that fades out towards both ends.</summary>
    public static ImageSource Rule { get; } = Soft(p => Falloff.Step(1, 0.1f, Math.Abs(p.X)));

    /// <summary>Full along the bottom, and gone at the top.</summary>
    public static ImageSource ShadeFromBottom { get; } = Soft(p => Falloff.Step(1, -1, p.Y));

    /// <summary>Thin in the middle and dense towards the corners.</summary>
    public static ImageSource Vignette { get; } = new VeilImage(0.25f, 1.25f);

    /// <summary>A disc that is densest at its rim, like coloured glass.</summary>
    public static ImageSource Bowl { get; } = new ShapeImage(2, (p, pixel) => Color.White.WithAlpha(
        Sdf.Coverage(p.Length() - 0.98f, pixel) * float.Lerp(0.3f, 1, MathF.Pow(p.Length(), 3))));

    public static ImageSource Diamond { get; } =
        new ShapeImage(12, p => Sdf.Box(Sdf.Rotate(p, 45), new Vector2(3.8f), 0.5f));

    /// <summary>A box of any size with round corners: a disc or a pill if the radius is half its height.</summary>
    public static ImageSource Fill(float radius) => Box(radius, 0);

    public static ImageSource Outline(float radius, float line = Theme.LineWidth) => Box(radius, line);

    private static ImageSource Box(float radius, float line)
    {
        if (Boxes.TryGetValue((radius, line), out var known))
            return known;

        var half = new Vector2(radius + 1);
        return Boxes[(radius, line)] = new ShapeImage(2 * half, Distance) { Border = radius };

        float Distance(Vector2 p)
        {
            float edge = Sdf.Box(p, half - new Vector2(0.5f), radius - 0.5f);
            return line > 0 ? Sdf.Stroke(edge + line / 2, line) : edge;
        }
    }

    private static ShapeImage Soft(Func<Vector2, float> strength) =>
        new(2, (p, _) => Color.White.WithAlpha(strength(p))) { MaxPixels = 160 };
}
