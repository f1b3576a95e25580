namespace Oskel.Bench;

/// <summary>The level-select map, which is the busiest screen of the interface. Nothing is rendered here.</summary>
public sealed class MapBenchmark : IBenchmark
{
    private const int Frames = 600;

    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu(new HostOptions { ScreenSize = new Vector2(1920, 1080) });
        rig.Hub.levelSelectButtonClicked();
        double slowest = Enumerable.Range(0, Frames).Max(_ => Timing.Milliseconds(() => rig.Host.Step()));
        yield return new("Slowest frame as the map opens and its pictures are drawn", slowest, 100, "ms");

        rig.Host.MoveTo(App.ScreenSize / 2);
        yield return new("A steady frame of the map", Timing.MedianMilliseconds(Frames, () => rig.Host.Step()), 1, "ms");
    }
}
