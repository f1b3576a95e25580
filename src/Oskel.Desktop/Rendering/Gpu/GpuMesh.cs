using Silk.NET.OpenGL;

namespace Oskel.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _array;
    private readonly int[][] _parts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _parts = mesh.Parts;
        _array = new VertexArray(gl, 3, 3, 2, 4, 1);
        _array.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        _array.SetIndices([.. mesh.Parts.SelectMany(part => part)]);
    }

    public void Draw(int part)
    {
        int first = 0;
        for (int i = 0; i < part; i++)
            first += _parts[i].Length;
        _array.Draw(first, _parts[part].Length);
    }

    public void Dispose() => _array.Dispose();
}
