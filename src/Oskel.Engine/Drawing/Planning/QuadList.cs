using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>The unlit quads of one view, four corners each in order round the edge.</summary>
public sealed class QuadList : IRibbonSink
{
    private readonly List<QuadVertex> _vertices = new(8192);

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public int Count => _vertices.Count / 4;

    /// <summary>How the quads added from now on are blended.</summary>
    internal Blend Blend { get; set; }

    internal void Clear() => _vertices.Clear();

    internal void AddRectangle(Vector3 center, Vector3 toRight, Vector3 toTop, Color tint, in Look look)
    {
        var color = Premultiply(look.Tint(tint));
        _vertices.Add(new QuadVertex(center - toRight - toTop, look.Uv(0, 0), color));
        _vertices.Add(new QuadVertex(center - toRight + toTop, look.Uv(0, 1), color));
        _vertices.Add(new QuadVertex(center + toRight + toTop, look.Uv(1, 1), color));
        _vertices.Add(new QuadVertex(center + toRight - toTop, look.Uv(1, 0), color));
    }

    void IRibbonSink.AddStretch(in RibbonJoint from, in RibbonJoint to)
    {
        var (fromColor, toColor) = (Premultiply(from.Color), Premultiply(to.Color));
        _vertices.Add(new QuadVertex(from.Right, from.RightUv, fromColor));
        _vertices.Add(new QuadVertex(from.Left, from.LeftUv, fromColor));
        _vertices.Add(new QuadVertex(to.Left, to.LeftUv, toColor));
        _vertices.Add(new QuadVertex(to.Right, to.RightUv, toColor));
    }

    // An alpha past 1 brightens light, but cannot hide more than everything.
    private Vector4 Premultiply(Vector4 color)
    {
        float alpha = Blend == Blend.Additive ? MathF.Max(color.W, 0) : Math.Clamp(color.W, 0, 1);
        return new Vector4(color.AsVector3() * alpha, Blend == Blend.Additive ? 0 : alpha);
    }
}
