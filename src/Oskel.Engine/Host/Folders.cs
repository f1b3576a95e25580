namespace Oskel.Engine;

/// <summary>Where the game's files are kept.</summary>
/// <param name="Persistent">The player's own files: the save, the log, the analytics.</param>
/// <param name="StreamingAssets">Shipped with the game and only read.</param>
/// <param name="ApplicationData">Shipped with the game; the editor adds to it.</param>
/// <param name="Desktop">The player's desktop.</param>
public sealed record Folders(string Persistent, string StreamingAssets, string ApplicationData, string Desktop)
{
    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string ShippedApplicationData => Path.Combine(AppContext.BaseDirectory, "appdata");
}
