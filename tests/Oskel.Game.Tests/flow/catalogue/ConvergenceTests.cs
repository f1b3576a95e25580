/*
 * Checks where the branches after puzzle 1 meet and where the map places each puzzle. Maps are
 * written as text, "1>2,3" meaning that 1 leads to 2 and 3. LayOut reads puzzleConvergence, so a
 * test stores the meeting there first.
 */
namespace Oskel.Game.Tests;

public class ConvergenceTests
{
    /// <summary>
    /// In the first map 2-4-6 takes three puzzles and 3-5-7-6 four, so 4 lies at 2/3 and 7 at 3/4
    /// of its branch. A dead end or a single branch gives zeros.
    /// </summary>
    [Theory]
    [InlineData("1>2,3 2>4 3>5 4>6 5>7 7>6 6", 6, 3, 4, "2:0.33 4:0.67 3:0.25 5:0.5 7:0.75")]
    [InlineData("1>2,3 2>3 3", 3, 1, 2, "2:0.5")]
    [InlineData("1>2,3,4 2>5 3>5 4>6 6>5 5", 5, 2, 3, "2:0.5 3:0.5 4:0.33 6:0.67")]
    [InlineData("1>2,3 2>4 3 4", 0, 0, 0, "")]
    [InlineData("1>2 2", 0, 0, 0, "")]
    public void Branches_are_measured_up_to_where_they_meet(string map, int meeting, int min, int max, string fractions)
    {
        var convergence = ConvergenceOf(SampleMap.Database(map));

        Assert.Equal((meeting, min, max), (convergence.puzzleID, convergence.minPuzzles, convergence.maxPuzzles));
        Assert.Equal(fractions, string.Join(' ', convergence.puzzleXPercent.Select(at => $"{at.Key}:{at.Value:0.##}")));
    }

    [Fact]
    public void Each_puzzle_stands_beyond_the_goal_of_the_one_before()
    {
        var database = SampleMap.Database("1>2,3 2>4,6 3>4 4>5 5 !6");
        database.puzzleConvergence[1] = ConvergenceOf(database);

        LayOut(database);

        // Puzzle 4, the meeting, stands at 2000 + 160, beyond the goal given to LayOut; 5 follows
        // 200 later.
        Assert.Equal(
            ["1:160,0", "2:460,400", "6:660,400", "3:460,-400", "4:2160,80", "5:2360,80"],
            database.puzzlePositions.Select(at => $"{at.Key}:{at.Value.Key},{at.Value.Value}"));
    }

    [Fact]
    public void Every_walk_ends_on_a_map_that_goes_round_in_circles()
    {
        var database = SampleMap.Database("1>2,3 2>4 4>2 3>5 5>3 6>7 7>6 8");
        database.puzzleDependencies.Clear();
        Assert.Equal(0, ConvergenceOf(database).puzzleID);

        // Names a meeting that no path from 1 reaches. The layout still goes on to 6 and 7, and 8,
        // which nothing leads to, is left out.
        database.puzzleConvergence[1] = new(6, 0, 0);
        LayOut(database);
        Assert.Equal([1, 2, 4, 3, 5, 6, 7], database.puzzlePositions.Keys);
    }

    private static PuzzleConvergence ConvergenceOf(PuzzleManagerData map) =>
        PuzzleConvergenceManager.CalculateConvergence(
            map.gamePuzzles[1].destinationIDs, map.puzzleDependencies, map.gamePuzzles);

    private static void LayOut(PuzzleManagerData map) => PuzzleManagerData.SetPuzzlePositionsDict(
        map.puzzlePositions, map.puzzleDependencies, map.gamePuzzles, map.puzzleConvergence, [new(2000, 80, 0)]);
}
