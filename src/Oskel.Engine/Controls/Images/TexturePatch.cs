namespace Oskel.Engine;

/// <summary>A rectangle of a texture's pixels. The default patch is plain white.</summary>
internal readonly record struct TexturePatch(Texture? Texture, Rect Pixels)
{
    public Rect Uv
    {
        get
        {
            var size = new Vector2(Texture?.Width ?? 1, Texture?.Height ?? 1);
            return new Rect(Pixels.Min / size, Pixels.Max / size);
        }
    }

    public bool IsClearAtCenter => Texture?[(int)Pixels.Center.X, (int)Pixels.Center.Y].A == 0;
}
