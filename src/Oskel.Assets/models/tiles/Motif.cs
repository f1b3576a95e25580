namespace Oskel.Assets;

/// <summary>
/// The petals that tell polarities apart without colour: pointed like flames for red, round like waves for blue, and
/// round with needles between for purple.
/// </summary>
public static class Motif
{
    // One edge of a petal from root to tip, in shares of its length and its width.
    private static readonly Vector2[] Pointed = [new(0.03f, 0.42f), new(0.4f, 0.52f), new(0.72f, 0.32f), new(1, 0)];

    private static readonly Vector2[] Round =
        [new(0.05f, 0.38f), new(0.5f, 0.52f), new(0.72f, 0.4f), new(0.84f, 0.15f)];

    private static readonly Vector2[] Needle = [new(0.05f, 0.2f), new(0.6f, 0.17f), new(1.15f, 0)];

    /// <summary>A whorl of petals that grow outwards from an outline at height 0, the same to left and right.</summary>
    /// <param name="tier">Odd tiers stand in the gaps of even ones.</param>
    public static Shape Whorl(Polarity polarity, int tier, Outline outline, int count, float length, float rise) =>
        Shape.Repeat(count, i =>
        {
            var (root, outwards) = outline.FromBack((i + tier % 2 / 2f) / count);
            return Petal(polarity, tier, length, 0.92f * outline.Perimeter / count)
                .Leaned(-rise).Turned(Outline.DegreesOf(outwards)).Moved(root);
        });

    /// <summary>A cupped petal along +x, dark at the root and bright at the edge to stand clear of others.</summary>
    public static Shape Petal(Polarity polarity, int tier, float length, float width)
    {
        var isLower = tier % 2 == 1;
        var edge = polarity switch
        {
            Polarity.Red => Pointed,
            Polarity.Blue => Round,
            _ => isLower ? Needle : [.. Round.Select(point => point * new Vector2(1.2f, 0.85f))],
        };
        Vector2[] rim = [.. edge, .. edge.Reverse().Select(point => point with { Y = -point.Y })];
        var light = isLower && polarity != Polarity.Purple ? 0.68f : 1.12f;
        float LightAt(Corner corner) => light * float.Lerp(0.24f, 1.25f, corner.Position.X / length);
        float PalenessAt(Vector3 point) => 0.42f * Falloff.Ramp(0.55f, 1, point.X / length);

        return Shapes.Sheet(rim.Length - 1, 1, (i, isRim) =>
                new Vector3(rim[i].X * length, rim[i].Y * width, rim[i].Y * rim[i].Y * width * 0.4f) * isRim)
            .Smooth().Painted(point => Color.Lerp(Pigment.Silk(polarity), Color.White, PalenessAt(point)))
            .Shaded(LightAt)
            .Glowing(corner => GlowOf(polarity) * LightAt(corner)).Mapped(_ => PaperTexture.Plain);
    }

    /// <summary>The motifs cut in stone round an outline: rays for red, a ring for blue, both for purple.</summary>
    public static Shape Inlay(Polarity polarity, Outline outline, int rays, float width)
    {
        var ray = Shapes.Floor(new Outline([new(0, -width * 0.42f), new(width, 0), new(0, width * 0.42f)]), 0);
        var corona = Shape.Repeat(rays, i =>
        {
            var (root, outwards) = outline.FromBack((float)i / rays);
            return ray.Turned(Outline.DegreesOf(outwards)).Moved(root);
        });
        Shape Ring(float from, float to) => Shapes.Wall(outline, (width * to, 0), (width * from, 0));

        return polarity switch
        {
            Polarity.Red => corona,
            Polarity.Blue => Ring(0.3f, 0.72f),
            _ => corona + Ring(0.62f, 0.88f),
        };
    }

    /// <summary>Blue and purple tiles are given less emission than red ones, which their glow makes up for.</summary>
    public static float GlowOf(Polarity polarity) => polarity == Polarity.Red ? 1 : 1.2f;
}
