namespace Oskel.Desktop;

internal sealed class CanvasPass(Gpu gpu)
{
    private readonly QuadBuffer _quads = new(gpu.Gl, 2, 2, 4);
    private readonly ShaderProgram _program = new(gpu.Gl, "canvas");

    public void Draw(CanvasDrawList canvas, Vector2 size)
    {
        _quads.Fill(canvas.Vertices);
        _program.Use().Set("size", size);
        gpu.SetMode(blends: true);
        foreach (var batch in canvas.Batches)
        {
            gpu.Clip(batch.Clip.Intersection(new Rect(Vector2.Zero, size)));
            gpu.Bind(batch.Texture);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }

        gpu.Clip(null);
    }
}
