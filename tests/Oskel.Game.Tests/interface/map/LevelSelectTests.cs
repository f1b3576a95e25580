/*
 * Checks the level select map: which puzzles can be chosen, how lines and locks show progress, how
 * the map scrolls, and where the cursor stands. MapRig builds the panel from a short text of
 * puzzles and their successors, and ShowWithSolved sets the progress before it is shown. Tests
 * then click or call the panel and read its parts, or the list of chosen puzzles.
 */
namespace Oskel.Game.Tests;

public sealed class LevelSelectTests
{
    /// <summary>
    /// Puzzle 5 is reached by two branches, directly from 2 and through 3 and 4, so it has the
    /// map's first lock. Puzzle 7 hangs off 2 and is marked as special.
    /// </summary>
    private const string Fork = "1>2,3 2>5,7 3>4 4>5 5>6 6 !7";

    private static readonly string LongChain = string.Join(' ', Enumerable.Range(1, 40).Select(id => $"{id}>{id + 1}"));

    [Fact]
    public void Only_open_puzzles_can_be_chosen_and_lines_show_how_far_the_player_has_come()
    {
        using var rig = new MapRig(Fork);
        rig.ShowWithSolved(1, 2);

        foreach (int id in Enumerable.Range(1, 7))
            rig.Host.Click($"Puzzle {id}");

        // With 1 and 2 solved, 3 and 7 are open. Puzzle 4 waits for 3, and 5 needs 4 as well as 2,
        // so the clicks on 4, 5 and 6 choose nothing.
        Assert.Equal([1, 2, 3, 7], rig.Chosen);
        Assert.Equal("2 / 7 SOLVED", rig.Panel.highlightedText.Text);
        // A line takes its colour from the puzzle it leads to: green for the solved 2, white for
        // the open 3 and faint white for the locked 4.
        Assert.Equal(PuzzleBtn.GreenBtnCol, rig[2].prevEdgeLines[0].Color);
        Assert.Equal(Color.White, rig[3].prevEdgeLines[0].Color);
        Assert.Equal(Color.White.WithAlpha(0.3f), rig[4].prevEdgeLines[0].Color);
    }

    /// <summary>
    /// The top half stands for puzzle 2 and the bottom half for 4. With neither solved the lock is
    /// faint; with 4 alone it is fully shown but closed; with both it changes its picture and
    /// puzzle 5 can be chosen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 0, 0, 0.3f, false)]
    [InlineData(new[] { 1, 3, 4 }, 0, 1, 1, false)]
    [InlineData(new[] { 1, 2, 3, 4 }, 1, 1, 1, true)]
    public void A_lock_fills_by_branch_and_then_opens(int[] solved, float top, float bottom, float alpha, bool open)
    {
        using var rig = new MapRig(Fork);
        rig.ShowWithSolved(solved);
        var meeting = rig.Panel._convergenceLocks[0];

        Assert.Equal([top, bottom], meeting._fillImages.Select(fill => fill.Alpha));
        Assert.Equal([top > 0, bottom > 0], meeting.prevEdgeLines.Select(line => line.Color == PuzzleBtn.GreenBtnCol));
        Assert.Equal((alpha, open), (meeting.lockImage.Alpha, meeting.lockImage.Source == meeting._unlockedSprite));
        Assert.Equal(open, !rig[5].isDisabled);
    }

    [Fact]
    public void A_refresh_keeps_a_narrowed_selection()
    {
        using var rig = new MapRig(Fork);
        rig.ShowWithSolved(1);

        // Only 3 remains, because the narrowed list does not open a locked puzzle: 4 still waits
        // for 3. A refresh must apply both conditions again rather than enable all that is open.
        rig.Panel.allowSelectionOnlyForSpecificPuzzles([3, 4]);
        Assert.Equal([3], EnabledAfterRefresh());
        rig.Panel.setLevelSelectionNoPuzzles();
        Assert.Empty(EnabledAfterRefresh());

        IEnumerable<int> EnabledAfterRefresh()
        {
            rig.Panel.refreshLevelSelectButtonStates();
            return Enumerable.Range(1, 7).Where(id => !rig[id].isDisabled);
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_focused_puzzle_comes_to_the_middle_or_the_right_as_far_as_the_map_allows(int width, int height)
    {
        using var rig = new MapRig(LongChain, options: new HostOptions { ScreenSize = new Vector2(width, height) });
        rig.ShowWithSolved();

        Assert.Equal(width / 2f, Focus(20, centered: true).Center.X, 1f);
        var atRight = Focus(30, centered: false);
        // For a button 86 wide, the centre stands 136 from the right edge. Scaling by the button's
        // width on screen keeps this true for every window size.
        Assert.Equal(width - atRight.Width * 136 / 86, atRight.Center.X, 1f);
        // Puzzles 40 and 2 lie too near the ends to reach the middle, so the scroll stops at 1 and
        // at 0.
        Focus(40, centered: true);
        Assert.Equal(1, rig.ReportedScroll, 0.001f);
        Focus(2, centered: true);
        Assert.Equal(0, rig.Panel.scrollContentRect.X);

        Rect Focus(int id, bool centered)
        {
            rig.Panel.focusScrollOffsetOnPuzzleBtn(rig[id], false, centered);
            // One frame has to pass before the button's place on screen is read, so that the new
            // scroll offset has taken effect.
            rig.Host.Step();
            return rig[id].rectTrans.ScreenRect;
        }
    }

    [Fact]
    public void The_wheel_brings_a_distant_puzzle_within_reach()
    {
        using var rig = new MapRig(LongChain);
        // Solving 39 opens 40, which lies at the far end of the row and is out of view until the
        // map has scrolled.
        rig.ShowWithSolved(39);

        rig.Host.Click("Puzzle 40");

        Assert.Equal([40], rig.Chosen);
    }

    /// <summary>
    /// Above puzzle 2 the cursor is 43 higher and upright. For 3 and 7 it stands 43 to the right,
    /// turned to 270 degrees. Without a puzzle it is switched off.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 43, 0)]
    [InlineData(3, 43, 0, 270)]
    [InlineData(7, 43, 0, 270)]
    public void The_cursor_stands_above_a_puzzle_or_beside_a_special_one(int id, float x, float y, float angle)
    {
        using var rig = new MapRig(Fork);
        var cursor = rig.Panel._cursorTransform!;

        rig.Panel.positionCurLevelCursor(rig[id]);
        Assert.Equal((true, rig[id].rectTrans.Position + new Vector2(x, y)), (cursor.Owner.Active, cursor.Position));
        Assert.Equal(angle, cursor.Angle, 0.01f);

        rig.Panel.positionCurLevelCursor(null);
        Assert.False(cursor.Owner.Active);
    }

    /// <summary>
    /// The puzzle's own title is the same in both languages; only the English subtitle puts words
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "Current path: Puzzle 1")]
    [InlineData("zh-CN", "Puzzle 1")]
    public void Selecting_a_puzzle_names_the_current_path(string language, string subtitle)
    {
        using var rig = new MapRig(Fork, options: new HostOptions { Language = language });

        rig.Panel.focusScrollOffsetOnPuzzleBtn(rig[1], selectButton: true, true);

        Assert.Equal(subtitle, rig.Panel.highlightedText.Text);
    }
}
