namespace Oskel.Desktop;

/// <summary>Draws the steps of a plan: meshes, and the quads of sprites, lines, trails and particles.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    private readonly MeshPass _meshes = new(gpu);
    private readonly QuadBuffer _quads = new(gpu.Gl, 3, 2, 4);
    private readonly ShaderProgram _program = new(gpu.Gl, "quad");

    public void Begin(DrawPlan plan, in Viewpoint viewpoint)
    {
        _meshes.Begin(viewpoint, plan.Water);
        _quads.Fill(plan.Quads.Vertices);
        _program.Use().Set("projection", viewpoint.Projection);
        _program.Set("eye", viewpoint.Eye);
    }

    public void Draw(ReadOnlySpan<DrawStep> steps)
    {
        foreach (var step in steps)
        {
            if (step.Mesh is not null)
            {
                _meshes.Draw(step.Mesh, step.Part, step.Material);
                continue;
            }

            _program.Use();
            gpu.SetMode(blends: true, testsDepth: !step.Material.IgnoresDepth);
            gpu.Bind(step.Material.Texture);
            _quads.Draw(step.FirstQuad, step.QuadCount);
        }
    }
}
