namespace Oskel.Engine;

/// <summary>A picture that an <see cref="Image"/> can show. One source may serve any number of images.</summary>
public abstract class ImageSource(Vector2 size)
{
    /// <summary>The size that the picture was made for, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>A margin that keeps its size while the middle stretches; zero stretches the whole picture.</summary>
    public float Border { get; init; }

    /// <summary>The picture, as near as it can come to a size in pixels.</summary>
    internal abstract TexturePatch At(Vector2 pixels);
}
