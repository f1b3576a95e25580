/*
 * Names the game and cuts its assembly version to three parts.
 */
namespace Oskel.Game;

public static class GameInfo
{
    public const string Title = "Oskel";

    public static string Version { get; } = typeof(GameInfo).Assembly.GetName().Version!.ToString(3);
}
