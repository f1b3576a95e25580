namespace Oskel.Desktop;

/// <summary>Draws the steps of a plan: meshes, and the quads of sprites, lines, trails and particles.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    /// <summary>A software renderer's other cores sit idle until they are handed what has been set up so far.</summary>
    private const int TrianglesPerHandover = 10_000;

    private readonly MeshPass _meshes = new(gpu);
    private readonly QuadBuffer _quads = new(gpu.Gl, 3, 2, 4);
    private readonly ShaderProgram _program = new(gpu.Gl, "quad");

    public void Begin(DrawPlan plan, in Viewpoint viewpoint) => Begin(viewpoint, plan.Water, plan.Quads.Vertices);

    /// <summary>Offers the steps that follow one empty quad.</summary>
    public void BeginRehearsal(in Viewpoint viewpoint) => Begin(viewpoint, null, stackalloc QuadVertex[4]);

    public void Draw(ReadOnlySpan<DrawStep> steps)
    {
        int waiting = 0;
        foreach (var step in steps)
        {
            Draw(step);
            waiting += step.TriangleCount;
            if (gpu.IsSoftware && waiting >= TrianglesPerHandover)
            {
                gpu.Gl.Flush();
                waiting = 0;
            }
        }
    }

    private void Begin(in Viewpoint viewpoint, WaterVisual? water, ReadOnlySpan<QuadVertex> quads)
    {
        _meshes.Begin(viewpoint, water);
        _quads.Fill(quads);
        _program.Use().Set("projection", viewpoint.Projection);
        _program.Set("eye", viewpoint.Eye);
    }

    private void Draw(in DrawStep step)
    {
        if (step.Mesh is not null)
        {
            _meshes.Draw(step.Mesh, step.Part, step.Material);
            return;
        }

        _program.Use();
        gpu.SetMode(blends: true, testsDepth: !step.Material.IgnoresDepth);
        gpu.Bind(step.Material.Texture);
        _quads.Draw(step.FirstQuad, step.QuadCount);
    }
}
