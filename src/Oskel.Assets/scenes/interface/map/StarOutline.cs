namespace Oskel.Assets;

/// <summary>The layers of a puzzle's button on the map, all cut from one outline.</summary>
internal sealed class StarOutline(Func<Vector2, float> distance)
{
    private const float Inset = 4.5f;

    public ImageSource Filled { get; } = new ShapeImage(MapShapes.Side, distance);

    public ImageSource Rim { get; } = new ShapeImage(MapShapes.Side, p => Sdf.Stroke(distance(p), MapShapes.Pen));

    /// <summary>The paper of a lit lantern, a little inside the rim.</summary>
    public ImageSource Shade { get; } = new ShapeImage(MapShapes.Side, p => distance(p) + Inset);

    /// <summary>The light on that paper, strongest just above the middle.</summary>
    public ImageSource Light { get; } = new ShapeImage(MapShapes.Side, (p, pixel) => Color.White.WithAlpha(
        Sdf.Coverage(distance(p) + Inset, pixel) * Falloff.Step(34, 4, Vector2.Distance(p, new Vector2(0, 4)))));
}
