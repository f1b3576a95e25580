namespace Oskel.Assets;

/// <summary>The night sky with its thin clouds, and the moon's face.</summary>
public static class SkyPainting
{
    /// <summary>The sky is stored this much too bright, so that its dark gradients have steps to spare.</summary>
    public const float Gain = 1.5f;

    public static readonly Rect Area = new(new(-1.3f, 0), new(1.3f, 0.65f));

    private static readonly Gradient Air =
        new((0, Night.LowSky), (0.07f, Night.LowSky.Shaded(0.86f)), (0.2f, Night.MidSky), (0.38f, Night.Zenith));

    private static readonly (Vector2 Center, float Radius)[] Seas =
    [
        (new(-0.3f, 0.45f), 0.33f), (new(-0.58f, 0.05f), 0.36f), (new(-0.25f, -0.3f), 0.24f),
        (new(0.2f, 0.42f), 0.21f), (new(0.4f, 0.12f), 0.25f), (new(0.6f, -0.18f), 0.16f),
    ];

    public static Texture Texture { get; } =
        new Texture(768, 288).With(new(1, 1, 0, 0), point => ColorAt(Area.Center + point * Area.Size / 2).Shaded(Gain));

    /// <summary>The disc fills the middle half; the rest is its nearest glow.</summary>
    public static Texture Moon { get; } = new Texture(256, 256).With(new(1, 1, 0, 0), point => MoonAt(point * 2));

    /// <summary>Rolling values from about -1 to 1 with detail at several sizes.</summary>
    public static float Billow(Vector2 point) =>
        0.58f * Grain.Smooth(point) + 0.29f * Grain.Smooth(point * 2.13f + new Vector2(7))
        + 0.15f * Grain.Smooth(point * 4.7f + new Vector2(19));

    private static Color ColorAt(Vector2 place)
    {
        float fromMoon = Vector2.Distance(place, Night.MoonPlace);
        float glow = 0.3f * Falloff.Bell(fromMoon, 0.085f) + 0.24f * MathF.Exp(-fromMoon / 0.22f);
        var air = Color.Lerp(Air.At(place.Y), Night.MoonGlow, glow);

        var drawnOut = new Vector2(place.X * 4.2f, place.Y * 34 - place.X * 2.2f + Billow(place * 13) * 0.5f);
        float cloud = Falloff.Step(0.02f, 0.7f, Billow(drawnOut)) * Falloff.Bell(place.Y - 0.16f, 0.085f);
        return Color.Lerp(air, Night.MoonGlow.Shaded(1.15f), cloud * (0.1f + 1.1f * glow));
    }

    private static Color MoonAt(Vector2 point)
    {
        float radius = point.Length();
        float ragged = 0.13f * Billow(point * 4);
        float fromSea = Seas.Min(sea => (Vector2.Distance(point, sea.Center) + ragged) / sea.Radius);
        float seas = Falloff.Step(1.25f, 0.55f, fromSea);
        var face = Color.Lerp(Night.Moon, Night.MoonGlow, 0.24f * seas + 0.02f * Billow(point * 9));
        float disc = Falloff.Step(1.015f, 0.985f, radius);
        float halo = 0.42f * MathF.Pow(Falloff.Ramp(2, 1, radius), 3);
        return face.WithAlpha(disc).Over(Color.Lerp(Night.MoonGlow, Night.Moon, 0.5f).WithAlpha(halo));
    }
}
