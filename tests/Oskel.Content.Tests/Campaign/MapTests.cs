/*
 * Checks the layout of the campaign map: how puzzles branch and meet again, where challenges hang,
 * and that boards keep apart. The facts come from the shared catalogue, and areas are built from
 * Footprint.
 */
using System.Drawing;

namespace Oskel.Content.Tests;

public sealed class MapTests
{
    private static readonly RectangleF MenuGarden = RectangleF.FromLTRB(-1500, -1100, -500, -200);

    private static PuzzleManager Catalogue => Shipped.Catalogue;

    [Fact]
    public void The_way_forks_often_and_challenges_hang_from_the_ends_of_branches()
    {
        var forks = Catalogue.puzzleConvergence;
        var meetings = forks.Values.Select(fork => fork.puzzleID).ToList();
        var challenges = Catalogue.puzzles.Values.Where(puzzle => puzzle.isChallengePuzzle).ToList();

        Assert.InRange(forks.Count, 5, int.MaxValue);
        // Both fork sizes have to occur, and no other may.
        Assert.Equal([2, 3], forks.Keys.Select(id => Catalogue.puzzles[id].destinationIDs.Count).Distinct().Order());
        Assert.InRange(challenges.Count, 6, int.MaxValue);
        Assert.All(challenges, challenge =>
        {
            int before = Assert.Single(Catalogue.puzzleDependencies[challenge.puzzleID]);
            var onward = Catalogue.puzzles[before].destinationIDs;
            // A challenge hangs from a puzzle with exactly two ways on: the first leads to a
            // meeting point, the second to the challenge. Swapping the two destinations would
            // fail.
            Assert.True(onward is [var first, var second] && meetings.Contains(first) && second == challenge.puzzleID);
        });
    }

    [Fact]
    public void Puzzles_start_in_all_four_directions() =>
        Assert.Equal(4, Catalogue.puzzles.Values.DistinctBy(puzzle => puzzle.startDirection).Count());

    [Fact]
    public void No_puzzle_overlaps_another_or_the_menu_garden()
    {
        // Areas are bounding boxes, so a board may not reach into another's empty corner, though
        // boxes that just touch pass.
        var plots = Catalogue.puzzles.Values.Select(puzzle => (Name: puzzle.namePublic, Area: AreaOf(puzzle)))
            .Append((Name: "the garden", Area: MenuGarden)).ToList();

        // Taking the plots before this one compares each pair once and no plot with itself.
        Assert.Empty(plots.SelectMany((one, index) => plots.Take(index)
            .Where(other => one.Area.IntersectsWith(other.Area)).Select(other => $"{one.Name} and {other.Name}")));
    }

    /// <summary>
    /// Each spot starts as a rectangle of no size and grows by half a tile on all sides into a full
    /// tile. A puzzle without any spots would make Aggregate throw.
    /// </summary>
    private static RectangleF AreaOf(PuzzleData puzzle) => Footprint.Of(puzzle, Catalogue)
        .Select(spot => RectangleF.Inflate(new(spot.X, spot.Y, 0, 0), Lattice.HalfTile, Lattice.HalfTile))
        .Aggregate(RectangleF.Union);
}
