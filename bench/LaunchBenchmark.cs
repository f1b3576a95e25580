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
        using var game = ChildProcess.Launch("Oskel.dll", data.Path, ("SDL_VIDEO_DRIVER", "offscreen"));
        string log = data["Oskel/oskel.log"];
        if (!SpinWait.SpinUntil(() => new FileInfo(log) is { Exists: true, Length: > 0 }, TimeSpan.FromMinutes(1)))
            throw new TimeoutException("The game drew no frame.");
    }
}
