namespace Oskel.Engine;

/// <summary>How much of each pixel a glyph covers, top row first, and where its corner lies from the pen.</summary>
internal sealed record Coverage(int Width, int Height, int Left, int Top)
{
    /// <summary>Three box blurs in a row are close enough to a Gaussian one.</summary>
    public const int BlurPasses = 3;

    public byte[] Values { get; } = new byte[Width * Height];

    /// <summary>Spreads the glyph by <see cref="BlurPasses"/> times the radius.</summary>
    public void Blur(int radius)
    {
        byte[] line = new byte[Math.Max(Width, Height)];
        for (int pass = 0; pass < BlurPasses; pass++)
        {
            for (int y = 0; y < Height; y++)
                BlurLine(y * Width, 1, line.AsSpan(0, Width), radius);
            for (int x = 0; x < Width; x++)
                BlurLine(x, Width, line.AsSpan(0, Height), radius);
        }
    }

    /// <summary>Wears the edges of the strokes away, leaving their spines.</summary>
    public void Erode(int radius)
    {
        byte[] sharp = [.. Values];
        Blur(radius);
        for (int i = 0; i < Values.Length; i++)
        {
            float depth = Values[i] / 255f;
            Values[i] = (byte)(sharp[i] * depth * depth);
        }
    }

    private void BlurLine(int first, int stride, Span<byte> line, int radius)
    {
        for (int i = 0; i < line.Length; i++)
            line[i] = Values[first + i * stride];

        int sum = 0, window = 2 * radius + 1;
        for (int i = -radius; i < line.Length; i++)
        {
            if (i + radius < line.Length)
                sum += line[i + radius];
            if (i > radius)
                sum -= line[i - radius - 1];
            if (i >= 0)
                Values[first + i * stride] = (byte)((sum + radius) / window);
        }
    }
}
