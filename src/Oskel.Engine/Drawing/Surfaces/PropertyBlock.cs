using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>
/// Colours, numbers and vectors by name (see <see cref="Property"/>). A change shows in the next frame.
/// </summary>
public class PropertyBlock
{
    internal static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    // A block holds a handful of values, for which a scan beats hashing.
    private List<(string Name, Vector4 Value)> _values = [];

    /// <summary>Counts changes, so that whatever was worked out from the block can be kept until the next.</summary>
    internal int Version { get; private set; }

    public Color Color
    {
        get => Color.FromVector(Find(Property.Color) ?? Vector4.One);
        set => SetColor(Property.Color, value);
    }

    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => SetVector(Property.Tiling, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => SetVector(Property.Tiling, Tiling with { Z = value.X, W = value.Y });
    }

    private Vector4 Tiling => Find(Property.Tiling) ?? WholeTexture;

    public bool Has(string name) => Find(name) is not null;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>The value, or zero when it was never set.</summary>
    public Vector4 GetVector(string name) => Find(name) ?? Vector4.Zero;

    public void SetColor(string name, Color value) => SetVector(name, value.Rgba);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetVector(string name, Vector4 value)
    {
        Version++;
        foreach (ref var entry in CollectionsMarshal.AsSpan(_values))
        {
            if (entry.Name != name)
                continue;
            entry.Value = value;
            return;
        }
        _values.Add((name, value));
    }

    public void Clear()
    {
        Version++;
        _values.Clear();
    }

    internal Vector4? Find(string name)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_values))
        {
            if (entry.Name == name)
                return entry.Value;
        }
        return null;
    }

    private protected PropertyBlock Duplicate()
    {
        var copy = (PropertyBlock)MemberwiseClone();
        copy._values = [.. _values];
        return copy;
    }
}
