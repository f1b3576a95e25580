namespace Oskel.Engine;

/// <summary>Values at rising positions, eased from one to the next and held beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public float At(float position)
    {
        if (position <= keys[0].At)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (position < to.At)
                return float.Lerp(from.Value, to.Value, Maths.SmoothStep(Maths.Fraction(from.At, to.At, position)));
        }
        return keys[^1].Value;
    }
}
