/*
 * Computes a 128 by 128 picture pixel by pixel. Paint moves the origin to the middle of the
 * picture and asks ColorAt for each pixel, which draws sky, moon and gate above the waterline and
 * a rippled reflection below it. Both halves measure the same Gate shape, so a change to the gate
 * shows in the water too.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Content;

/// <summary>The editor's picture for a puzzle that has no thumbnail: a gate on the lake, under the moon.</summary>
internal static class MissingPreview
{
    private const int Side = 128;
    private const float Waterline = -22;

    private static readonly Color HighSky = Color.Hex(0x0a1a2e), LowSky = Color.Hex(0x27506a);
    private static readonly Color NearWater = Color.Hex(0x06121c), FarWater = Color.Hex(0x143242);
    private static readonly Color Moon = Color.Hex(0xd5dfdc), Shadow = Color.Hex(0x050d16);

    public static Texture Paint()
    {
        var picture = new Texture(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                picture[x, y] = ColorAt(new Vector2(x, y) - new Vector2((Side - 1) / 2f));
        }

        return picture;
    }

    private static Color ColorAt(Vector2 point)
    {
        float height = point.Y - Waterline;
        if (height >= 0)
        {
            var sky = Color.Lerp(LowSky, HighSky, MathF.Sqrt(height / 80));
            float moon = Circle(point - new Vector2(38, 42), 8);
            // Takes the stronger of disc and glow, not their sum. The glow is 0.2 at the moon's
            // rim and about 0.07 ten pixels further out.
            sky = Color.Lerp(sky, Moon, Math.Max(0.85f * Coverage(moon, 1), 0.2f * MathF.Exp(-moon / 10)));
            return Color.Lerp(sky, Shadow, Coverage(Gate(new(point.X, height)), 1));
        }

        // Height is negative here, so negating it mirrors the gate. The sideways ripple widens
        // with depth: at most 1 pixel at height -14, and about 3 at the bottom row.
        var mirrored = new Vector2(point.X + MathF.Sin(height * 0.8f) * height / 14, -height);
        var water = Color.Lerp(FarWater, NearWater, -height / 50);
        return Color.Lerp(water, Shadow, 0.7f * Coverage(Gate(mirrored), 2));
    }

    /// <summary>The gate stands on the origin.</summary>
    private static float Gate(Vector2 point)
    {
        // Folding X onto its absolute value lets the one post at 19 stand at -19 as well.
        var half = point with { X = Math.Abs(point.X) };
        return Union(
            Arc(half - new Vector2(0, 168), 120, -90, -74) - 3,
            Box(half - new Vector2(0, 35), new(26, 2)),
            Segment(half, new(19, 0), new(17, 47)) - 2.6f,
            Segment(half, new(0, 35), new(0, 47)) - 1.8f);
    }
}
