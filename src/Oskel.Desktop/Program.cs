/*
 * Opens the host, installs and launches the game, and runs it; a display failure becomes one line
 * and exit code 1.
 */
using Oskel.Assets;
using Oskel.Desktop;
using Oskel.Game;

try
{
    using var host = new DesktopHost(GameInfo.Title);
    GameAssets.Install();
    GameAssets.Launch();
    host.Run(betweenFrames: new WarmUp(host.Renderer).Continue);
    return 0;
}
catch (DisplayException problem)
{
    Console.Error.WriteLine($"{GameInfo.Title} cannot start: {problem.Message.ReplaceLineEndings(" ")}");
    return 1;
}
