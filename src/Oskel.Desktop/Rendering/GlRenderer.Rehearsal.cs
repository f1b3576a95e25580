namespace Oskel.Desktop;

// A driver compiles a shader anew for each kind of target, texture and blend that it is first used with, which can take
// longer than several frames. A rehearsal makes that first use early; the next frame paints over what it draws.
public sealed partial class GlRenderer
{
    /// <summary>One of each kind that a driver tells apart: by mipmaps, and by sides that are powers of two.</summary>
    private static readonly Texture?[] CanvasPictures =
        [null, new(2, 2), new(2, 3), new(3, 2), new(3, 3), new(2, 2) { HasMipmaps = true }];

    /// <summary>
    /// The drawing that these visuals, active or not, could ever need, in small steps to take between frames.
    /// </summary>
    public IEnumerable<Action<Viewpoint>> Rehearsal(IEnumerable<Visual> visuals) => visuals
        .SelectMany(RehearsalOf)
        .Concat(CanvasPictures.Select(RehearsalOf))
        .Append(_ => ReleaseCompiler());

    private IEnumerable<Action<Viewpoint>> RehearsalOf(Visual visual)
    {
        if (visual is WaterVisual water)
        {
            yield return viewpoint => _water.Draw(water, viewpoint, null);
            yield return viewpoint => _water.Draw(water, viewpoint, _mirror.EmptyImage());
            yield return viewpoint =>
            {
                DrawInto(null, App.ScreenSize);
                _water.Show(viewpoint);
                _layer.RehearseOverLake(_water.Lake);
            };
            yield break;
        }

        foreach (var step in StepsOf(visual))
        {
            yield return viewpoint => RehearseInView(visual, step, viewpoint);
            if (visual.IsMirrored && visual is not SpriteVisual { LiesOnWater: true })
                yield return viewpoint => _mirror.Rehearse(step, viewpoint);
        }
    }

    private Action<Viewpoint> RehearsalOf(Texture? picture) => _ =>
    {
        var canvas = new CanvasDrawList();
        canvas.AddQuad(picture, new Rect(Vector2.Zero, App.ScreenSize), default, default, default, default);
        DrawInto(null, App.ScreenSize);
        _canvas.Draw(canvas, App.ScreenSize);
    };

    private static IEnumerable<DrawStep> StepsOf(Visual visual) => visual is MeshVisual meshVisual
        ? meshVisual.Materials.Take(meshVisual.Mesh?.Parts.Length ?? 0)
            .Select((material, part) => new DrawStep(material, meshVisual, part, 0, 0))
        : [new DrawStep(visual.Material, null, 0, 0, QuadCount: 1)];

    private void RehearseInView(Visual visual, DrawStep step, in Viewpoint viewpoint)
    {
        _world.BeginRehearsal(viewpoint);
        if (visual is SpriteVisual { LiesOnWater: true })
        {
            _water.Lake.DrawIntoAsItIs();
            DrawOnWater([step]);
            return;
        }

        bool isOverLayer = step.Material.Shading == Shading.Sky || visual is SpriteVisual { GlowsOver: true };
        DrawInto(isOverLayer ? null : _layer.Target, App.ScreenSize);
        _world.Rehearse(step);
    }

    // It holds megabytes, and comes back if it is needed again. Not every driver for OpenGL 3.3 has the call.
    private void ReleaseCompiler()
    {
        if (_gpu.IsSoftware)
            _gpu.Gl.ReleaseShaderCompiler();
    }
}
