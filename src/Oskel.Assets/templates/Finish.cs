namespace Oskel.Assets;

/// <summary>The materials that the pieces share.</summary>
public static class Finish
{
    public static Material Wood { get; } = new() { Gloss = 0.08f };
    public static Material Stone { get; } = new() { Gloss = 0.05f };
    public static Material Wax { get; } = new() { Gloss = 0 };
    public static Material Paper { get; } = new() { Texture = PaperTexture.Texture, Gloss = 0, IsTwoSided = true };
    public static Material Gem { get; } = new() { Gloss = 0.7f, SelfLight = 0.3f };
    public static Material[] Plant { get; } = BySides(gloss: 0.1f);
    public static Material[] SwayingPlant { get; } = BySides(gloss: 0.1f, sway: 1.6f);

    /// <summary>Lacquer and gilding, warmed as if by lamplight.</summary>
    public static Material Gilded { get; } = Glowing(new Material { Gloss = 0.2f }, new(0.3f, 0.19f, 0.06f));

    /// <summary>The dark, weedy water round whatever is rooted in the lake.</summary>
    public static Material Shallows { get; } = new(Shading.Unlit, Blend.Alpha) { Texture = PieceTextures.Shallows };

    public static Material Pool { get; } = Light(PoolTexture.Atlas);
    public static Material SoftGlow { get; } = Light(GlowTextures.Soft);
    public static Material Spark { get; } = Light(GlowTextures.Spark);
    public static Material Ring { get; } = Light(GlowTextures.Ring);
    public static Material Wavelets { get; } = Light(GlowTextures.Wavelets);
    public static Material Flame { get; } = Light(GlowTextures.Flame);
    public static Material Ribbon { get; } = Light(GlowTextures.Ribbon);
    public static Material Comet { get; } = Light(GlowTextures.Comet, brightness: 1.3f);
    public static Material Embers { get; } = Light(GlowTextures.Embers, brightness: 1.45f);

    /// <summary>For a mesh baked by sides: its solid part, then the part whose backs show.</summary>
    public static Material[] BySides(float gloss, float sway = 0) =>
        [new() { Gloss = gloss, Sway = sway }, new() { Gloss = gloss, Sway = sway, IsTwoSided = true }];

    /// <summary>A light for sprites, particles, lines and trails.</summary>
    public static Material Light(Texture texture, float brightness = 1) =>
        new(Shading.Unlit, Blend.Additive) { Texture = texture, Color = Color.White.Shaded(brightness) };

    public static Material Glowing(Material material, Color emission, string property = Property.Emission)
    {
        material.SetColor(property, emission);
        return material;
    }
}
