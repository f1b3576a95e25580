/*
 * Builds stands of bamboo and reeds by giving Scatter.Clump a function that makes one stem, which
 * it shrinks, shifts and turns into place. Canes and cattails follow a local Path that bends
 * towards +x, so that turning makes them splay outwards. Seeds vary the lean, length and angle of
 * the parts.
 */
namespace Oskel.Assets;

/// <summary>Bamboo and reeds.</summary>
public static class Grasses
{
    private const float JointLength = 13;

    /// <summary>
    /// Widths of a reed's leaf from root to tip, the closing 0 making a point.
    /// </summary>
    private static readonly float[] Blade = [1.5f, 2, 1.9f, 1.3f, 0];

    /// <summary>A stand that leans a little up the board, so that its canes show from overhead.</summary>
    public static Shape Bamboo(int seed, int canes, float height) =>
        Scatter.Clump(canes, 9, 0.62f, i => Cane(seed * 10 + i, height, Scatter.Between(2, 8, seed, i)))
            .Turned(seed * 50).Slanted(0.25f).Moved(0, -6)
        + Rocks.Mossy(seed, 4 + canes * 1.4f, 4 + canes * 1.2f, 3.5f).Moved(0, -6);

    public static Shape Reeds(int seed, int blades, int cattails, float height)
    {
        var leaves = Scatter.Clump(blades, 7, 0.6f, i => Shapes
            .FlatLeaf(height, Scatter.Between(82, 90, seed, i), Scatter.Between(25, 75, seed + 5, i), Blade)
            .Graded(Pigment.DeepLeaf, i % 3 == 0 ? Pigment.Straw : Pigment.YoungLeaf));
        var heads = Scatter.Clump(cattails, 6, 0.75f, i => Cattail(height * 1.1f, Scatter.Between(2, 6, seed, i)));
        // Turned comes before Slanted, so the seed changes the arrangement but not the direction
        // in which the stand leans.
        return (leaves + heads).Turned(seed * 80).Slanted(0.4f).Moved(0, -7);
    }

    private static Shape Cane(int seed, float height, float lean)
    {
        Vector3 Path(float t) => new(lean * t * t, 0, height * t - 1);
        // The cast drops the fraction: a height of 60 gives 4 joints, each then 15 high rather
        // than 13. A height under 13 gives none, and so no stem.
        var joints = (int)(height / JointLength);
        var stem = Shape.Repeat(joints, joint =>
        {
            var (from, to) = (Path((float)joint / joints), Path((joint + 1f) / joints));
            var radius = 1.7f - 0.9f * joint / joints;
            // Each joint widens from 0.88 to 1.08 of its radius, leaving a ridge where the next,
            // thinner one begins.
            return Shapes.Tube(5, 1, t => Vector3.Lerp(from, to, t), t => radius * (0.88f + 0.2f * t)).Smooth(80)
                .Graded(Pigment.Leaf, Color.Lerp(Pigment.YoungLeaf, Pigment.Straw, 0.5f));
        });
        // Sprays go down from the tip to 0.48 of the path, almost opposite one another at 165
        // degrees, each a tenth darker than the one above.
        var sprays = Shape.Repeat(5, i => Spray(seed + i).Moved(i * 0.6f, 0).Turned(i * 165 + seed * 30)
            .Moved(Path(1 - 0.13f * i)).Shaded(_ => 1 - 0.1f * i));
        return stem.Damp(height / 4) + sprays;
    }

    /// <summary>A twig's fan of narrow leaves.</summary>
    private static Shape Spray(int seed) => Shape.Repeat(3, i => Shapes
        .FlatLeaf(Scatter.Between(10, 14, seed, i), Scatter.Between(0, 35, seed + 3, i), 70, 0, 2.1f, 1.7f, 0)
        .Graded(Pigment.Leaf.Shaded(0.8f), Pigment.YoungLeaf).Rolled(35 * (i - 1)).Turned(30 * (i - 1)));

    private static Shape Cattail(float height, float lean)
    {
        Vector3 Path(float t) => new(lean * t * t, 0, height * t);
        // The head covers 0.72 to 0.93 of the same path, so it bends with the stalk; its radius
        // narrows only at exactly 0 and 1.
        return Shapes.Tube(3, 3, Path, t => 0.55f - 0.3f * t).Smooth(130).Graded(Pigment.DeepLeaf, Pigment.Straw)
            + Shapes.Tube(5, 3, t => Path(0.72f + 0.21f * t), t => t is 0 or 1 ? 0.3f : 1.4f).Smooth(80)
                .Painted(Pigment.Cedar.Shaded(0.7f));
    }
}
