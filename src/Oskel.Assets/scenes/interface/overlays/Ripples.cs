/*
 * Paints the ring materials once and builds the sprites that use them. Register ties two tile
 * rings to their template names, and each ring made from a template carries a
 * TileInteractionSprite with its fading curve. AddWaterRipples instead makes a fixed set of
 * ripples at once and returns them to the caller. The paintings are white with their strength in
 * the alpha, so a sprite's colour can tint them.
 */
namespace Oskel.Assets;

/// <summary>Rings of light: those under a tile that is touched or visited, and those of a tap on the water.</summary>
public static class Ripples
{
    private const int WaterRippleCount = 8;
    private const float JustAboveWater = Stage.WaterLevel - 0.2f;
    private const float TileRingSize = 9;
    private const float WaterRingSize = 22;

    /// <summary>
    /// The alpha is zero, so a new water ripple stays unseen until its colour is given some.
    /// </summary>
    private static readonly Color Moonlight = Color.Hex(0x6f9fb8, 0);

    /// <summary>
    /// A thin line at radius 0.8 sits on a wider glow at 0.72. Three waves fit the full turn, a
    /// whole number, so the brightness meets itself without a seam, and the last factor fades
    /// everything out by radius 1.
    /// </summary>
    private static readonly Material Halo = Finish.Light(Painter.Paint(256, 256, p => Strength(
        (Falloff.Bell(p.Length() - 0.8f, 0.03f) * 0.7f + Falloff.Bell(p.Length() - 0.72f, 0.13f) * 0.3f)
        * (0.65f + 0.35f * Falloff.Wave(Painter.Turns(p) * 3)) * Falloff.Step(1, 0.9f, p.Length()))));

    private static readonly Material Petals = Finish.Light(Painter.Paint(256, 256, p => Strength(
        Falloff.Bell(Sdf.Arc(Sdf.Repeat(p, 8) - new Vector2(0.44f, 0), 0.34f, -62, 62), 0.022f) * 0.7f)));

    /// <summary>
    /// The sheet is two cells by two. Halving the vector gives a cell size of 0.5 and offsets of 0
    /// or 0.5: cell 3 lands at (0.5, 0.5).
    /// </summary>
    private static readonly Material Wavelets = Finish.Light(Enumerable.Range(0, 4).Aggregate(
        Painter.Atlas(512),
        (sheet, cell) => sheet.With(new Vector4(1, 1, cell % 2, cell / 2) / 2, p => Strength(WaveletsAt(p, cell)))));

    public static void Register()
    {
        Templates.Register(TileInteractionSprite.FirstTemplateName, ring => BuildTileRing(ring, Halo));
        Templates.Register(TileInteractionSprite.SecondTemplateName, ring => BuildTileRing(ring, Petals));
    }

    public static List<WaterRipple> AddWaterRipples(SceneObject scene)
    {
        var ripples = scene.AddChild("WaterRipples");
        return [.. Enumerable.Range(0, WaterRippleCount).Select(_ =>
        {
            var ripple = ripples.AddChild("WaterRipple", new Vector3(0, 0, JustAboveWater));
            ripple.Add(Sprite(Wavelets, WaterRingSize)).Color = Moonlight;
            return ripple.Add(new WaterRipple());
        })];
    }

    private static void BuildTileRing(SceneObject ring, Material material)
    {
        ring.Add(Sprite(material, TileRingSize));
        ring.Add(new TileInteractionSprite { alphaCurve = new Curve((0, 0), (0.1f, 0.9f), (0.45f, 0.55f), (1, 0)) });
    }

    /// <summary>A few rings, each fainter than the one outside it, and none of them quite round.</summary>
    private static float WaveletsAt(Vector2 p, int variation)
    {
        // The noise is read by direction alone, so all rings of a cell bulge together along a ray
        // and do not cross. The offset gives each variation its own noise.
        float unevenness = Grain.Smooth(Vector2.Normalize(p) * 1.3f + new Vector2(7 * variation, 3));
        float radius = p.Length() * (1 + 0.02f * unevenness), strength = 0;
        // Even variations have three rings and odd ones four. Variation 1 puts them at 0.86, 0.67,
        // 0.48 and 0.29, with weights of 1, 1/2, 1/3 and 1/4.
        for (int ring = 0; ring < 3 + variation % 2; ring++)
            strength += Falloff.Bell(radius - 0.86f + ring * (0.17f + 0.02f * variation), 0.022f) / (1 + ring);
        return strength * (0.42f + 0.2f * unevenness);
    }

    private static SpriteVisual Sprite(Material material, float size) =>
        new() { Material = material, Size = new Vector2(size), IsMirrored = false };

    private static Color Strength(float strength) => Color.White.WithAlpha(strength);
}
