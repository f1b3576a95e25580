/*
 * Computes each pixel on its own from distances and angles, layering lamp, glow and ring over a
 * night gradient before a box shape sets the outer alpha.
 */
namespace Oskel.Assets;

/// <summary>The title's O on a tile of night: the firefly at the head of the ring that it has flown.</summary>
public static class WindowIcon
{
    private const int Size = 64;
    /// <summary>
    /// Painter's points span 2 units, so a pixel is 2 / 64 = 0.03125 wide.
    /// </summary>
    private const float Pixel = 2f / Size;
    private const float Radius = 0.52f;
    private const float FireflyTurns = 0.14f;

    public static Texture Paint() => Painter.Paint(Size, Size, point =>
    {
        // Turns runs from -0.5 to 0.5, so adding 1 keeps the remainder from going negative:
        // straight down, -0.25 - 0.14 + 1 gives 0.61.
        float behind = (Painter.Turns(point) - FireflyTurns + 1) % 1;
        float fromFirefly = Vector2.Distance(point, Outline.Heading(360 * FireflyTurns) * Radius);
        float ring = Sdf.Stroke(Sdf.Circle(point, Radius), float.Lerp(0.17f, 0.08f, behind));

        var night = Color.Lerp(Night.LowSky.Shaded(0.7f), Night.Zenith, Falloff.Ramp(-1, 1, point.Y));
        var trail = Color.Lerp(Theme.Ember, Theme.Ink, behind).WithAlpha(Sdf.Coverage(ring, Pixel));
        var glow = Theme.Ember.WithAlpha(Falloff.Bell(fromFirefly, 0.34f));
        var lamp = Color.White.WithAlpha(Falloff.Step(0.21f, 0.12f, fromFirefly));
        return lamp.Over(glow.Over(trail.Over(night)))
            .WithAlpha(Sdf.Coverage(Sdf.Box(point, new Vector2(0.97f), 0.4f), Pixel));
    });
}
