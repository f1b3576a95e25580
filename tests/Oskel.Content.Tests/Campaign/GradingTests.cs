/*
 * Checks the difficulty and soundness of the shipped campaign from the grades that Shipped
 * computes once and shares.
 */
namespace Oskel.Content.Tests;

public sealed class GradingTests
{
    [Fact]
    public void Every_puzzle_can_be_solved_but_starts_unsolved_and_has_a_use_for_all_its_tiles() => Assert.Empty(
        Shipped.Puzzles.SelectMany(puzzle => puzzle.Grade.Faults, (puzzle, fault) => (puzzle.Record.name, fault)));

    /// <summary>
    /// The average of ones and zeros is a share: of 84 puzzles, at least 76 need exactly one
    /// solution.
    /// </summary>
    [Fact]
    public void Nine_puzzles_in_ten_have_a_single_solving_route() =>
        Assert.InRange(Shipped.Puzzles.Average(puzzle => puzzle.Grade.Solutions.Count == 1 ? 1 : 0), 0.9, 1);

    /// <summary>
    /// The condition describes a fault. Edges before the first visit to the gate are skipped, and
    /// those left must all be the gate: a path that leaves it and comes back fails.
    /// </summary>
    [Fact]
    public void A_solving_flight_meets_the_gate_once_and_from_the_front() => Shipped.AssertNone(puzzle =>
        puzzle.Grade.Solutions.Select(solution => solution.Path).Any(path =>
            !path.drawExtendedPathEnd
            || path.agentState.dir != puzzle.Record.goalDirection
            || path.edges.Select(state => state.edge == path.lastEPS.edge)
                .SkipWhile(atGate => !atGate).Contains(false)));

    [Fact]
    public void The_six_groups_grow_harder()
    {
        var groups = GradedGroup.Of(Shipped.Puzzles);

        Assert.InRange(Shipped.Puzzles.Count, 84, int.MaxValue);
        Assert.Equal([1, 2, 3, 4, 5, 6], groups.Select(group => group.Number));
        // Neighbouring groups are paired, five pairs for six groups, and equal medians fail too.
        Assert.All(groups.Zip(groups.Skip(1)), pair => Assert.True(pair.First.MedianRoutes < pair.Second.MedianRoutes));
        Assert.InRange(groups[^1].MedianRoutes, 60, double.MaxValue);
        Assert.InRange(groups[^1].MedianOdds, 1000, double.MaxValue);
    }
}
