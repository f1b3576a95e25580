namespace Oskel.Engine;

/// <summary>
/// Signed distances to simple outlines, negative inside: what a <see cref="ShapeImage"/> is drawn from.
/// Angles are in degrees, anticlockwise from the right.
/// </summary>
public static class Sdf
{
    public static float Circle(Vector2 point, float radius) => point.Length() - radius;

    public static float Box(Vector2 point, Vector2 halfSize, float cornerRadius = 0)
    {
        var beyond = Vector2.Abs(point) - halfSize + new Vector2(cornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - cornerRadius;
    }

    /// <summary>A line without width; give it one with <see cref="Stroke"/>.</summary>
    public static float Segment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + along * Maths.Clamp01(share));
    }

    /// <summary>An open line through several points, without width.</summary>
    public static float Polyline(Vector2 point, params ReadOnlySpan<Vector2> corners)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < corners.Length; i++)
            nearest = Math.Min(nearest, Segment(point, corners[i - 1], corners[i]));
        return nearest;
    }

    /// <summary>A part of a circle, without width.</summary>
    public static float Arc(Vector2 point, float radius, float fromAngle, float toAngle)
    {
        var turned = Rotate(point, (fromAngle + toAngle) / 2);
        turned.Y = Math.Abs(turned.Y);
        float half = Math.Abs(toAngle - fromAngle) / 2;
        return Maths.Degrees(MathF.Atan2(turned.Y, turned.X)) <= half
            ? Math.Abs(Circle(turned, radius))
            : Vector2.Distance(turned, Polar(radius, half));
    }

    public static float Polygon(Vector2 point, params ReadOnlySpan<Vector2> corners)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            nearest = Math.Min(nearest, Segment(point, from, to));
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return inside ? -nearest : nearest;
    }

    /// <summary>A line of some width along an outline.</summary>
    public static float Stroke(float distance, float width) => Math.Abs(distance) - width / 2;

    public static float Union(params ReadOnlySpan<float> distances)
    {
        float nearest = float.MaxValue;
        foreach (float distance in distances)
            nearest = Math.Min(nearest, distance);
        return nearest;
    }

    public static float Subtract(float shape, float cut) => Math.Max(shape, -cut);

    /// <summary>The point to measure at so that the shape comes out turned by the angle.</summary>
    public static Vector2 Rotate(Vector2 point, float angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(-Maths.Radians(angle)));

    /// <summary>
    /// The point to measure at so that a shape lying to the right comes out several times round the centre.
    /// </summary>
    public static Vector2 Repeat(Vector2 point, int times)
    {
        float sector = 360f / times;
        return Rotate(point, MathF.Round(Maths.Degrees(MathF.Atan2(point.Y, point.X)) / sector) * sector);
    }

    public static Vector2 Polar(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(Maths.Radians(angle));
        return radius * new Vector2(cos, sin);
    }

    /// <summary>How much of a pixel of the given width a shape covers.</summary>
    public static float Coverage(float distance, float pixel) => Maths.Clamp01(0.5f - distance / pixel);
}
