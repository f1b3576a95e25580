namespace Oskel.Assets;

/// <summary>The colours of the night, and where its moon hangs.</summary>
public static class Night
{
    /// <summary>The sky's normal exposure, at which the colours below appear as they are written.</summary>
    public const float Exposure = 0.75f;

    public static readonly Color Zenith = Color.Hex(0x050b1c);
    public static readonly Color MidSky = Color.Hex(0x0e2340);
    public static readonly Color LowSky = Color.Hex(0x2a4f6e);
    public static readonly Color Mist = Color.Hex(0x294b68);
    public static readonly Color Hill = Color.Hex(0x050f1d);
    public static readonly Color Moon = Color.Hex(0xf6f3e2);
    public static readonly Color MoonGlow = Color.Hex(0x7ea6c4);

    public static readonly Color DeepWater = Color.Hex(0x06121f);
    public static readonly Color WaterSheen = Color.Hex(0x143a54);

    public static readonly Color Ambient = new(0.25f, 0.31f, 0.41f);
    public static readonly Color Moonlight = new(0.72f, 0.86f, 1.05f);
    public static readonly Color Lamplight = new(0.36f, 0.21f, 0.1f);

    /// <summary>Across and up from the middle of the horizon, on a backdrop one unit away along +y.</summary>
    public static readonly Vector2 MoonPlace = new(0.306f, 0.262f);

    /// <summary>The colour to hand to what the exposure will darken.</summary>
    public static Color Unexposed(Color color) => color.Shaded(1 / Exposure);
}
