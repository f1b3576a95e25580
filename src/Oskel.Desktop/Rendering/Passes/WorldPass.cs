using System.Runtime.InteropServices;

namespace Oskel.Desktop;

/// <summary>Draws the steps of a plan: meshes, and the quads of sprites, lines, trails and particles.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    private readonly DrawRecorder _recorder = new(gpu);
    private readonly DrawPainter _painter = new(gpu, gpu.IsSoftware, static mesh => mesh.Array);
    private readonly List<DrawCall> _calls = new(256);

    public void Begin(DrawPlan plan, in Viewpoint viewpoint) => Begin(viewpoint, plan.Water, plan.Quads.Vertices);

    /// <summary>Offers the steps that follow one empty quad.</summary>
    public void BeginRehearsal(in Viewpoint viewpoint) => Begin(viewpoint, null, stackalloc QuadVertex[4]);

    public void Draw(ReadOnlySpan<DrawStep> steps)
    {
        _calls.Clear();
        _recorder.Record(steps, _calls);
        _painter.Paint(CollectionsMarshal.AsSpan(_calls));
    }

    /// <summary>Draws one step as a rehearsal, in each way that it may later be drawn.</summary>
    public void Rehearse(in DrawStep step)
    {
        _calls.Clear();
        _recorder.RecordRehearsal(step, _calls);
        _painter.Paint(CollectionsMarshal.AsSpan(_calls));
    }

    private void Begin(in Viewpoint viewpoint, WaterVisual? water, ReadOnlySpan<QuadVertex> quads)
    {
        _recorder.Begin(viewpoint, water);
        _painter.Begin(viewpoint.Projection, viewpoint.Eye, quads);
    }
}
