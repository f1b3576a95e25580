using Oskel.Desktop;

namespace Oskel.Bench;

/// <summary>The built program in a real window that has been put away. Needs Xvfb and xdotool.</summary>
public sealed class MinimisedBenchmark : IBenchmark
{
    /// <summary>Long enough for the opening, and for the sounds to be made, which happens out of sight.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public IEnumerable<Figure> Measure()
    {
        using var data = new TemporaryFolder();
        using var screen = new VirtualScreen();
        var game = screen.Start(new("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = data.Path, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        });
        Thread.Sleep(Settling);
        screen.Do($"windowunmap --sync {screen.FindWindow(GameInfo.Title)}");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        return [new("Share of a core used while minimised", 100 * (game.TotalProcessorTime - before) / Watching, 2, "%")];
    }
}
