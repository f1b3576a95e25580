namespace Oskel.Assets;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Map(corner => corner with { Color = color });

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Map(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>Painted from one colour at a lower height to another at a higher one.</summary>
    public Shape Graded(Color low, float lowHeight, Color high, float highHeight) =>
        Painted(point => Color.Lerp(low, high, Falloff.Ramp(lowHeight, highHeight, point.Z)));

    /// <summary>Painted from one colour to another along the length of a leaf, tube or profile.</summary>
    public Shape Graded(Color start, Color end) =>
        Map(corner => corner with { Color = Color.Lerp(start, end, corner.Uv.Y) });

    public Shape Shaded(Func<Corner, float> brightness) =>
        Map(corner => corner with { Color = corner.Color.Shaded(brightness(corner)) });

    /// <summary>Darker towards the waterline at height 0.</summary>
    public Shape Damp(float dryHeight) =>
        Shaded(corner => float.Lerp(0.35f, 1, Falloff.Ramp(0, dryHeight, corner.Position.Z)));

    /// <summary>Each facet a little lighter or darker than its neighbours, as in hewn stone or wood.</summary>
    public Shape Mottled(float amount)
    {
        var mottled = (Corner[])_corners.Clone();
        for (var i = 0; i < mottled.Length; i++)
        {
            var brightness = 1 + amount * Grain.Hash(_corners[i - i % 3].Normal);
            mottled[i] = mottled[i] with { Color = mottled[i].Color.Shaded(brightness) };
        }
        return new Shape(mottled);
    }

    public Shape Glowing(float glow) => Map(corner => corner with { Glow = glow });

    public Shape Glowing(Func<Corner, float> glowAt) => Map(corner => corner with { Glow = glowAt(corner) });

    /// <summary>A glow for each step of the profile or length that the shape was made from.</summary>
    public Shape Glowing(float[] steps) => Glowing(corner => steps[(int)MathF.Round(corner.Uv.Y * (steps.Length - 1))]);

    /// <summary>Shows the backs of its triangles too, as leaves and petals do, when baked by sides.</summary>
    public Shape TwoSided() => Map(corner => corner with { IsTwoSided = true });

    public Shape Mapped(Func<Corner, Vector2> uvAt) => Map(corner => corner with { Uv = uvAt(corner) });

    /// <summary>Every triangle lit as the flat facet that it is.</summary>
    public Shape Faceted()
    {
        var faceted = new List<Corner>(_corners.Length);
        for (var i = 0; i < _corners.Length; i += 3)
        {
            var (a, b, c) = (_corners[i], _corners[i + 1], _corners[i + 2]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.LengthSquared() < 1e-10f)
                continue;
            var normal = Vector3.Normalize(area);
            faceted.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }
        return new Shape([.. faceted]);
    }

    /// <summary>Lit as a curved surface wherever facets meet at less than the crease angle.</summary>
    public Shape Smooth(float creaseDegrees = 50)
    {
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var normalsAt = _corners.ToLookup(corner => Snapped(corner.Position), corner => Snapped(corner.Normal));
        return Map(corner => corner with
        {
            Normal = Vector3.Normalize(normalsAt[Snapped(corner.Position)]
                .Where(normal => Vector3.Dot(normal, corner.Normal) > limit)
                .Distinct()
                .Aggregate(Vector3.Add)),
        });
    }

    // Adding zero turns a negative zero into a plain one, so that equal points also hash alike.
    private static Vector3 Snapped(Vector3 vector) => Vector3.Round(vector * 256) / 256 + Vector3.Zero;
}
