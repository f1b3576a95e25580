using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>
/// The lines of one material that <see cref="Material.MergesLines"/>. Thousands of routes over one board share a few
/// hundred stretches between them, so each stretch is kept once, with the lines that run along it blended beforehand.
/// </summary>
internal sealed class LineStack(Material material) : IRibbonSink
{
    private readonly List<LineVisual> _lines = [];
    private readonly Dictionary<Outline, int> _places = [];
    private readonly List<(RibbonJoint From, RibbonJoint To)> _stretches = [];
    private (int Lines, int Material) _merged;
    private bool _hasChanged;

    public Material Material => material;

    /// <summary>The nearest line, which stands for them all when translucent things are sorted.</summary>
    public LineVisual? Top { get; private set; }

    public void Add(LineVisual line)
    {
        _lines.Add(line);
        _hasChanged |= line.TakeChange();
    }

    /// <summary>Takes the lines added since the last call as all that there are.</summary>
    public void Close()
    {
        if (_hasChanged || _merged != (_lines.Count, material.Version))
            Merge();
        _merged = (_lines.Count, material.Version);
        _hasChanged = false;
        _lines.Clear();
    }

    public void AddQuads(IRibbonSink quads)
    {
        for (int i = _stretches.Count - 1; i >= 0; i--)
            quads.AddStretch(_stretches[i].From, _stretches[i].To);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IRibbonSink.AddStretch(in RibbonJoint from, in RibbonJoint to)
    {
        var outline = new Outline(Flatten(from), Flatten(to));
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(_places, outline, out bool isKnown);
        if (!isKnown)
        {
            place = _stretches.Count;
            _stretches.Add((from, to));
            return;
        }

        ref var stretch = ref CollectionsMarshal.AsSpan(_stretches)[place];
        stretch.From.Color = Over(stretch.From.Color, from.Color);
        stretch.To.Color = Over(stretch.To.Color, to.Color);
    }

    private static Vector4 Flatten(in RibbonJoint joint) =>
        Vector4.Round(new Vector4(joint.Left.X, joint.Left.Y, joint.Right.X, joint.Right.Y) * 8);

    private static Vector4 Over(Vector4 upper, Vector4 lower) =>
        Color.FromVector(upper).Over(Color.FromVector(lower)).Rgba;

    private void Merge()
    {
        _places.Clear();
        _stretches.Clear();
        _lines.Sort(static (a, b) => (a.Owner.Position.Z, b.Serial).CompareTo((b.Owner.Position.Z, a.Serial)));
        Top = _lines.Count > 0 ? _lines[0] : null;
        foreach (var line in _lines)
            line.Trace(this);
    }

    /// <summary>The four corners of a stretch, seen from above.</summary>
    private readonly record struct Outline(Vector4 From, Vector4 To)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Equals(Outline other) => From == other.From && To == other.To;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override int GetHashCode() => (int)Vector4.Dot(From + 31 * To, new Vector4(1, 61, 7, 509));
    }
}
