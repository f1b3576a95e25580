namespace Oskel.Engine;

/// <summary>A texture, or a rectangle of its pixels, as a picture for the interface.</summary>
public sealed class TextureImage(Texture texture, Rect pixels) : ImageSource(pixels.Size)
{
    public TextureImage(Texture texture)
        : this(texture, new Rect(Vector2.Zero, new Vector2(texture.Width, texture.Height)))
    {
    }

    public string Name { get; init; } = "";

    internal override TexturePatch At(Vector2 wanted) => new(texture, pixels);
}
