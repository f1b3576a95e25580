namespace Oskel.Assets;

/// <summary>One range of hills on the backdrop.</summary>
/// <param name="Darkness">From 0, lost in the mist, to 1, a plain silhouette.</param>
/// <param name="Roughness">How far crags stand out from the slopes, as a share of the height.</param>
/// <param name="Trees">The height of the pines along its crest.</param>
/// <param name="Summits">The place, height and half-width of each hill.</param>
public sealed record Ridge(float Darkness, float Roughness, float Trees, (float X, float Height, float Width)[] Summits)
{
    public float GroundAt(float x)
    {
        float height = MathF.Cbrt(Summits.Sum(summit => MathF.Pow(Slope(summit, x), 3)));
        float crags = 0.5f - 2 * MathF.Abs(SkyPainting.Billow(new Vector2(x * 13, Darkness * 50)))
            + 0.22f * SkyPainting.Billow(new Vector2(x * 110, Darkness * 70));
        return height * (1 + Roughness * crags);
    }

    /// <summary>The outline against the sky: the ground, or a pine where one stands.</summary>
    public float CrestAt(float x)
    {
        float ground = GroundAt(x);
        if (Trees == 0)
            return ground;

        float spacing = Trees * 0.3f;
        int nearest = (int)MathF.Round(x / spacing);
        float tallest = 0;
        for (int tree = nearest - 2; tree <= nearest + 2; tree++)
        {
            float trunk = (tree + 0.45f * Grain.Hash(tree, 1)) * spacing;
            float wood = Falloff.Step(-0.55f, 0.3f, Grain.Smooth(new Vector2(trunk * 21, Darkness * 30)));
            float tip = Trees * wood * (0.7f + 0.3f * Grain.Hash(tree, 2));
            tallest = MathF.Max(tallest, tip - 3.1f * MathF.Abs(x - trunk));
        }

        return ground + tallest * Falloff.Ramp(0.002f, 0.012f, ground);
    }

    private static float Slope((float X, float Height, float Width) summit, float x)
    {
        float away = (x - summit.X) / summit.Width;
        return summit.Height * MathF.Exp(0.45f - MathF.Sqrt(0.2f + 1.6f * away * away) - 0.2f * away * away);
    }
}
