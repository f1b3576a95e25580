using System.Runtime.InteropServices;

namespace Oskel.Game;

/// <summary>
/// Draws one path from the start piece, with a line for each stretch between teleporters. Its template carries the
/// first <see cref="LineVisual"/>, whose width, colours and texture scale are overwritten.
/// </summary>
public sealed class PathPreview : Component
{
    private readonly List<LineVisual> _lineRends = new(capacity: 1);

    public IReadOnlyList<LineVisual> lines => _lineRends;

    private LineVisual _line => _lineRends[0];

    public void setLineColorAlpha(float alpha)
    {
        foreach (var line in _lineRends)
            line.Gradient = new Gradient((0, line.StartColor.WithAlpha(alpha)));
    }

    public void setStraightLineInDir(Direction dir, float length)
    {
        List<Vector3> points = [Vector3.Zero];
        PathOutline.AddStraightRun(points, Vector3.Zero, dir, length);
        SetPoints(_line, points);
    }

    /// <summary>
    /// Draws the path: in the editor in the hue of its place among all paths, at <paramref name="alpha"/>; in play in
    /// white, fading towards <paramref name="alphaToEndOn"/>. A trail carries the line on beyond the last edge.
    /// </summary>
    public void setPath(
        AgentPath path, int pathIndex, int totalPaths, bool addTrail,
        float alpha, bool inLevelEditor, float alphaToEndOn)
    {
        var outline = new PathOutline(path);
        if (addTrail && path.drawExtendedPathEnd)
            outline.addRunOut(fromLastEdge: inLevelEditor);

        float lastFadeOut = addTrail && !path.prayerWheelBlocksPath() ? 0.65f : 0.9f;
        float startAlpha = 1;
        for (int i = 0; i < outline.sections.Count; i++)
        {
            var (points, shareOfPathLeft) = outline.sections[i];
            var line = i == 0 ? _line : createNewLineRenderer();
            if (inLevelEditor)
                setupLineRenderer(line, points, pathIndex / (float)totalPaths, alpha);
            else if (i < outline.sections.Count - 1)
                setupLineRenderer(line, points, startAlpha, shareOfPathLeft, percentToFadeOut: 1);
            else
                setupLineRenderer(line, points, startAlpha, alphaToEndOn, lastFadeOut);
            startAlpha = shareOfPathLeft;
        }
    }

    protected override void OnCreate() => initialLineRendererSetup(Owner.FindBelow<LineVisual>()!);

    private static void setupLineRenderer(LineVisual line, List<Vector3> pts, float percentThroughPaths, float alpha)
    {
        SetPoints(line, pts);
        line.Gradient = new Gradient((0, Color.FromHue(percentThroughPaths).WithAlpha(alpha)));
    }

    private static void setupLineRenderer(
        LineVisual line, List<Vector3> pts, float alphaStart, float alphaEnd, float percentToFadeOut)
    {
        SetPoints(line, pts);

        // A line that is still bright at its end is not cut off, but fades over its last stretch.
        var (first, last) = (Color.White.WithAlpha(alphaStart), Color.White.WithAlpha(alphaEnd));
        line.Gradient = alphaEnd > 0.7f
            ? new Gradient((0, first), (0.8f * percentToFadeOut, last), (percentToFadeOut, last.WithAlpha(0)))
            : new Gradient((0, first), (percentToFadeOut, last));
    }

    private static void SetPoints(LineVisual line, List<Vector3> pts)
    {
        line.SetPoints(CollectionsMarshal.AsSpan(pts));
        line.Properties.TextureScale = new Vector2(pts.Count * 0.1f + 1, 1);
    }

    private void initialLineRendererSetup(LineVisual line)
    {
        line.Width = PathOutline.LineWidth;
        line.IsMirrored = false;
        _lineRends.Add(line);
    }

    private LineVisual createNewLineRenderer()
    {
        var line = new LineVisual { Material = _line.Material, Order = _line.Order, Layer = _line.Layer };
        initialLineRendererSetup(Owner.AddChild($"LineRenderer{_lineRends.Count}").Add(line));
        return line;
    }
}
