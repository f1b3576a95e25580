namespace Oskel.Engine;

public static class Quality
{
    public const int LevelCount = 2;

    /// <summary>At 0 edges are not smoothed.</summary>
    public static int Level { get; set; } = LevelCount - 1;
}
