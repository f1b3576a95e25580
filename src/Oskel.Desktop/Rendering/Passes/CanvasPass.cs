/*
 * Uploads the whole interface once, then draws its batches in list order, each with its own clip
 * and texture.
 */
namespace Oskel.Desktop;

internal sealed class CanvasPass(Gpu gpu)
{
    private readonly QuadBuffer _quads = new(gpu.Gl, 2, 2, 4);
    private readonly ShaderProgram _textured = new(gpu.Gl, "canvas", "TEXTURED");
    private readonly ShaderProgram _plain = new(gpu.Gl, "canvas");

    /// <summary>Draws the interface, without its first quad if that has been drawn already.</summary>
    public void Draw(CanvasDrawList canvas, Vector2 size, bool skipsFirstQuad = false)
    {
        _quads.Fill(canvas.Vertices);
        gpu.SetMode(blends: true);
        foreach (var batch in canvas.Batches)
        {
            gpu.Clip(batch.Clip.Intersection(new Rect(Vector2.Zero, size)));
            (batch.Texture is null ? _plain : _textured).Use().Set("size", size);
            gpu.Bind(batch.Texture);
            // Only the batch that starts at quad 0 can lose one: 10 quads become quads 1 to 9, and
            // a single quad becomes none.
            int skipped = skipsFirstQuad && batch.FirstQuad == 0 ? 1 : 0;
            _quads.Draw(batch.FirstQuad + skipped, batch.QuadCount - skipped);
        }

        // The scissor would otherwise also limit later clears and passes.
        gpu.Clip(null);
    }
}
