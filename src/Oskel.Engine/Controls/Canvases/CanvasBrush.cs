namespace Oskel.Engine;

/// <summary>Adds one graphic's quads to the frame, leaving out those that nobody would see.</summary>
internal readonly struct CanvasBrush(CanvasDrawList list, CanvasSpace space, bool drifts)
{
    public const float FaintestAlpha = 0.5f / 255;

    public Rect Bounds => space.Bounds;

    /// <summary>Pixels to a unit at which pictures should be drawn.</summary>
    public float Density { get; } = space.Density;

    /// <summary>Whether to move things to whole pixels.</summary>
    public bool Snaps { get; } = !drifts && space.IsPixelAligned;

    public bool CanShow(Rect area) => space.ToScreen(area).Overlaps(space.Clip);

    /// <summary>The nearest point that lies on the corner of a pixel, if this brush snaps.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!Snaps)
            return point;

        // The nudge keeps a point that lies half way from flickering between two pixels.
        var pixel = space.ToScreen(point);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / Density;
    }

    public void Fill(Rect area, TexturePatch patch, Color color)
    {
        if (color.A < FaintestAlpha || area.IsEmpty || !CanShow(area))
            return;

        if (patch.Texture is null && color.A >= 1 && FillsScreen(area))
            list.Cover();

        var (a, b, c, d) = space.Corners(area);
        var (min, max) = patch.Uv;
        list.AddQuad(
            patch.Texture,
            space.Clip,
            new CanvasVertex(a, min, color),
            new CanvasVertex(b, new Vector2(max.X, min.Y), color),
            new CanvasVertex(c, max, color),
            new CanvasVertex(d, new Vector2(min.X, max.Y), color));
    }

    /// <summary>A veil that is the screen, black and first, is pointed out to the renderer to lay into the world.</summary>
    public void Veil(Rect area, VeilImage veil, Color color)
    {
        var shown = space.ToScreen(area);
        bool isScreen = FillsScreen(area) && Vector2.Distance(shown.Min, Vector2.Zero) < 0.5f
            && Vector2.Distance(shown.Max, App.ScreenSize) < 0.5f;
        bool isFirst = list.Vertices.IsEmpty;
        Fill(area, veil.At(shown.Size), color);
        if (isScreen && isFirst && !list.Vertices.IsEmpty && color.Rgb == Vector3.Zero)
            list.NoteVeil(new Veil(color.A, veil.From, veil.To));
    }

    private bool FillsScreen(Rect area)
    {
        var shown = space.ToScreen(area).Intersection(space.Clip);
        return space.IsPixelAligned && shown.Contains(new Vector2(0.5f))
            && shown.Contains(App.ScreenSize - new Vector2(0.5f));
    }
}
