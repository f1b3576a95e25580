namespace Oskel.Game;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Main = "MainScene";
    public const string LevelEditor = "LevelEditor";
}
