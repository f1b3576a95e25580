using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>Vertices made only of floats, with the triangles that join them.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="attributeSizes">The floats in each member of a vertex, in order.</param>
    public VertexArray(GL gl, params int[] attributeSizes)
    {
        (_gl, _handle, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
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
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
