namespace Oskel.Engine;

/// <summary>Scalar and vector helpers. Every interpolation clamps its fraction to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies along the way from one number to the other.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float fraction)
    {
        float x = Clamp01(fraction);
        return x * x * (3 - 2 * x);
    }

    public static float Radians(float degrees) => float.DegreesToRadians(degrees);

    public static float Degrees(float radians) => float.RadiansToDegrees(radians);

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
