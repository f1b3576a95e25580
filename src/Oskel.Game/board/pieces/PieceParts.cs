namespace Oskel.Game;

/// <summary>What the objects on a board do alike with their scene objects.</summary>
internal static class PieceParts
{
    /// <summary>Shows or hides every mesh and sprite of an object and its active children.</summary>
    public static void showModel(this SceneObject piece, bool shown)
    {
        foreach (var visual in piece.AllBelow<Visual>())
        {
            if (visual is MeshVisual or SpriteVisual)
                visual.Enabled = shown;
        }
    }

    /// <summary>Adds a hit box, switched off. Its size and the y of its centre are given in tiles.</summary>
    public static HitBox addHitBox(this SceneObject piece, float width, float height, float centerY = 0) =>
        piece.Add(new HitBox
        {
            Size = new Vector2(width, height) * TilePiece.edgeSize,
            Center = new Vector2(0, centerY) * TilePiece.edgeSize,
            Enabled = false,
        });

    public static void setPlaying(this ParticleEmitter particles, bool playing, bool clearWhenStopped = false)
    {
        if (playing)
            particles.Play();
        else
            particles.Stop(clearWhenStopped);
    }
}
