namespace Oskel.Bench;

/// <summary>A million frames of random input, on the shipped campaign, on the small one and in the editor.</summary>
public sealed class MonkeyBenchmark : IBenchmark
{
    private const int Monkeys = 100;
    private const int FramesEach = 10_000;

    public IEnumerable<Figure> Measure()
    {
        using var playground = Playground.MakeAssets();
        int faults = 0;
        foreach (int seed in Enumerable.Range(1, Monkeys))
        {
            string assets = seed % 2 == 0 ? Folders.ShippedAssets : playground.Path;
            using var monkey = new Monkey(seed, assets, isDesigner: seed % 5 == 0);
            try
            {
                monkey.Play(FramesEach);
            }
            catch (InvalidOperationException fault)
            {
                Console.WriteLine(fault);
                faults++;
            }
        }

        return [new($"Faults in {Monkeys * FramesEach:N0} frames of random input", faults, 0, "")];
    }
}
