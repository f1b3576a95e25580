using System.Runtime.CompilerServices;

namespace Oskel.Assets;

public sealed partial class Shape
{
    /// <summary>The finished mesh, named after the member that asks for it.</summary>
    public Mesh Bake([CallerMemberName] string name = "") => Bake([this], name);

    /// <summary>
    /// A mesh whose first part is what is solid and whose second is what is <see cref="TwoSided"/>. A software renderer
    /// fills every triangle that it is given, so the backs of what is solid are best left for it to skip.
    /// </summary>
    public Mesh BakeBySides([CallerMemberName] string name = "") =>
        Bake([TrianglesWhere(corner => !corner.IsTwoSided), TrianglesWhere(corner => corner.IsTwoSided)], name);

    /// <summary>One mesh with a part, and so a material, for each shape. Equal corners become one vertex.</summary>
    public static Mesh Bake(Shape[] parts, [CallerMemberName] string name = "")
    {
        var vertices = new List<Vertex>();
        var indices = new Dictionary<Corner, int>();

        int IndexOf(Corner corner)
        {
            corner = corner with { Normal = Snapped(corner.Normal) };
            if (indices.TryAdd(corner, vertices.Count))
                vertices.Add(new Vertex(corner.Position, corner.Normal, corner.Uv, corner.Color, corner.Glow));
            return indices[corner];
        }

        var triangles = Array.ConvertAll(parts, part => Array.ConvertAll(part.Scaled(1, 1, -1)._corners, IndexOf));
        return new Mesh(name, [.. vertices], triangles);
    }

    private Shape TrianglesWhere(Func<Corner, bool> test) =>
        new([.. _corners.Chunk(3).Where(triangle => test(triangle[0])).SelectMany(triangle => triangle)]);
}
