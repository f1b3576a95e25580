namespace Oskel.Bench;

/// <summary>One measurement and the most that it may be.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit)
{
    public bool IsWithinBudget => Value <= Budget;

    public override string ToString() =>
        $"{Name,-64} {Value,10:0.###} {Unit,-6} budget {Budget,8:0.###}  {(IsWithinBudget ? "ok" : "OVER")}";
}
