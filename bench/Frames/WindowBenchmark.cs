namespace Oskel.Bench;

/// <summary>A steady frame of each screen, drawn and shown in a real window.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu();
        using var window = new WindowRenderer();
        var (host, blind) = (rig.Host, rig.Host.Renderer);
        foreach (string screen in Screens.Visit(rig))
        {
            host.Renderer = window;
            yield return new($"{screen}, in the window", Timing.MedianFrame(host), Budget.FrameMilliseconds, "ms");
            yield return Memory.AllocatedInFrames(host);
            host.Renderer = blind;
        }
    }
}
