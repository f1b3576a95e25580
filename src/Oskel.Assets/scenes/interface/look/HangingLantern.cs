/*
 * Builds a lantern as a small tree of objects: a hook far above, with the cord and the body
 * beneath it and the halo, paper and flame inside the body. Turning the hook therefore swings the
 * whole lantern as one. The paper, caps and tassel are a single picture, computed by Paint for
 * each point around the body's centre.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>A paper lantern that sways on its cord, with a flame inside.</summary>
public static class HangingLantern
{
    private const float CordLength = 900;

    private static readonly Vector2 Body = new(78, 88);
    private static readonly Color Wood = Color.Hex(0x2b1710);
    private static readonly Color DimPaper = Color.Hex(0x6e1d10);
    private static readonly Color LitPaper = Color.Hex(0xf08a34);

    private static readonly ImageSource Picture = new ShapeImage(new Vector2(170, 320), Paint);

    /// <summary>Hangs it with its body at the placement, and answers the flame.</summary>
    public static CanvasParticles AddTo(SceneObject parent, Vector2 anchor, float y)
    {
        // The hook sits CordLength above the requested height and the body hangs CordLength below
        // the hook, so the body rests at y. The cord is shorter by Body.Y, 900 - 88 = 812, and
        // ends at the top of the paper.
        var hook = parent.AddArea("Lantern", Place.At(anchor, 0, y + CordLength, 0));
        hook.Add(new Animated(time => hook.LocalRotation = Rotations.AboutZ(0.35f * MathF.Sin(time * 0.9f))));
        hook.AddImage(
            "Cord", Plates.Fill(2), Theme.Ember.Shaded(0.3f), Place.Against(Anchors.Top, 0, 0, 3, CordLength - Body.Y));

        var body = hook.AddArea("Body", Placement.At(Anchors.Center, new Vector2(0, -CordLength), Picture.Size));
        var halo = body.AddImage("Halo", Plates.Glow, Theme.Ember, Place.Centered(760));
        halo.Owner.Add(new Animated(time => halo.Alpha = 0.2f + 0.025f * Grain.Smooth(new Vector2(time * 4, 0))));
        body.AddImage("Paper", Picture, Color.White);
        return body.AddArea("Flame", Place.At(Anchors.Center, 0, -26, 0)).Add(new CanvasParticles
        {
            Source = Plates.Glow,
            Count = 22,
            Lifetime = 0.8f,
            Travel = new Vector2(0, 82),
            Scatter = new Vector2(9, 14),
            Size = new Vector2(66, 76),
            SizeOverLife = new Curve((0, 0.7f), (0.2f, 1), (0.6f, 0.55f), (1, 0.2f)),
            ColorOverLife = new Gradient(
                (0, Color.Hex(0xfff6dc, 0)), (0.15f, Color.Hex(0xfff6dc, 0.6f)), (0.6f, Color.Hex(0xffe2a0, 0.4f)),
                (1, Theme.PaleEmber.WithAlpha(0))),
        });
    }

    private static Color Paint(Vector2 p, float pixel)
    {
        var unit = p / Body;
        // Body holds half-extents, so roundness is 1 on the paper's edge. The exponent 2.3 makes
        // it slightly squarer than an ellipse.
        float roundness = MathF.Pow(MathF.Pow(Math.Abs(unit.X), 2.3f) + MathF.Pow(Math.Abs(unit.Y), 2.3f), 1 / 2.3f);
        float paper = Coverage((roundness - 1) * Body.X, pixel);
        float caps = Coverage(Box(new Vector2(p.X, Math.Abs(p.Y) - Body.Y + 1), new(36, 8), 3), pixel);
        float tassel = Coverage(Union(
            Segment(p, new(0, -Body.Y), new(0, -116)) - 1.2f, Circle(p + new Vector2(0, 113), 4.5f),
            Polygon(p, new(-3, -119), new(3, -119), new(7, -156), new(-7, -156))), pixel);

        // The ribs bow away from the middle, as hoops round a globe do.
        float rib = Falloff.Wave(p.Y * (1 + 0.16f * unit.X * unit.X) / 13);
        // The light is brightest a little below the middle. The seventh power keeps the ribs thin:
        // a wave of 0.5 becomes 0.008, so only its crest darkens.
        var shade = Color.Lerp(DimPaper, LitPaper, Falloff.Bell((unit + new Vector2(0, 0.1f)).Length(), 0.8f))
            .Shaded(1 - 0.2f * MathF.Pow(rib, 7));
        var trim = Color.Lerp(Wood, LitPaper, 0.3f * Falloff.Bell(p.X + 8, 16));
        // Caps lie over paper, and what neither covers takes the tassel's tone.
        var color = Color.Lerp(Color.Lerp(DimPaper.Shaded(1.3f), shade, paper), trim, caps);
        return color.WithAlpha(Math.Max(Math.Max(paper, caps), tassel));
    }
}
