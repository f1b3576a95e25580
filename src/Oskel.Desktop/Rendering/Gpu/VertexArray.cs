using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>Vertices made only of floats, with the triangles that join them.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int[] _attributeSizes;
    private readonly bool _ownsBuffers;

    /// <param name="attributeSizes">The floats in each member of a vertex, in order.</param>
    public VertexArray(GL gl, params int[] attributeSizes)
        : this(gl, gl.GenBuffer(), gl.GenBuffer(), attributeSizes, ownsBuffers: true)
    {
    }

    private VertexArray(GL gl, uint vertices, uint indices, int[] attributeSizes, bool ownsBuffers)
    {
        (_gl, _handle, _vertices, _indices) = (gl, gl.GenVertexArray(), vertices, indices);
        (_attributeSizes, _ownsBuffers) = (attributeSizes, ownsBuffers);
        gl.BindVertexArray(_handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        uint stride = (uint)attributeSizes.Sum() * sizeof(float);
        nint offset = 0;
        for (uint i = 0; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributeSizes[i] * sizeof(float);
        }
    }

    /// <summary>
    /// The same vertices as seen from another context that shares this one's buffers, which has to make its own
    /// array. Disposing of it leaves the buffers to this one.
    /// </summary>
    public VertexArray SeenFromAnotherContext() => new(_gl, _vertices, _indices, _attributeSizes, ownsBuffers: false);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_handle);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_handle);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_handle);
        if (!_ownsBuffers)
            return;
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
