namespace Oskel.Assets;

/// <summary>Bamboo to be seen from the side against the sky, as a brush would paint it.</summary>
public static class TallBamboo
{
    private const float JointLength = 19;

    /// <summary>One cane whose tip bows by <paramref name="lean"/> along x, with leaves on its upper joints.</summary>
    public static Shape Cane(int seed, float height, float lean)
    {
        int joints = (int)(height / JointLength);
        Vector3 JointAt(int joint) => new(lean * MathF.Pow((float)joint / joints, 2.4f), 0, height * joint / joints);

        return Shape.Repeat(joints, joint =>
        {
            var section = Section(JointAt(joint), JointAt(joint + 1), float.Lerp(1.9f, 0.45f, (float)joint / joints));
            if (joint < joints * 0.4f)
                return section;

            float side = (joint + seed) % 3 == 0 ? -MathF.Sign(lean) : MathF.Sign(lean);
            var branch = Branch(seed * 20 + joint).Turned(Scatter.Between(-35, 35, seed, joint)).Scaled(side, 1, 1);
            return section + branch.Moved(JointAt(joint + 1));
        });
    }

    /// <summary>The stem between two joints, swelling to a ring at the upper one.</summary>
    private static Shape Section(Vector3 from, Vector3 to, float radius) => Shapes
        .Tube(5, 2, t => Vector3.Lerp(from, to, MathF.Pow(t, 0.08f)), t => radius * (t < 1 ? 1 - 0.2f * t : 1.12f))
        .Smooth(80).Graded(Pigment.Leaf, Pigment.YoungLeaf);

    private static Shape Branch(int seed)
    {
        float reach = Scatter.Between(15, 27, seed, 0);
        Vector3 Twig(float t) => new(reach * t, 0, reach * (0.8f * t - 0.55f * t * t));

        return Shapes.Tube(3, 3, Twig, t => 0.3f - 0.15f * t).Smooth(130).Painted(Pigment.Leaf)
            + Fan(seed, 4).Moved(Twig(1)) + Fan(seed + 7, 3).Leaned(28).Moved(Twig(0.55f));
    }

    /// <summary>Leaves that hang from one point, spread like fingers, their faces to the viewer.</summary>
    private static Shape Fan(int seed, int leaves) => Shape.Repeat(leaves, i => Shapes
        .FlatLeaf(Scatter.Between(10, 15, seed, i), 0, 14, 0.2f, 2.1f, 1.6f, 0).Smooth(80)
        .Graded(Pigment.Leaf.Shaded(0.7f), Pigment.YoungLeaf)
        .Rolled(Scatter.Between(60, 110, seed + 1, i)).Leaned(i * 27 + Scatter.Between(-8, 16, seed + 2, i)));
}
