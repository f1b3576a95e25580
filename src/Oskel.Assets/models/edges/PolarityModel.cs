namespace Oskel.Assets;

/// <summary>The polarity piece: two swirling halves that make a disc.</summary>
public static class PolarityModel
{
    /// <summary>The piece shows the disc at about half its size.</summary>
    public const float Radius = 14.5f;

    /// <summary>The half whose head lies at +y. Turned about, it is the other.</summary>
    public static Mesh Half { get; } = BuildHalf().Bake();

    private static Shape BuildHalf()
    {
        const int steps = 18;
        const float small = Radius / 2;

        // One bank is the rim of the disc, the other the S that divides it; both run from the tail to the head.
        static Vector2 Rim(float t) => Outline.Heading(-90 + 180 * t) * Radius;
        static Vector2 Divide(float t) => t < 0.5f
            ? new Vector2(0, -small) + Outline.Heading(-90 + 360 * t) * small
            : new Vector2(0, small) + Outline.Heading(-90 - 360 * (t - 0.5f)) * small;

        var dome = Shapes.Sheet(4, steps, (across, step) =>
        {
            var t = (float)step / steps;
            var (from, to) = (Divide(t), Rim(MathF.Pow(t, 0.8f)));
            var swell = MathF.Sin(across * MathF.PI / 4);
            return new Vector3(Vector2.Lerp(from, to, across / 4f), swell * Vector2.Distance(from, to) * 0.16f);
        });
        var eye = Shapes.Ball(8, 4, 2.1f).Smooth(80).Moved(0, small, 1.6f).Glowing(9);

        // A soft shadow keeps the disc clear of the petals that it may hang over.
        var shadow = Shapes
            .Sheet(steps, 1, (step, ring) => new(Rim((float)step / steps) * (1.5f - 0.52f * ring), 0))
            .Graded(Color.Clear, Night.DeepWater.WithAlpha(0.8f));
        return eye + shadow + dome.Smooth(80).Painted(Color.White.Shaded(0.45f))
            .Glowing(corner => 0.3f + corner.Position.Z * 0.45f);
    }
}
