namespace Oskel.Assets;

public static partial class Shapes
{
    /// <summary>
    /// A leaf or petal that grows from the origin along +x, folded along its midrib. It sets out
    /// <paramref name="rise"/> degrees above level and has bent down by <paramref name="droop"/> at its tip.
    /// </summary>
    /// <param name="widths">The width at evenly spaced points from stalk to tip.</param>
    public static Shape Leaf(float length, float rise, float droop, params float[] widths) =>
        Leaf(length, rise, droop, widths, isFolded: true);

    /// <summary>
    /// A <see cref="Leaf"/> without the fold, in half the triangles, for one that is seen too small for a fold to show.
    /// A software renderer pays for each triangle however few pixels it covers.
    /// </summary>
    public static Shape FlatLeaf(float length, float rise, float droop, params float[] widths) =>
        Leaf(length, rise, droop, widths, isFolded: false);

    private static Shape Leaf(float length, float rise, float droop, float[] widths, bool isFolded)
    {
        const float fold = 0.16f;
        var segments = widths.Length - 1;
        Vector2 SlopeAt(float row) => Outline.Heading(rise - droop * row / segments);

        var midrib = new Vector2[widths.Length];
        for (var row = 1; row <= segments; row++)
            midrib[row] = midrib[row - 1] + SlopeAt(row - 0.5f) * length / segments;

        var columns = isFolded ? 2 : 1;
        return Sheet(columns, segments, (column, row) =>
        {
            var side = 1 - 2f * column / columns;
            var lift = isFolded ? side * side * widths[row] * fold : 0;
            var point = midrib[row] + new Vector2(-SlopeAt(row).Y, SlopeAt(row).X) * lift;
            return new Vector3(point.X, side * widths[row] / 2, point.Y);
        }).TwoSided();
    }

    /// <summary>A boulder of about the given half-sizes, half sunk below height 0; each seed gives another.</summary>
    public static Shape Rock(int seed, float x, float y, float height)
    {
        var dome = Lathe(8, (0.95f, -0.3f), (1, 0.22f), (0.82f, 0.66f), (0.46f, 0.94f), (0, 1));
        var offset = new Vector3(seed * 1.37f, seed * 0.73f, seed * 2.11f);
        return dome.Warped(point =>
        {
            var at = point + offset;
            var jitter = new Vector3(Grain.Hash(at), Grain.Hash(at * 2), Grain.Hash(at * 3) * 0.7f);
            var twisted = Vector3.Transform(point, Matrix4x4.CreateRotationZ(point.Z * 0.8f + seed));
            return (twisted + jitter * 0.15f) * new Vector3(x, y, height);
        });
    }
}
