namespace Oskel.Bench;

/// <summary>A steady frame of each screen, drawn to the last pixel in memory.</summary>
public sealed class OffscreenBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu();
        var renderer = rig.Host.UseRealRenderer();
        foreach (string screen in Screens.Visit(rig))
        {
            renderer.DrawsEveryFrame = true;
            yield return new($"{screen}, off screen", Timing.MedianFrame(rig.Host), Budget.FrameMilliseconds, "ms");
            renderer.DrawsEveryFrame = false;
        }
    }
}
