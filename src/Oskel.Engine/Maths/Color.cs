namespace Oskel.Engine;

/// <summary>A colour as it is seen on screen, with straight alpha. Channels above 1 are brighter than white.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff).WithAlpha(alpha);

    /// <summary>The fully saturated, fully bright colour of a hue from 0 to 1.</summary>
    public static Color FromHue(float hue)
    {
        float sector = (hue - MathF.Floor(hue)) * 6;
        return new(
            Maths.Clamp01(MathF.Abs(sector - 3) - 1),
            Maths.Clamp01(2 - MathF.Abs(sector - 2)),
            Maths.Clamp01(2 - MathF.Abs(sector - 4)));
    }

    public static Color Lerp(Color from, Color to, float fraction) =>
        FromVector(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(fraction)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>This colour laid over another, as far as its alpha covers it.</summary>
    public Color Over(Color below)
    {
        float alpha = A + below.A * (1 - A);
        return alpha <= 0 ? this : Lerp(below, this, A / alpha).WithAlpha(alpha);
    }

    public static Color operator *(Color color, float factor) => FromVector(color.Rgba * factor);

    public static Color operator *(Color a, Color b) => FromVector(a.Rgba * b.Rgba);

    public static Color operator +(Color a, Color b) => FromVector(a.Rgba + b.Rgba);
}
