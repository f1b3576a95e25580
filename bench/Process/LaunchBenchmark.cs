namespace Oskel.Bench;

/// <summary>The built game from its start until its first frame, with nothing in the shader cache.</summary>
public sealed class LaunchBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure() =>
        [new("First frame", Timing.Median(Enumerable.Range(0, 5).Select(_ => Launch())), 1500, "ms")];

    private static double Launch()
    {
        using var game = new BuiltGame();
        return Timing.Milliseconds(game.Launch);
    }
}
