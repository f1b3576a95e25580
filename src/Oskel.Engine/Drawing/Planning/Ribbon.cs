using System.Runtime.CompilerServices;

namespace Oskel.Engine;

/// <summary>Turns a run of points into stretches of ribbon that meet in mitred joints.</summary>
internal struct Ribbon(IRibbonSink sink, Look look)
{
    private const float ShortestStep = 0.01f;
    private const float LongestMitre = 1.5f;

    private (Vector3 Position, Vector3 Facing, float Width, Color Color, float Along)? _pending;
    private Vector3? _heading;
    private RibbonJoint _lastJoint;

    /// <param name="facing">The way that the ribbon's flat side is turned here.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector3 position, Vector3 facing, float width, Color color, float along)
    {
        // A joint is cut only once the way onwards from it is known.
        if (_pending is { } pending)
        {
            var step = position - pending.Position;
            if (step.LengthSquared() < ShortestStep * ShortestStep)
                return;
            Cut(Vector3.Normalize(step));
        }
        _pending = (position, facing, width, color, along);
    }

    public void End()
    {
        if (_heading is { } heading)
            Cut(heading);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cut(Vector3 onwards)
    {
        var (position, facing, width, color, along) = _pending!.Value;
        var side = Vector3.Cross(facing, (_heading ?? onwards) + onwards);
        float length = MathF.Max(side.Length(), 0.0001f);
        side *= width / 2 * MathF.Min(2 / length, LongestMitre) / length;

        var joint = new RibbonJoint(
            position - side, position + side, look.Uv(along, 1), look.Uv(along, 0), look.Tint(color));
        if (_heading is not null && (joint.Color.W > 0 || _lastJoint.Color.W > 0))
            sink.AddStretch(_lastJoint, joint);
        (_lastJoint, _heading) = (joint, onwards);
    }
}
