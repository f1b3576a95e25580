/*
 * Builds mushrooms, ferns, hostas and bushes. The first three root in a hummock from Rocks.Mossy
 * and are lifted by Ground to meet it; a bush grows its leaves on rocks of its own. Scatter.Clump
 * or plain turning spreads the parts.
 */
namespace Oskel.Assets;

/// <summary>Mushrooms and shrubs, each on a hummock of its own.</summary>
public static class Undergrowth
{
    private const float Ground = 3;

    /// <param name="dome">The height of a cap as a share of its radius.</param>
    public static Shape Mushrooms(int seed, int count, float capRadius, float dome, Color cap, bool spotted = false) =>
        Rocks.Mossy(seed, 11, 7.5f, Ground + 1)
        + Scatter.Clump(count, 7, 0.5f, _ => Mushroom(capRadius, dome, cap.Shaded(0.8f), spotted).Leaned(12))
            .Turned(seed * 45).Rolled(-32).Moved(0, -1, Ground - 1);

    public static Shape Fern() =>
        Rocks.Mossy(31, 7, 7, Ground) + Scatter.Clump(8, 1, 0.65f, i => Frond(28 + 5 * i)).Raised(Ground);

    /// <summary>
    /// Going up the three tiers, leaves shorten from 15 to 12 to 9, stand steeper at 30, 48 and 66,
    /// and number 7, 6 and 5.
    /// </summary>
    public static Shape Hosta() => Rocks.Mossy(32, 8, 8, Ground) + Shape.Repeat(3, tier => Shapes
        .Leaf(15 - 3 * tier, 30 + 18 * tier, 65, 0.8f, 4.5f, 6.4f, 4.6f, 0).Around(7 - tier).Turned(25 * tier)
        .Graded(Pigment.DeepLeaf, Color.Lerp(Pigment.Leaf, Pigment.YoungLeaf, tier * 0.35f)).Raised(Ground));

    /// <summary>A bush of leafy mounds, in flower or in autumn colour as its leaves' tips say.</summary>
    public static Shape Bush(int seed, int mounds, Color tips) => Scatter.Clump(mounds, 9, 0.65f, i =>
        Shapes.Rock(seed + i, 7, 7, 10).Painted(Pigment.DeepLeaf).Damp(8)
        + Shape.Repeat(26, leaf =>
        {
            // The square root spreads leaves evenly over the mound's area instead of crowding its
            // top: down runs from about 0.14 to 0.99, taking leaves from 0.8 to 5.9 outwards and
            // from 10.9 down to 5.1.
            var down = MathF.Sqrt((leaf + 0.5f) / 26);
            var color = Color.Lerp(tips, Pigment.Leaf, Falloff.Ramp(0.3f, 1, down));
            return Shapes.FlatLeaf(5, 40 - 55 * down, 20, 0, 3.2f, 0).Graded(color.Shaded(0.55f), color)
                .Moved(6 * down, 0, 11 - 6 * down * down).Turned(leaf * 137.5f);
        }));

    private static Shape Mushroom(float radius, float dome, Color color, bool spotted)
    {
        var (stalk, rise) = (6 + radius, radius * dome);
        var stem = Shapes.Lathe(6, (radius * 0.32f, -3), (radius * 0.18f, stalk)).Smooth(80)
            .Painted(Pigment.Plaster.Shaded(0.7f)).Damp(stalk / 2);
        // The profile is in shares of radius and rise, and is scaled before Graded, whose heights
        // are real ones.
        var cap = Shapes.Lathe(9, (0, 0.1f), (1, 0), (0.84f, 0.5f), (0.46f, 0.9f), (0, 1)).Scaled(radius, radius, rise)
            .Graded(color.Shaded(0.55f), 0, color, rise).Mottled(0.08f);
        var spot = Shapes.Lathe(5, (radius * 0.13f, 0), (0, 0.3f)).Painted(Pigment.Plaster.Shaded(0.7f));
        // At 0.62 of the radius the cap's profile is about 0.73 of its rise, so 0.76 sets the
        // spots just on its surface.
        var spots = spot.Leaned(32).Moved(radius * 0.62f, 0, rise * 0.76f).Around(5) + spot.Raised(rise);
        // Lowering the cap by 0.5 sinks the stalk's end into it and hides the join.
        return stem + (spotted ? cap + spots : cap).Raised(stalk - 0.5f);
    }

    private static Shape Frond(float rise) => Shape.Repeat(7, i =>
    {
        var t = (i + 1) / 7f;
        // The heading falls by 28 degrees towards the tip, which arches the frond: a rise of 28
        // ends level, 17 out. X is the way outwards and Y becomes height.
        var at = Outline.Heading(rise - 28 * t) * 17 * t;
        var leaflet = Shapes.FlatLeaf(5.6f - 3.8f * t, 0, 20, 0.6f, 1.9f, 0).Turned(70 - 45 * t * t);
        return (leaflet + leaflet.Scaled(1, -1, 1)).Moved(at.X, 0, at.Y)
            .Painted(Color.Lerp(Pigment.DeepLeaf, Pigment.YoungLeaf, 0.2f + 0.6f * t));
    });
}
