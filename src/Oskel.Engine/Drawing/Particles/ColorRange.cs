namespace Oskel.Engine;

/// <summary>A colour picked at random between two. A plain colour stands for itself.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color At(float fraction) => Color.Lerp(From, To, fraction);
}
