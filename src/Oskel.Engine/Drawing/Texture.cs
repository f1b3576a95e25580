namespace Oskel.Engine;

/// <summary>
/// A picture in memory: four bytes a pixel, straight alpha, the bottom row first, so that v runs upwards.
/// </summary>
public sealed class Texture(int width, int height)
{
    /// <summary>The version at which each row last changed; none until one has.</summary>
    private int[]? _rowVersions;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public bool Repeats { get; init; }

    /// <summary>For pictures that are seen much smaller than they are.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change, so that a renderer knows when its copy is old.</summary>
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

    public void MarkChanged() => MarkChanged(0, height);

    public void MarkChanged(int firstRow, int rows) =>
        (_rowVersions ??= new int[height]).AsSpan(firstRow, rows).Fill(++Version);

    /// <summary>The rows from the lowest that has changed up to, but without, <c>Top</c>.</summary>
    public (int Bottom, int Top) RowsChangedSince(int version)
    {
        var rows = _rowVersions.AsSpan();
        int lowest = rows.IndexOfAnyExceptInRange(0, version);
        return (Math.Max(lowest, 0), rows.LastIndexOfAnyExceptInRange(0, version) + 1);
    }
}
