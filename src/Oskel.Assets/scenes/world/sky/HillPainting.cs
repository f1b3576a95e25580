namespace Oskel.Assets;

/// <summary>Ranges of hills, each standing in the mist that lies before the one behind it.</summary>
public static class HillPainting
{
    private const int Width = 4096;
    private const int Height = 320;

    public static readonly Rect Area = new(new(-1.3f, -0.003f), new(1.3f, 0.2f));

    /// <summary>
    /// From far to near. They leave a gap for the title in the middle, and for the moon's path on the right.
    /// </summary>
    private static readonly Ridge[] Ridges =
    [
        new(0.27f, 0.13f, 0, [(-1, 0.13f, 0.2f), (-0.62f, 0.12f, 0.14f), (-0.3f, 0.155f, 0.15f),
            (-0.08f, 0.085f, 0.12f), (0.14f, 0.075f, 0.13f), (0.5f, 0.125f, 0.16f), (0.8f, 0.15f, 0.18f),
            (1.15f, 0.11f, 0.2f)]),
        new(0.48f, 0.19f, 0, [(-0.85f, 0.11f, 0.17f), (-0.47f, 0.115f, 0.13f), (-0.19f, 0.066f, 0.12f),
            (0.05f, 0.04f, 0.13f), (0.4f, 0.06f, 0.12f), (0.66f, 0.105f, 0.15f), (1.05f, 0.09f, 0.2f)]),
        new(0.72f, 0.16f, 0.007f, [(-1.1f, 0.08f, 0.2f), (-0.66f, 0.082f, 0.16f), (-0.33f, 0.05f, 0.13f),
            (-0.1f, 0.018f, 0.1f), (0.54f, 0.05f, 0.13f), (0.9f, 0.075f, 0.2f)]),
        new(0.95f, 0.18f, 0.013f, [(-0.9f, 0.05f, 0.22f), (-0.52f, 0.032f, 0.16f), (0.7f, 0.034f, 0.14f),
            (1.15f, 0.055f, 0.22f)]),
    ];

    // Not painted in the type's initialiser, which the painting threads would wait for in vain.
    private static readonly Lazy<Texture> Painting = new(Paint);

    public static Texture Texture => Painting.Value;

    /// <summary>
    /// For each of so many equal spans across the painting, the height above which it is clear, with room for a
    /// texture's smoothing to reach.
    /// </summary>
    public static float[] Tops(int spans)
    {
        const int smoothing = 2;
        var tops = new float[spans];
        for (int span = 0; span < spans; span++)
        {
            int highest = 0;
            for (int column = span * Width / spans; column < (span + 1) * Width / spans; column++)
                highest = Math.Max(highest, PaintedRows(column));
            tops[span] = Area.Min.Y + Area.Height * Math.Min(highest + smoothing, Height) / Height;
        }

        return tops;
    }

    private static Texture Paint()
    {
        var texture = new Texture(Width, Height);
        Parallel.For(0, Width, column => PaintColumn(texture, column));
        return texture;
    }

    private static void PaintColumn(Texture texture, int column)
    {
        var pixel = Area.Size / new Vector2(Width, Height);
        float x = Area.Min.X + (column + 0.5f) * pixel.X;
        float softness = 1.5f * pixel.Y;
        float moonlit = Falloff.Bell(x - Night.MoonPlace.X, 0.3f);
        var mist = Color.Lerp(Night.Mist, Night.MoonGlow, 0.04f + 0.16f * moonlit);
        var outlines = Array.ConvertAll(Ridges, ridge =>
            (Ridge: ridge, Left: ridge.CrestAt(x - pixel.X / 4), Right: ridge.CrestAt(x + pixel.X / 4)));

        for (int row = 0; row < Height; row++)
        {
            float y = Area.Min.Y + (row + 0.5f) * pixel.Y;
            var color = Color.Clear;
            foreach (var (ridge, left, right) in outlines)
            {
                float cover = (Falloff.Ramp(0, softness, left - y) + Falloff.Ramp(0, softness, right - y)) / 2;
                if (cover > 0)
                    color = Color.Lerp(mist, Night.Hill, DarknessAt(ridge, new(x, y))).WithAlpha(cover).Over(color);
            }

            color = Pagoda.At(new(x, y), pixel.X).Over(color);
            float grain = Grain.Hash(column, row) / 400;
            texture[column, row] = (color + new Color(grain, grain, grain))
                .WithAlpha(color.A * Falloff.Step(Area.Min.Y, 0, y));
        }
    }

    private static int PaintedRows(int column)
    {
        int rows = Height;
        while (rows > 0 && Texture[column, rows - 1].A <= 0)
            rows--;
        return rows;
    }

    /// <summary>Mist gathers at a range's foot in drifting banks, deeper the farther off the range is.</summary>
    private static float DarknessAt(Ridge ridge, Vector2 place)
    {
        float depth = float.Lerp(0.15f, 0.016f, MathF.Sqrt(ridge.Darkness));
        float banks = SkyPainting.Billow(new Vector2(place.X * 7, place.Y * 55 + ridge.Darkness * 40));
        float clearness = Falloff.Step(-0.1f, 1.2f, place.Y / depth + 0.35f * banks);
        return ridge.Darkness * float.Lerp(0.3f * ridge.Darkness, 1, clearness);
    }
}
