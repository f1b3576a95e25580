namespace Oskel.Game;

/// <summary>A width and a height in world units.</summary>
public record struct Size(float width, float height)
{
    public readonly float aspect => width / height;

    public override readonly string ToString() => $"Size<{width},{height}>";
}
