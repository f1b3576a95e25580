using System.Diagnostics;
using Oskel.Bench;

// Arguments choose benchmarks by a piece of their name; without any, all of them run. Each gets a new process and an
// empty shader cache, as the game has on its first launch, so that none is warmed up or weighed down by another.
const string InThisProcess = "--here";

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .OrderBy(type => type.Name);

if (args is [InThisProcess, var name])
    return Measure(benchmarks.Single(type => type.Name == name)) ? 0 : 1;

var chosen = benchmarks
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"Choose among {string.Join(", ", benchmarks.Select(type => type.Name))}.");
    return 2;
}

// The budgets are for eight cores. On a larger machine, every process started from here is held to eight of them.
const int Cores = 8;
if (OperatingSystem.IsLinux() && Environment.ProcessorCount > Cores)
    Process.GetCurrentProcess().ProcessorAffinity = (1 << Cores) - 1;

using var screen = new VirtualScreen();
return chosen.Count(type => !MeasureApart(type)) == 0 ? 0 : 1;

bool MeasureApart(Type benchmark)
{
    using var cache = new TemporaryFolder();
    var run = screen.Start(new ProcessStartInfo("dotnet", [benchmark.Assembly.Location, InThisProcess, benchmark.Name])
    {
        Environment = { ["XDG_CACHE_HOME"] = cache.Path, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    });

    Console.WriteLine(benchmark.Name);
    while (run.StandardOutput.ReadLine() is { } line)
        Console.WriteLine($"  {line}");
    run.WaitForExit();
    return run.ExitCode == 0;
}

static bool Measure(Type benchmark)
{
    bool allWithinBudget = true;
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(benchmark)!).Measure())
    {
        Console.WriteLine(figure);
        allWithinBudget &= figure.IsWithinBudget;
    }

    return allWithinBudget;
}
