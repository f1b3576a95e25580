using Oskel.Bench;

// Arguments choose benchmarks by a piece of their name; without any, all of them run.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name);

bool allWithinBudget = true;
foreach (var type in benchmarks)
{
    Console.WriteLine(type.Name);
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(type)!).Measure())
    {
        Console.WriteLine($"  {figure}");
        allWithinBudget &= figure.IsWithinBudget;
    }
}

return allWithinBudget ? 0 : 1;
