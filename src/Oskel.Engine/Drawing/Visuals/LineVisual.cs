using System.Runtime.CompilerServices;

namespace Oskel.Engine;

/// <summary>
/// A ribbon through points in its object's frame, lying flat in the world's x-y plane. Its texture runs once along it
/// in u, times the texture scale, and across it in v. Thousands may arrive in one frame, before the runtime has had
/// time to optimise anything, so the loops over their points are optimised from the first call.
/// </summary>
public sealed class LineVisual : FlatVisual
{
    private Vector3[] _points = [];
    private Ball _extent;
    private float _length;
    private (Matrix4x4 Matrix, int Properties, Gradient Gradient, float Width, Vector3[] Points) _lastSeen;

    public IReadOnlyList<Vector3> Points => _points;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>The colours along its length.</summary>
    public Gradient Gradient { get; set; } = Gradient.White;

    /// <summary>Setting either end's colour makes the gradient a plain blend between the two ends.</summary>
    public Color StartColor
    {
        get => Gradient.At(0);
        set => Gradient = new Gradient((0, value), (1, EndColor));
    }

    /// <inheritdoc cref="StartColor"/>
    public Color EndColor
    {
        get => Gradient.At(1);
        set => Gradient = new Gradient((0, StartColor), (1, value));
    }

    public override Ball? Bounds => _length > 0 ? _extent.Transformed(Owner.WorldMatrix) : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points = points.ToArray();
        _length = 0;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < points.Length; i++)
        {
            _length += Vector3.Distance(points[Math.Max(i - 1, 0)], points[i]);
            (min, max) = (Vector3.Min(min, points[i]), Vector3.Max(max, points[i]));
        }
        _extent = Ball.Around(min, max, MathF.Max(StartWidth, EndWidth));
    }

    /// <summary>Whether it would be drawn otherwise than when this was last asked.</summary>
    internal bool TakeChange()
    {
        var now = (Owner.WorldMatrix, Properties.Version, Gradient, StartWidth + EndWidth, _points);
        if (now == _lastSeen)
            return false;
        _lastSeen = now;
        return true;
    }

    internal override void AddQuads(QuadList quads, in Viewpoint viewpoint) => Trace(quads);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Trace(IRibbonSink sink)
    {
        var matrix = Owner.WorldMatrix;
        var ribbon = new Ribbon(sink, LookWith(Material));
        bool isPlain = Gradient.Keys.Count == 1 && StartWidth == EndWidth && !Material.RoundsLines;
        float travelled = 0;
        for (int i = 0, previous = 0; i < _points.Length; (previous, i) = (i, isPlain ? NextJoint(i) : i + 1))
        {
            travelled += Vector3.Distance(_points[previous], _points[i]);
            float along = travelled / _length;
            float width = StartWidth + (EndWidth - StartWidth) * along;
            if (Material.RoundsLines && i > 0 && i < _points.Length - 1)
                TraceBend(ref ribbon, i, along, width);
            else
                ribbon.Add(Vector3.Transform(_points[i], matrix), -Vector3.UnitZ, width, Gradient.At(along), along);
        }
        ribbon.End();
    }

    /// <summary>
    /// A plain line needs no joints along a straight run but the first and the last, which keep the mitres at its ends
    /// from tapering all of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int NextJoint(int from)
    {
        const float Slack = 0.001f;
        var step = _points[from] - _points[Math.Max(from - 1, 0)];
        int bend = from;
        while (bend + 1 < _points.Length && Vector3.DistanceSquared(_points[bend + 1] - _points[bend], step) < Slack)
            bend++;
        return Math.Max(from + 1, bend - 1);
    }

    /// <summary>A curve from the middle of the stretch before a point to the middle of the one after it.</summary>
    private void TraceBend(ref Ribbon ribbon, int index, float along, float width)
    {
        const int joints = 4;
        var (back, ahead) = (_points[index - 1] - _points[index], _points[index + 1] - _points[index]);
        for (int joint = 0; joint < joints; joint++)
        {
            float t = (joint + 0.5f) / joints;
            var (before, after) = (back * (1 - t) * (1 - t) / 2, ahead * t * t / 2);
            var position = Owner.ToWorld(_points[index] + before + after);
            float here = along + (after.Length() - before.Length()) / _length;
            ribbon.Add(position, -Vector3.UnitZ, width, Gradient.At(here), here);
        }
    }
}
