namespace Oskel.Engine;

/// <summary>Anything in a scene that can be destroyed: an object or a component.</summary>
public abstract class SceneElement
{
    private static long _count;

    /// <summary>Rises in order of construction, which makes it a stable tie-break when sorting.</summary>
    public long Serial { get; } = ++_count;

    public bool IsDestroyed { get; private protected set; }
}
