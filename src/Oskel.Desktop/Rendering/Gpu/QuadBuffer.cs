/*
 * Streams fresh vertices on each Fill, while the index pattern is kept and rebuilt only to grow.
 */
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>Quads of four vertices each, replaced whenever they are drawn.</summary>
internal sealed class QuadBuffer(GL gl, params int[] attributeSizes)
{
    private const int LeastCapacity = 4096;
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray _array = new(gl, attributeSizes);
    private int _capacity;

    public void Fill<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        // Capacity counts quads and grows to twice the need: 20000 vertices are 5000 quads, so
        // room is made for 10000. Quad 1 gets indices 4, 5, 6, 4, 6, 7.
        if (vertices.Length / 4 > _capacity)
        {
            _capacity = Math.Max(LeastCapacity, vertices.Length / 2);
            _array.SetIndices([.. Enumerable.Range(0, _capacity * 6).Select(i => i / 6 * 4 + Corners[i % 6])]);
        }

        _array.SetVertices(vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstQuad, int count) => _array.Draw(firstQuad * Corners.Length, count * Corners.Length);
}
