using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>The parts of the screen that a plan's world may draw on, found cell by cell and never too small.</summary>
public sealed class ScreenCover
{
    private const int Columns = 64;
    private const int Rows = 30;
    private static readonly Vector2 Cells = new(Columns, Rows);

    /// <summary>One bit for each cell.</summary>
    private readonly ulong[] _rows = new ulong[Rows];
    private readonly List<Vector2> _corners = new(2 * Columns * Rows);
    private readonly List<Vector2> _gaps = new(2 * Columns * Rows);

    /// <summary>Four for each rectangle, going round it. The screen runs from -1 to 1.</summary>
    public ReadOnlySpan<Vector2> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>The same for the rest of the screen.</summary>
    public ReadOnlySpan<Vector2> Gaps => CollectionsMarshal.AsSpan(_gaps);

    public void Make(DrawPlan plan, in Viewpoint viewpoint)
    {
        Array.Clear(_rows);
        var projection = viewpoint.Projection;
        foreach (var step in plan.World)
        {
            if (step.Mesh is { } visual)
                MarkMesh(visual, step.Material.Sway, viewpoint.Eye, projection);
            for (int quad = step.FirstQuad; quad < step.FirstQuad + step.QuadCount; quad++)
                MarkQuad(plan.Quads.Vertices.Slice(4 * quad, 4), viewpoint.Eye, projection);
        }

        _corners.Clear();
        _gaps.Clear();
        for (int row = 0; row < Rows; row++)
            AddRuns(row);
    }

    private void MarkMesh(MeshVisual visual, float sway, Vector3 eye, in Matrix4x4 projection)
    {
        var wind = new Vector3(sway, sway, 0);
        var (min, max, model) = (visual.Mesh!.Min - wind, visual.Mesh.Max + wind, visual.Owner.WorldMatrix);
        model.Translation -= eye;

        Span<Vector3> box = stackalloc Vector3[8];
        for (int i = 0; i < box.Length; i++)
            box[i] = new(i % 2 == 0 ? min.X : max.X, i % 4 < 2 ? min.Y : max.Y, i < 4 ? min.Z : max.Z);
        Mark(box, model * projection);
    }

    private void MarkQuad(ReadOnlySpan<QuadVertex> quad, Vector3 eye, in Matrix4x4 projection) => Mark(
        [quad[0].Position - eye, quad[1].Position - eye, quad[2].Position - eye, quad[3].Position - eye], projection);

    private void Mark(ReadOnlySpan<Vector3> points, in Matrix4x4 toClipSpace)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        int ahead = 0;
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, toClipSpace);
            (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
            ahead += clip.W > 0 ? 1 : 0;
        }

        // What reaches from behind the eye to before it could be anywhere on the screen.
        if (ahead < points.Length)
            (min, max) = (-Vector2.One, Vector2.One);
        if (ahead == 0 || min.X > 1 || min.Y > 1 || max.X < -1 || max.Y < -1)
            return;

        // The margin takes in every pixel that the shape may touch, and those beside it that smoothing blends it into.
        var margin = new Vector2(0.13f);
        var first = Vector2.Clamp((min + Vector2.One) / 2 * Cells - margin, Vector2.Zero, Cells - Vector2.One);
        var last = Vector2.Clamp((max + Vector2.One) / 2 * Cells + margin, Vector2.Zero, Cells - Vector2.One);
        ulong columns = ulong.MaxValue << (int)first.X & ulong.MaxValue >> (Columns - 1 - (int)last.X);
        for (int row = (int)first.Y; row <= (int)last.Y; row++)
            _rows[row] |= columns;
    }

    private void AddRuns(int row)
    {
        for (int start = 0; start < Columns;)
        {
            bool isMarked = IsMarked(row, start);
            int end = start + 1;
            while (end < Columns && IsMarked(row, end) == isMarked)
                end++;
            (isMarked ? _corners : _gaps).AddRange(At(start, row), At(end, row), At(end, row + 1), At(start, row + 1));
            start = end;
        }
    }

    private bool IsMarked(int row, int column) => (_rows[row] >> column & 1) != 0;

    private static Vector2 At(int column, int row) => new Vector2(column, row) / Cells * 2 - Vector2.One;
}
