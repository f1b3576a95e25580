namespace Oskel.Assets;

/// <summary>What is made of light alone: path previews, the firefly's embers and the teleport bursts.</summary>
public static class EffectTemplates
{
    private const float EmberSize = 4.1f;

    private static readonly Material TrueSight = new(Shading.Unlit, Blend.Additive)
    {
        Texture = GlowTextures.Beads,
        RoundsLines = true,
        IgnoresDepth = true,
    };

    /// <summary>Whitened and made denser, since a faint red or blue is hard to follow past lit lanterns.</summary>
    private static readonly Material Explored = Finish.Glowing(
        new Material(Shading.Unlit, Blend.Alpha)
        {
            Texture = GlowTextures.Cord,
            Color = Color.White.WithAlpha(1.3f),
            MergesLines = true,
            IgnoresDepth = true,
        },
        Color.White.Shaded(0.42f));

    public static void Register()
    {
        Templates.Register("PathTrueSight", root => BuildPreview(root, TrueSight));
        Templates.Register("PathPreview", root => BuildPreview(root, Explored));
        Templates.Register("AgentParticle", BuildEmber);
        Templates.Register("AgentTeleportEffect", root => BuildBurst(root, Vector3.Zero));
        Templates.Register("EdgeTeleportEffect", root => BuildBurst(root, new Vector3(0, 0, 45)));
    }

    private static void BuildPreview(SceneObject root, Material material)
    {
        root.Add(new LineVisual { Material = material, IsMirrored = false });
        root.Add(new PathPreview());
    }

    private static void BuildEmber(SceneObject root)
    {
        var sprite = root.Add(new SpriteVisual { Material = Finish.Embers, Size = new Vector2(EmberSize) });

        // Makes room for the cell that it will be given in flight, when nothing should be allocated.
        sprite.Properties.TextureOffset = Vector2.Zero;
        root.Add(new AgentParticle { _spriteRenderer = sprite });
    }

    private static void BuildBurst(SceneObject root, Vector3 velocity)
    {
        var sparks = root.Add(Sparks.Burst(velocity));
        root.Add(new BurstTint(sparks, root.AddChild("Shockwave").Add(Sparks.Shockwave())));
        root.Add(new TeleportEffect());
    }
}
