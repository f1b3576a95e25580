/*
 * Composes water plants from a few private parts: pads and blossoms sit at a shared floating
 * height, while spider lilies rise on curved stalks from a tuft of leaves. The fixed groups place
 * their parts by hand, and those that take a count leave it to Scatter.Clump. Callers choose the
 * petal colour of water lilies only.
 */
namespace Oskel.Assets;

/// <summary>Lily pads, the water lilies among them, and spider lilies on tall stalks.</summary>
public static class Flowers
{
    /// <summary>High enough to stay clear of the water while a floating plant rocks.</summary>
    private const float Afloat = 1.6f;

    public static Shape LilyPads() =>
        Pad(9.5f).Turned(30).Moved(-3, 2) + Pad(5.5f).Turned(160).Moved(10, -6) + Pad(3.6f).Turned(280).Moved(-1, -12);

    public static Shape Lily(Color petal) =>
        Pad(8.5f).Turned(200).Moved(-2.5f, -2) + Pad(4).Moved(10, -5) + Blossom(petal).Moved(1, 1.5f, Afloat);

    /// <summary>
    /// Each pad is raised 0.1 more than the last before the clump scales it, which keeps
    /// overlapping pads apart. Blossoms are raised after clumping, so their shrinking does not
    /// lower them.
    /// </summary>
    public static Shape Lilies(Color petal, int count) =>
        Scatter.Clump(count + 1, 14, 0.6f, i => Pad(6.5f).Turned(i * 70).Raised(i * 0.1f)).Turned(70)
        + Scatter.Clump(count, 12, 0.6f, _ => Blossom(petal).Scaled(0.75f)).Raised(Afloat);

    public static Shape SpiderLilies(int count) =>
        Scatter.Clump(count, 8, 0.65f, i => SpiderLily(Scatter.Between(24, 32, count, i))).Slanted(0.25f)
        + Scatter.Clump(7, 3, 0.7f, _ => Shapes.FlatLeaf(17, 65, 80, 1, 2, 1.8f, 1.2f, 0))
            .Graded(Pigment.DeepLeaf, Pigment.Leaf);

    /// <summary>A round leaf with a notch, pleated along its veins.</summary>
    private static Shape Pad(float radius) =>
        Shapes.Sheet(14, 2, (i, ring) => new Vector3(
                Outline.Heading(-14 - 332f * i / 14) * radius * ring switch { 0 => 0, 1 => 0.86f, _ => 1 },
                Afloat + ring switch { 0 => 0, 1 => i % 2 * 0.22f, _ => 0.55f }))
            .Graded(Pigment.Leaf.Shaded(0.7f), Color.Lerp(Pigment.Leaf, Pigment.YoungLeaf, 0.45f)).Mottled(0.08f)
            .TwoSided();

    private static Shape Blossom(Color petal)
    {
        // Widths are shares of the length, so a petal keeps its proportions: 7.5 long gives 3.45
        // at the widest.
        Shape Whorl(int petals, float length, float rise) =>
            Shapes.FlatLeaf(length, rise, -25, 1, length * 0.46f, length * 0.38f, 0).Around(petals);

        var pale = Color.Lerp(petal, Pigment.Plaster, 0.3f);
        return Whorl(8, 7.5f, 12).Raised(0.7f).Graded(petal.Shaded(0.35f), petal)
            + Whorl(6, 6, 38).Turned(20).Raised(1).Graded(petal.Shaded(0.55f), pale)
            + Shapes.Lathe(6, (1.5f, 2), (1.3f, 3.4f), (0, 3.8f)).Painted(Pigment.Brass.Shaded(0.8f));
    }

    private static Shape SpiderLily(float height)
    {
        Vector3 Stalk(float t) => new(4 * t * t, 0, height * t);
        // Seven broad petals and seven thin threads: a turn of 25 degrees puts the threads about
        // midway between petals, which stand 360 / 7 or some 51 degrees apart.
        var crown = Shapes.FlatLeaf(7, 50, 130, 0.5f, 1.9f, 1.6f, 0).Around(7)
            + Shapes.FlatLeaf(7.5f, 25, -60, 0.4f, 0.6f, 0.2f).Turned(25).Around(7);
        return Shapes.Tube(4, 3, Stalk, _ => 0.55f).Graded(Pigment.DeepLeaf, Pigment.Leaf)
            + crown.Graded(Pigment.RedPetal.Shaded(0.5f), Pigment.RedPetal).Moved(Stalk(1));
    }
}
