namespace Oskel.Assets;

/// <summary>A closed figure in plan, its points running anticlockwise.</summary>
public sealed class Outline(IEnumerable<Vector2> points)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    public Vector2 Center => Points.Aggregate(Vector2.Add) / Points.Count;

    public float Perimeter => Points.Select((point, i) => Vector2.Distance(point, this[i + 1])).Sum();

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float DegreesOf(Vector2 heading) => float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));

    /// <summary>A regular polygon with a side, not a corner, facing the viewer.</summary>
    public static Outline Polygon(int sides, float radius) =>
        new(Enumerable.Range(0, sides).Select(i => Heading(-90 + 360 * (i + 0.5f) / sides) * radius));

    public static Outline Rectangle(float width, float depth)
    {
        var (x, y) = (width / 2, depth / 2);
        return new Outline([new(x, -y), new(x, y), new(-x, y), new(-x, -y)]);
    }

    public static Outline Gear(int teeth, float rootRadius, float tipRadius, float toothBreadth = 1)
    {
        (float Along, float Radius)[] tooth =
            [(-0.3f, rootRadius), (-0.17f, tipRadius), (0.17f, tipRadius), (0.3f, rootRadius)];
        return new Outline(
            from i in Enumerable.Range(0, teeth)
            from point in tooth
            select Heading(360 * (i + point.Along * toothBreadth) / teeth) * point.Radius);
    }

    /// <summary>A convex figure widened by a radius, its corners becoming arcs of the given step.</summary>
    public Outline Rounded(float radius, float degreesPerStep) => new(Points.SelectMany((point, i) =>
    {
        var from = DegreesOf(SideNormal(i - 1));
        var sweep = (DegreesOf(SideNormal(i)) - from + 360) % 360;
        var steps = Math.Max(1, (int)MathF.Round(sweep / degreesPerStep));
        return Enumerable.Range(0, steps + 1).Select(step => point + Heading(from + sweep * step / steps) * radius);
    }));

    /// <summary>Every side moved outwards by a distance, or inwards by a negative one.</summary>
    public Outline Widened(float distance) => new(Points.Select((point, i) =>
    {
        var (before, after) = (SideNormal(i - 1), SideNormal(i));
        return point + (before + after) / (1 + Vector2.Dot(before, after)) * distance;
    }));

    /// <summary>How far round the figure each point lies, from 0 to 1; the last entry closes the loop.</summary>
    public float[] Progress()
    {
        var distances = new float[Points.Count + 1];
        for (var i = 0; i < Points.Count; i++)
            distances[i + 1] = distances[i] + Vector2.Distance(this[i], this[i + 1]);
        return Array.ConvertAll(distances, distance => distance / distances[^1]);
    }

    /// <summary>The place a share of the way round from where +y leaves the figure, and the way out there.</summary>
    public (Vector2 Point, Vector2 Outwards) FromBack(float share)
    {
        var progress = Progress();
        var backSide = Enumerable.Range(0, Points.Count).First(i => this[i].X > 0 && this[i + 1].X <= 0);
        var back = float.Lerp(
            progress[backSide], progress[backSide + 1], Falloff.Ramp(this[backSide].X, this[backSide + 1].X, 0));

        var along = (back + share) % 1;
        var side = Array.FindLastIndex(progress, start => start <= along);
        var between = Falloff.Ramp(progress[side], progress[side + 1], along);
        var outer = Widened(1);
        var point = Vector2.Lerp(this[side], this[side + 1], between);
        return (point, Vector2.Lerp(outer[side], outer[side + 1], between) - point);
    }

    /// <summary>Where a ray from the origin leaves a convex figure.</summary>
    public Vector2 Towards(float degrees)
    {
        var heading = Heading(degrees);
        return heading * Enumerable.Range(0, Points.Count)
            .Where(i => Vector2.Dot(SideNormal(i), heading) > 1e-4f)
            .Min(i => Vector2.Dot(SideNormal(i), this[i]) / Vector2.Dot(SideNormal(i), heading));
    }

    public Vector2 this[int index] => Points[(index + Points.Count) % Points.Count];

    private Vector2 SideNormal(int index)
    {
        var along = Vector2.Normalize(this[index + 1] - this[index]);
        return new Vector2(along.Y, -along.X);
    }
}
