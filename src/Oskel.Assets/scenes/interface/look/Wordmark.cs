/*
 * Draws the name as two pictures, the letters S, K, E, L and the ring that stands for the O, and
 * lays a pulsing firefly on the ring. LettersAt chooses the letter whose strip holds the point,
 * and Lit turns the distance into ink with a faint glow around it. The orbit and the firefly are
 * children of the letters' image, so they move with it.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>The game's name in thin capitals. The O is a firefly's orbit, with the firefly at its head.</summary>
public static class Wordmark
{
    private const float HalfHeight = 62;
    private const float Pen = 4.4f;
    private const float OrbitRadius = HalfHeight + 3;
    private const float OrbitX = -322;
    private const float FireflyAngle = 52;

    private static readonly Vector2 Size = new(880, 220);

    private static readonly ImageSource Letters = new ShapeImage(Size, (p, pixel) =>
    {
        float distance = LettersAt(p);
        return Lit(Theme.Ink, Coverage(distance - Pen / 2, pixel), 0.1f * Falloff.Bell(distance, 15));
    })
    { MaxPixels = 1800 };

    private static readonly ImageSource Orbit = new ShapeImage(Size.Y, (p, pixel) =>
    {
        // From 0 at the firefly to 1 a whole turn behind it.
        float behind = (Painter.Turns(Rotate(p, FireflyAngle)) + 1) % 1;
        float distance = Math.Abs(Circle(p, OrbitRadius));
        // The tail narrows and fades over the last part of the turn, so the ring is faintest just
        // ahead of the firefly.
        float tail = float.Lerp(0.55f, 1, Falloff.Step(1, 0.72f, behind));
        var color = Color.Lerp(Theme.Ember, Theme.Ink, Falloff.Step(0.02f, 0.4f, behind));
        return Lit(
            color, Coverage(distance - Pen / 2 * tail, pixel) * tail,
            0.1f * Falloff.Bell(distance, 15) * tail);
    });

    public static void AddTo(SceneObject parent, Vector2 anchor, float y)
    {
        var mark = parent.AddImage(
            GameInfo.Title, Letters, Color.White, Placement.At(anchor, new Vector2(0, y), Size)).Owner;
        var orbit = mark.AddImage("Orbit", Orbit, Color.White, Place.At(Anchors.Center, OrbitX, 0, Size.Y)).Owner;
        // The ring's shading starts from the same angle, so the firefly must use it too. It lands
        // at about (40, 51) from the ring's centre.
        var head = Polar(OrbitRadius, FireflyAngle);
        var halo = orbit.AddImage("Halo", Plates.Glow, Theme.Ember, Place.At(Anchors.Center, head.X, head.Y, 110));
        halo.Owner.AddImage("Flare", Plates.Glow, Theme.PaleEmber, Place.Centered(40));
        halo.Owner.AddImage("Firefly", Plates.Fill(6), Color.White, Place.Centered(12));
        halo.Owner.Add(new Animated(time => halo.Alpha = float.Lerp(0.3f, 0.55f, Falloff.Wave(time / 3.2f))));
    }

    /// <summary>
    /// Where coverage falls to zero the colour becomes pale ember, so the glow is warm whatever the
    /// ink.
    /// </summary>
    private static Color Lit(Color ink, float coverage, float glow) =>
        Color.Lerp(Theme.PaleEmber, ink, coverage).WithAlpha(Math.Max(coverage, glow));

    /// <summary>
    /// Only one letter is measured for each point. The limits lie in the gaps between letters, so a
    /// letter that is moved or widened past its limit would be cut off.
    /// </summary>
    private static float LettersAt(Vector2 p) => p.X switch
    {
        < -45 => S(p - new Vector2(-137, 0)),
        < 125 => K(p - new Vector2(-12, 0)),
        < 277 => E(p - new Vector2(161, 0)),
        _ => Polyline(p - new Vector2(322, 0), new(0, HalfHeight), new(0, -HalfHeight), new(64, -HalfHeight)),
    };

    // Half of the letter, and the same half turned about: a wide hook that runs into a slanting spine.
    private static float S(Vector2 p)
    {
        const float Radius = 30, Rise = HalfHeight + 2 - Radius;
        // This is where a line from the letter's middle touches the hook's circle, so the spine
        // joins without a corner. With Radius 30 and Rise 34 it is 270 - 28 = 242 degrees.
        float parting = 270 - Maths.Degrees(MathF.Acos(Radius / Rise));
        var center = new Vector2(0, Rise);
        p.X /= 1.14f;
        return Union(Half(p), Half(-p));

        float Half(Vector2 q) =>
            Union(Arc(q - center, Radius, 28, parting), Segment(q, center + Polar(Radius, parting), Vector2.Zero));
    }

    private static float K(Vector2 p) => Union(
        Stem(p), Segment(p, new(0, -14), new(72, HalfHeight)), Segment(p, new(23, 10), new(79, -HalfHeight)));

    private static float E(Vector2 p) => Union(
        Stem(p), Segment(new Vector2(p.X, Math.Abs(p.Y)), new(0, HalfHeight), new(68, HalfHeight)),
        Segment(p, new(0, 3), new(58, 3)));

    private static float Stem(Vector2 p) => Segment(p, new(0, HalfHeight), new(0, -HalfHeight));
}
