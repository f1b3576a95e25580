/*
 * Bakes shapes into meshes and checks the geometry that comes out: which way triangles and normals
 * face, how a flat leaf compares with a folded one, and how a mesh is divided into parts by sides.
 * Part arrays hold indices into the vertices, three to a triangle.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The test of winding needs every shape here to be convex with the origin inside. That is why
    /// the blocks are lowered by 1 and the tube runs from t - 0.5, through the origin at its
    /// middle.
    /// </summary>
    private static readonly Dictionary<string, Shape> ConvexShapes = new()
    {
        ["ball"] = Shapes.Ball(8, 4, 3).Smooth(),
        ["prism"] = Shapes.Prism(Outline.Polygon(3, 4).Rounded(1, 40), -2, 2, 0.5f),
        ["tube"] = Shapes.Tube(5, 2, t => new Vector3(1, 2, 3) * (t - 0.5f), _ => 1),
        ["mirrored block"] = Shapes.Block(4, 2, 2, 0.3f).Raised(-1).Scaled(-1, 2, 1),
        ["slanted block"] = Shapes.Block(4, 2, 2, 0.3f).Raised(-1).Slanted(0.8f),
    };

    public static TheoryData<string> Names => [.. ConvexShapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_baked_shape_is_wound_and_lit_from_outside(string name)
    {
        var mesh = ConvexShapes[name].Bake();

        // Assert.All passes on an empty list, so this must come first.
        Assert.NotEmpty(mesh.Parts[0]);
        Assert.All(mesh.Parts[0].Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // With corners (1,0,0), (1,1,0) and (1,0,1) the cross product is (1,0,0), and its dot
            // with the first corner is 1, so the face looks away from the origin. Swapping the
            // last two corners gives -1.
            var front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, a) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) > 0));
        });
    }

    [Fact]
    public void A_flat_leaf_is_as_wide_as_a_folded_one_in_one_plane_and_half_the_triangles()
    {
        float[] widths = [0.5f, 2, 1.5f, 0];
        var folded = Shapes.Leaf(10, 0, 0, widths).Bake();
        var flat = Shapes.FlatLeaf(10, 0, 0, widths).Bake();

        Assert.Equal(folded.Parts[0].Length, 2 * flat.Parts[0].Length);
        Assert.Equal(folded.Vertices.Max(vertex => vertex.Position.Y), flat.Vertices.Max(vertex => vertex.Position.Y), 4);
        Assert.Contains(folded.Vertices, vertex => MathF.Abs(vertex.Position.Z) > 0.1f);
        Assert.All(flat.Vertices, vertex => Assert.Equal(0, vertex.Position.Z, 4));
    }

    [Fact]
    public void Baked_by_sides_what_is_solid_comes_first_and_what_shows_its_back_second()
    {
        var stem = Shapes.Tube(5, 2, t => new Vector3(0, 0, 10 * t), _ => 1);
        var leaf = Shapes.Leaf(6, 0, 0, 0.5f, 2, 0).Raised(12);

        // The leaf is added first, so the order of the parts must come from their sides and not
        // from the sum.
        var mesh = (leaf + stem).BakeBySides();

        Assert.Equal([stem.Bake().Parts[0].Length, leaf.Bake().Parts[0].Length], mesh.Parts.Select(part => part.Length));
        // Baking turns the sign of Z. The stem fills 0 to 10 and the raised leaf starts at 12, so
        // depth alone tells whose vertex an index means.
        Assert.All(mesh.Parts[0], index => Assert.InRange(-mesh.Vertices[index].Position.Z, 0, 10.01f));
        Assert.All(mesh.Parts[1], index => Assert.InRange(-mesh.Vertices[index].Position.Z, 12, 12.5f));
    }
}
