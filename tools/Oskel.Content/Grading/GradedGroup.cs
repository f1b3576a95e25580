/*
 * Sorts graded puzzles into groups by number and takes medians over each. Of makes no empty group,
 * and Median relies on that, since it indexes into the sorted figures.
 */
namespace Oskel.Content;

/// <summary>The puzzles of one group, and how hard they are in the main.</summary>
public sealed record GradedGroup(int Number, IReadOnlyList<GradedPuzzle> Puzzles)
{
    public double MedianRoutes => Median(grade => grade.Routes);

    public double MedianOdds => Median(grade => grade.Odds);

    public static List<GradedGroup> Of(IEnumerable<GradedPuzzle> puzzles) =>
    [
        .. puzzles.GroupBy(puzzle => puzzle.Record.puzzleGroup, (number, group) => new GradedGroup(number, [.. group]))
            .OrderBy(group => group.Number),
    ];

    private double Median(Func<Grade, double> figure)
    {
        double[] sorted = [.. Puzzles.Select(puzzle => figure(puzzle.Grade)).Order()];
        // An odd count picks its middle figure twice; an even one averages two, so four figures
        // use indices 1 and 2.
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
