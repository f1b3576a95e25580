namespace Oskel.Engine;

/// <summary>Colours at rising positions from 0 to 1, blended evenly between them and held beyond the ends.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0, Color.White));

    public IReadOnlyList<(float At, Color Color)> Keys => keys;

    public Color At(float position)
    {
        if (position <= keys[0].At)
            return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (position < to.At)
                return Color.Lerp(from.Color, to.Color, (position - from.At) / (to.At - from.At));
        }
        return keys[^1].Color;
    }
}
