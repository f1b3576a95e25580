namespace Oskel.Bench;

/// <summary>A steady frame of each screen, up to the point where the renderer takes over.</summary>
public sealed class OwnWorkBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu();
        foreach (string screen in Screens.Visit(rig))
            yield return new($"{screen}, not drawn", Timing.MedianFrame(rig.Host), Budget.OwnWorkMilliseconds, "ms");
    }
}
