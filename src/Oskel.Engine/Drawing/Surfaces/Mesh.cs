namespace Oskel.Engine;

/// <summary>
/// Triangles that never change once made. The front of triangle (a, b, c) is the side that Cross(b − a, c − a)
/// points to, from which it appears clockwise.
/// </summary>
public sealed class Mesh
{
    /// <param name="parts">One list of vertex indices, three a triangle, for each material of the visual.</param>
    public Mesh(string name, Vertex[] vertices, params int[][] parts)
    {
        if (parts.Any(part => part.Length % 3 != 0 || part.Any(index => (uint)index >= vertices.Length)))
            throw new ArgumentException($"Mesh \"{name}\" has an incomplete triangle or an index without a vertex.");

        Name = name;
        Vertices = vertices;
        Parts = parts;
        if (vertices.Length == 0)
            return;
        Min = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        Max = vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[][] Parts { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>A white mesh whose normals are worked out from its triangles.</summary>
    public static Mesh FromTriangles(string name, Vector3[] positions, Vector2[] uvs, int[] triangles)
    {
        var normals = new Vector3[positions.Length];
        foreach (int[] corners in triangles.Chunk(3))
        {
            var first = positions[corners[0]];
            var normal = Vector3.Cross(positions[corners[1]] - first, positions[corners[2]] - first);
            foreach (int corner in corners)
                normals[corner] += normal;
        }

        var vertices = positions.Select((at, i) => new Vertex(at, Vector3.Normalize(normals[i]), uvs[i], Color.White));
        return new Mesh(name, [.. vertices], triangles);
    }
}
