namespace Oskel.Game;

/// <summary>Further demands on the paths that pass the <see cref="PathFilter"/>.</summary>
[Flags]
public enum PathFilterAdditional
{
    None = 1,

    /// <summary>The path uses up every tile of the board.</summary>
    UsesAllTiles = 2,

    /// <summary>Carried along with the others; it rules no path out.</summary>
    tilePriorityTies = 4,
}
