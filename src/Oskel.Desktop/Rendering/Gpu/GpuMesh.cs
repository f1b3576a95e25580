/*
 * Uploads a mesh once as a single vertex array, with the indices of its parts laid end to end so
 * that each part can be drawn as a range.
 */
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private readonly int[][] _parts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _parts = mesh.Parts;
        Array = new VertexArray(gl, 3, 3, 2, 4, 1);
        Array.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        Array.SetIndices([.. mesh.Parts.SelectMany(part => part)]);
    }

    /// <summary>The vertices as the context that made them sees them.</summary>
    public VertexArray Array { get; }

    public bool IsDisposed { get; private set; }

    public (int First, int Count) IndicesOf(int part)
    {
        // Parts of 6, 3 and 9 indices put part 2 at 6 + 3 = 9.
        int first = 0;
        for (int i = 0; i < part; i++)
            first += _parts[i].Length;
        return (first, _parts[part].Length);
    }

    public void Dispose()
    {
        Array.Dispose();
        IsDisposed = true;
    }
}
