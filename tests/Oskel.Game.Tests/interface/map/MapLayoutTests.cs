/*
 * Builds small maps from strings and checks the level-select panel laid out from them. In a map
 * string, entries are split by spaces, `1>2,3` leads puzzle 1 to 2 and 3, and `!` marks a
 * challenge. `MapRig` turns the string into a catalogue and loads the panel, after which the tests
 * read button positions, links and log text. Some tests alter the catalogue after its meetings
 * were worked out, to give the panel contradictory or partial data.
 */
namespace Oskel.Game.Tests;

public sealed class MapLayoutTests
{
    /// <summary>
    /// The content's width follows the last button: 93 + 177.4 = 270.4 for a lone puzzle with a
    /// dangling destination, but 557.4 + 100 = 657.4 when the map ends at a meeting. Along a chain
    /// x grows by 77.4, as in 93, 170.4, 247.8.
    /// </summary>
    [Theory]
    // Nothing without puzzle 1; then a chain along the wave.
    [InlineData("2>3 3", 193, "")]
    [InlineData("1>2 2>3 3", 425.2f, "1:93,0 2:170.4,-57.4 3:247.8,106.07")]
    // Two rows, and after them a wave only as high as they were.
    [InlineData("1>2,3 2>4 3>4 4>5 5", 700.4f, "1:93,0 2:213.4,80 3:213.4,-80 4:428.4,0 5:523,-30.61")]
    // Three rows of unequal length, a challenge off the top and off the bottom one, and an end at the meeting.
    [InlineData("1>2,3,5 2>6,7 3>4 4>6 5>6,8 6 !7 !8", 657.4f,
        "1:93,0 2:277.9,150 3:213.4,0 4:342.4,0 5:277.9,-150 6:557.4,0 7:462.8,177.18 8:462.8,-177.18")]
    // A meeting that forks again at once, and one with a fork right after it.
    [InlineData("1>2,3 2>4 3>4 4>5,6 5>7 6>7 7", 872.4f,
        "1:93,0 2:213.4,80 3:213.4,-80 4:428.4,0 5:557.4,80 6:557.4,-80 7:772.4,0")]
    [InlineData("1>2,3 2>4 3>4 4>5 5>6,7 6 7", 711.58f, "1:93,0 2:213.4,80 3:213.4,-80 4:428.4,0 5:534.18,0")]
    // A missing destination and a circle both end the walk.
    [InlineData("1>9", 270.4f, "1:93,0")]
    [InlineData("1>2 2>1", 347.8f, "1:93,0 2:170.4,-57.4")]
    public void Buttons_stand_where_the_shape_of_the_catalogue_puts_them(string map, float width, string expected)
    {
        using var rig = new MapRig(map);

        var placed = rig.Panel.scrollContentTrans.AllBelow<PuzzleBtn>().OrderBy(button => button.puzID).Select(button =>
            $"{button.puzID}:{button.rectTrans.X:0.##},{button.rectTrans.Y:0.##}");
        Assert.Equal(expected, string.Join(' ', placed));
        Assert.Equal(width, rig.Panel.scrollContentRect.Width, 0.01f);
        Assert.False(rig.Panel._cursorTransform!.Owner.Active);
    }

    [Fact]
    public void Rows_without_fractions_step_evenly_towards_the_lock()
    {
        // The change runs after the fork's convergence was calculated, so the entry for puzzle 1
        // is still there and lacks nothing but its fractions.
        using var rig = new MapRig("1>2,4 2>3 3>5 4>5 5", data => data.puzzleConvergence[1].puzzleXPercent.Clear());

        Assert.Equal(204.8f, rig[2].rectTrans.X, 0.01f);
        Assert.Equal(324.77f, rig[3].rectTrans.X, 0.01f);
        Assert.Equal(462.8f, rig.Panel._convergenceLocks[0].rectTrans.X, 0.01f);
    }

    [Fact]
    public void Each_branch_reaches_the_lock_in_order_and_a_challenge_is_linked_one_way()
    {
        using var rig = new MapRig("1>2,5,3 2>5,7 3>4,99 4>5 5 !7");
        var meeting = Assert.Single(rig.Panel._convergenceLocks);

        // The origins follow puzzle 1's destinations 2, 5, 3: the first branch ends at 2, the
        // second goes straight from 1 to the meeting, and the third ends at 4.
        Assert.Equal([2, 1, 4], meeting.originIDs);
        Assert.Equal([rig[2], rig[1], rig[4]], meeting.prevNodes);
        Assert.Equal([rig[5]], meeting.nextNodes);
        Assert.Equal([meeting], rig[2].nextNodes);
        // Puzzle 7 knows 2 as its predecessor, while 2 lists just the lock as its next node.
        Assert.Equal([rig[2]], rig[7].prevNodes);
        Assert.Contains("   COULDN'T ADD challengePuzID:99", rig.Host.LogText);

        Assert.Equal(89, Shortfall(rig[1], rig[2], rig[2].prevEdgeLines[0]), 0.01f);
        Assert.Equal(89.5f, Shortfall(rig[2], meeting, meeting.prevEdgeLines[0]), 0.01f);
        Assert.Equal(83.5f, Shortfall(rig[4], meeting, meeting.prevEdgeLines[2]), 0.01f);
        Assert.Equal(79.5f, Shortfall(meeting, rig[5], rig[5].prevEdgeLines[0]), 0.01f);

        // How much shorter a line is than the distance between the two nodes it joins.
        static float Shortfall(LevelSelectNode from, LevelSelectNode to, Image line) =>
            Vector2.Distance(from.rectTrans.Position, to.rectTrans.Position) - line.Placement.Width;
    }

    [Fact]
    public void A_row_that_runs_in_a_circle_ends_instead_of_hanging()
    {
        // The convergence still expects 2, 3 and then 5, but 3 now leads back to 2. The walk has
        // to stop at the button that already exists.
        using var rig = new MapRig("1>2,4 2>3 3>5 4>5 5", database => database.gamePuzzles[3].destinationIDs = [2]);

        Assert.Equal(5, rig.Panel._numPuzBtns);
        Assert.Contains("PuzzleBtn already exists with puzID: 2", rig.Host.LogText);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void A_puzzle_of_a_group_without_a_look_still_gets_a_button(int group)
    {
        // The indexer returns null for a button that was not made, so the assertion is a real
        // check.
        using var rig = new MapRig("1", database => database.gamePuzzles[1].puzzleGroup = group);

        Assert.NotNull(rig[1]);
    }
}
