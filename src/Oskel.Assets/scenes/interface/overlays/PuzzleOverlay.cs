/*
 * Builds the in-world canvas for a board tile from shapes drawn as distance functions. The static
 * images are made once, and Build places the frame and the finger, hangs two dashed rings on the
 * finger, and gives these to TapEncouragement and PuzzleCanvas. The rings are children of the
 * finger, so they follow it and must undo its height.
 */
using static Oskel.Engine.Sdf;

namespace Oskel.Assets;

/// <summary>The canvas that lies on the board, in world units: the tile frame and the tapping finger.</summary>
public static class PuzzleOverlay
{
    private const float Tile = Lattice.TileSize;

    /// <summary>
    /// Taking the absolute value folds the four quadrants into one, so a single bent line with arms
    /// of 7 units draws all four corners.
    /// </summary>
    private static readonly ImageSource Corners = new ShapeImage(Tile, p => Stroke(
        Polyline(Vector2.Abs(p), new(11, 18), new(18, 18), new(18, 11)), 1));

    private static readonly ImageSource InnerRing = DashedRing(16, 3, 46);
    private static readonly ImageSource OuterRing = DashedRing(18.5f, 24, 2);
    /// <summary>
    /// The lowered hand has its tip nearer the middle and is drawn at 0.92 of the size, so swapping
    /// the images reads as a tap.
    /// </summary>
    private static readonly ImageSource FingerUp = Hand(new Vector2(7, -12.5f), 1);
    private static readonly ImageSource FingerDown = Hand(new Vector2(4, -8), 0.92f);

    public static PuzzleCanvas Build(SceneObject scene)
    {
        var canvas = scene.AddArea("PuzzleCanvas", Place.Centered(Tile));
        canvas.Add(new Canvas { InWorld = true });
        canvas.AddImage(PuzzleCanvas.TileFrameName, Corners, Color.White, Place.Centered(Tile));

        var finger = canvas.AddImage("FingerTap", FingerUp, Color.White, Place.Centered(FingerUp.Size.X));
        finger.Owner.Add(new TapEncouragement
        {
            _downSprite = FingerDown,
            _spinner1 = AddRing(finger, InnerRing, 0.75f),
            _spinner2 = AddRing(finger, OuterRing, 0.5f),
        });
        return canvas.Add(new PuzzleCanvas { _fingerTapImage = finger });
    }

    private static Image AddRing(Image finger, ImageSource source, float alpha)
    {
        var ring = finger.Owner.AddImage("Ring", source, Theme.Ink.WithAlpha(alpha), Place.Centered(Tile));

        // The finger hovers, but its rings lie about the lantern itself.
        ring.Owner.LocalPosition = new Vector3(0, 0, -PuzzleCanvas.FingerZPos);
        return ring;
    }

    /// <summary>
    /// Repeat folds the plane into equal sectors, so one arc serves for every dash. Three dashes of
    /// 92 degrees leave gaps of 28.
    /// </summary>
    private static ShapeImage DashedRing(float radius, int dashes, float halfDash) =>
        new(Tile, p => Stroke(Arc(Repeat(p, dashes), radius, -halfDash, halfDash), 0.4f));

    /// <summary>A hand that points up and to the left, placed by the tip of its forefinger.</summary>
    private static ShapeImage Hand(Vector2 tip, float scale) => new(68, (point, pixel) =>
    {
        // Moving the tip to the origin first makes the turn and the scaling pivot on it. Dividing
        // by the scale shrinks distances too, so the outline is multiplied by it again below to
        // keep edge and shadow widths true.
        var p = Rotate(point - tip, 28) / scale;
        float fingers = Union(
            Segment(p, new(0, 0), new(0, -10)), Segment(p, new(2.9f, -5.6f), new(2.9f, -10)),
            Segment(p, new(5.7f, -6.4f), new(5.7f, -10)), Segment(p, new(8.3f, -7.6f), new(8.3f, -11)),
            Segment(p, new(-4.4f, -9), new(0.6f, -14.6f))) - 1.4f;
        float outline = Union(fingers, Box(p - new Vector2(4.15f, -12.4f), new(5.55f, 5), 3.6f)) * scale;
        float hand = Coverage(outline, pixel);
        float shadow = 0.55f * Falloff.Step(1.6f, -0.2f, outline);
        return Color.Lerp(Theme.Night, Theme.Ink, hand).WithAlpha(Math.Max(hand, shadow));
    });
}
