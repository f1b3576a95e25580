namespace Oskel.Engine;

/// <summary>
/// A picture in memory: four bytes a pixel, straight alpha, the bottom row first, so that v runs upwards.
/// </summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public bool Repeats { get; init; }

    /// <summary>For pictures that are seen much smaller than they are.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every <see cref="MarkChanged"/>, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4);
            var bytes = Vector4.Clamp(value.Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        }
    }

    public void MarkChanged() => Version++;
}
