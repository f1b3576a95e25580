namespace Oskel.Engine;

public static class Quality
{
    public const int LevelCount = 2;

    /// <summary>The lower half of the levels has a coarser mirror image in the water.</summary>
    public static int Level { get; set; } = LevelCount - 1;
}
