namespace Oskel.Assets;

/// <summary>
/// The basic shapes, white and faceted. Profiles run up the outside and then inwards over the top; texture
/// coordinates go round a shape in u and along its profile or length in v.
/// </summary>
public static partial class Shapes
{
    /// <summary>A sheet through a grid of points; it faces the side from which u turns anticlockwise to v.</summary>
    public static Shape Sheet(int columns, int rows, Func<int, int, Vector3> pointAt, Func<int, float>? uAt = null)
    {
        Corner At(int column, int row)
        {
            var uv = new Vector2(uAt?.Invoke(column) ?? (float)column / columns, (float)row / rows);
            return new Corner(pointAt(column, row), default, uv, Color.White, 0);
        }

        var corners = new List<Corner>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (near, far) = (At(column, row), At(column + 1, row + 1));
                corners.AddRange(near, At(column + 1, row), far, near, far, At(column, row + 1));
            }
        }
        return new Shape([.. corners]).Faceted();
    }

    /// <summary>A wall that follows an outline, at each height of the profile that far outside it.</summary>
    public static Shape Wall(Outline outline, params (float Outwards, float Height)[] profile)
    {
        var rings = Array.ConvertAll(profile, step => outline.Widened(step.Outwards));
        var progress = rings[rings.Length / 2].Progress();
        return Sheet(outline.Points.Count, profile.Length - 1,
            (i, ring) => new Vector3(rings[ring][i], profile[ring].Height), i => progress[i]);
    }

    /// <summary>A level face that fills an outline, every point of which can be seen from its centre.</summary>
    public static Shape Floor(Outline outline, float height) =>
        Sheet(outline.Points.Count, 1, (i, ring) => new Vector3(ring == 0 ? outline[i] : outline.Center, height));

    /// <summary>A wall closed by a floor where its profile ends.</summary>
    public static Shape Solid(Outline outline, params (float Outwards, float Height)[] profile) =>
        Wall(outline, profile) + Floor(outline.Widened(profile[^1].Outwards), profile[^1].Height);

    /// <summary>An upright prism with a bevel round its top.</summary>
    public static Shape Prism(Outline outline, float bottom, float top, float bevel) =>
        Solid(outline, (0, bottom), (0, top - bevel), (-bevel, top));

    /// <summary>A bevelled block standing on height 0.</summary>
    public static Shape Block(float width, float depth, float height, float bevel) =>
        Prism(Outline.Rectangle(width, depth), 0, height, bevel);

    public static Shape Lathe(int sides, params (float Radius, float Height)[] profile)
    {
        var unit = Outline.Polygon(sides, 1);
        return Sheet(sides, profile.Length - 1,
            (i, ring) => new Vector3(unit[i] * profile[ring].Radius, profile[ring].Height));
    }

    public static Shape Ball(int sides, int rings, float radius) => Lathe(sides,
    [
        .. Enumerable.Range(0, rings + 1)
            .Select(ring => Outline.Heading(180f * ring / rings - 90) * radius)
            .Select(point => (point.X, point.Y)),
    ]);

    /// <summary>A level rectangle that shows a whole texture.</summary>
    public static Shape Card(float width, float depth) =>
        Sheet(1, 1, (x, y) => new Vector3((x - 0.5f) * width, (y - 0.5f) * depth, 0));

    /// <summary>A tube along a path, both it and the radius being functions from 0 to 1.</summary>
    public static Shape Tube(int sides, int segments, Func<float, Vector3> path, Func<float, float> radius)
    {
        const float nudge = 0.01f;
        var unit = Outline.Polygon(sides, 1);
        var rings = new (Vector3 Center, Vector3 Across, Vector3 Up)[segments + 1];
        var across = Vector3.Normalize(path(nudge) - path(0)).Y is > 0.9f or < -0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var along = Vector3.Normalize(path(Math.Min(1, t + nudge)) - path(Math.Max(0, t - nudge)));
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = (path(t), across * radius(t), Vector3.Cross(along, across) * radius(t));
        }
        return Sheet(sides, segments,
            (i, ring) => rings[ring].Center + rings[ring].Across * unit[i].X + rings[ring].Up * unit[i].Y);
    }
}
