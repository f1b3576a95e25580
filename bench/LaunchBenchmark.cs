using System.Diagnostics;
using Oskel.Desktop;

namespace Oskel.Bench;

/// <summary>
/// The built program from its start until its first frame is drawn, which is when its log is first written.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure() => [new("First frame", Timing.MedianMilliseconds(5, Launch), 1500, "ms")];

    private static void Launch()
    {
        using var data = new TemporaryFolder();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = data.Path, ["SDL_VIDEO_DRIVER"] = "offscreen" },
        })!;

        string log = data["Oskel/oskel.log"];
        bool hasDrawn = SpinWait.SpinUntil(() => new FileInfo(log) is { Exists: true, Length: > 0 }, 60_000);
        game.Kill();
        game.WaitForExit();
        if (!hasDrawn)
            throw new TimeoutException("The game drew no frame.");
    }
}
