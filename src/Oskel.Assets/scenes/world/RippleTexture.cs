namespace Oskel.Assets;

/// <summary>A patch of still water that repeats without a seam: slope in red and green, height in blue.</summary>
public static class RippleTexture
{
    private const int Size = 256;
    private const int WaveCount = 44;

    public static Texture Texture { get; } = Paint();

    private static Texture Paint()
    {
        var waves = Enumerable.Range(0, WaveCount).Select(Wave).ToArray();
        var turn = Enumerable.Range(0, Size).Select(step => MathF.SinCos(step * MathF.Tau / Size)).ToArray();
        var texture = new Texture(Size, Size) { Repeats = true, HasMipmaps = true };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var sum = new Vector3(0.5f);
                foreach (var (across, along, phase, weight) in waves)
                {
                    var (sin, cos) = turn[(across * x + along * y + phase) & (Size - 1)];
                    sum += weight * new Vector3(cos, cos, sin);
                }

                texture[x, y] = new Color(sum.X, sum.Y, sum.Z);
            }
        }

        return texture;
    }

    /// <summary>
    /// A whole number of crests each way, so that it meets itself at the edges. Most run across the view.
    /// </summary>
    private static (int Across, int Along, int Phase, Vector3 Weight) Wave(int index)
    {
        float crests = 1.5f * MathF.Pow(11, (float)index / WaveCount);
        var heading = Outline.Heading(90 + Scatter.Between(-42, 42, 1, index));
        var count = Vector2.Round(heading * crests);
        float steepness = 0.04f * Falloff.Bell(MathF.Log(crests / 8), 1.3f);
        var weight = new Vector3(heading * steepness, 0.16f / crests);
        return ((int)count.X, (int)count.Y, (int)Scatter.Between(0, Size, 2, index), weight);
    }
}
