using System.Diagnostics;

namespace Oskel.Bench;

/// <summary>
/// A first launch and the whole campaign in a real window, with sound. The slowest frame is one in which a puzzle is
/// built, torn down or saved, or in which some shader, picture or code is used for the first time.
/// </summary>
public sealed class PlayBenchmark : IBenchmark
{
    // To save minutes, only a sample is drawn of the frames in which the game itself had next to nothing to do.
    private const int IdleFramesPerSample = 10;
    private static readonly TimeSpan IdleWork = TimeSpan.FromMilliseconds(Budget.OwnWorkMilliseconds);

    private readonly Stopwatch _frame = new();
    private double _slowest;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new GameRig();
        var host = rig.Host;
        var window = new WindowRenderer();
        (host.Renderer, host.Workers) = (window, WorkerTiming.Threads);
        using var audio = AudioDevice.Open(host.Runtime.Mixer);
        SitThroughLoading(host, window.Gl);

        window.SkipsFrame = () => _frame.Elapsed < IdleWork && Clock.Frame % IdleFramesPerSample != 0;
        host.Stepping += _frame.Restart;
        host.Stepped += () => _slowest = Math.Max(_slowest, _frame.Elapsed.TotalMilliseconds);
        host.Stepped += host.ClearLog;
        host.FrameTime = Clock.MaxDelta;
        rig.WaitForMainMenu();
        Tour.PlayCampaign(rig);

        yield return new($"The slowest of {Clock.Frame:N0} frames", _slowest, Budget.SlowestFrameMilliseconds, "ms");
        yield return new("Resident at most", Memory.PeakMegabytes(), Budget.ResidentMegabytes, "MB");
    }

    // In real time, since the warming up has only as long as the notice is shown. It ends on a black screen.
    private static void SitThroughLoading(WindowlessHost host, GlRenderer renderer)
    {
        var pacer = new FramePacer();
        var warmUp = new WarmUp(renderer);
        while (Scenes.Root.Name != SceneNames.Main)
        {
            host.FrameTime = pacer.BeginFrame();
            host.Step();
            warmUp.Continue();
            pacer.SleepUntilNextFrame(App.TargetFrameRate);
        }
    }
}
