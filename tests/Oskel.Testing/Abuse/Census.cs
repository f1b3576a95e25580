namespace Oskel.Testing;

/// <summary>What the scene holds just now, in use or pooled.</summary>
public sealed record Census(int Objects, int Components, int Activities)
{
    public static Census Take() => new(
        Count(Scenes.Root), Scenes.All<Component>(includeInactive: true).Count, Runtime.ActivityCount);

    private static int Count(SceneObject top) => 1 + top.Children.Sum(Count);
}
