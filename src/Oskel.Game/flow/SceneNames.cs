namespace Oskel.Game;

/// <summary>What the three scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Main = "MainScene";
    public const string LevelEditor = "LevelEditor";
}
