/*
 * Checks the lines that preview a path on the board: their points, where they end and how they
 * fade. TrueSight gives the start piece the board's current path and returns the lines of the
 * first preview, and Describe turns points into text that can be compared.
 */
namespace Oskel.Game.Tests;

public class PathPreviewTests
{
    [Fact]
    public void A_line_runs_in_even_steps_rounds_a_turn_and_ends_at_the_goal()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        rig.Tap(0, 1);

        var line = Assert.Single(TrueSight(rig, alphaToEndOn: 1));

        // Steps are 8 long on the straight. The point 5,55 is the middle of a quadratic curve from
        // 0,40 to 20,60 with its control point at 0,60, and a true arc would pass nearer to 6,54.
        Assert.Equal("0,8 0,16 0,24 0,32 0,40 5,55 20,60 28,60", Describe(line.Points.Take(8)));
        Assert.Equal(new Vector3(100, 60, 0), line.Points[^1]);
        Assert.Equal([1, 1, 0], line.Gradient.Keys.Select(key => key.Color.A));
    }

    [Fact]
    public void A_path_that_ends_in_open_water_runs_on_along_the_board_whichever_way_the_start_faces()
    {
        using var rig = new BoardRig("+  S< +");

        var line = Assert.Single(TrueSight(rig));

        Assert.Equal(61, line.Points.Count);
        // Line points are local to a start that is turned to the left, so they must be brought
        // into the world before the direction can be checked.
        Assert.Equal("-492,0", Describe([line.Owner.ToWorld(line.Points[^1])]));
        Assert.Equal(0, line.Gradient.At(0.65f).A);
    }

    [Fact]
    public void A_lane_change_is_crossed_from_corner_to_corner()
    {
        using var rig = new BoardRig(Boards.With("/"));

        string points = Describe(Assert.Single(TrueSight(rig)).Points);

        // Each stretch is cut into equal steps near 8: 20 units make two of 10, and the diagonal
        // of about 56.6 makes seven of 8.08, which is 5.7 along each axis.
        Assert.StartsWith("0,10 0,20 6,26", points);
        Assert.Contains("34,54 40,60 40,68", points);
    }

    [Fact]
    public void A_teleport_starts_a_new_line_that_fades_on_from_the_last()
    {
        using var rig = new BoardRig("""
            +     +     +
            A^          G^
            +     +     +
            S^          A^
            +     +     +
            """);

        var lines = TrueSight(rig);

        Assert.Equal(
            ["0,8 0,40", "80,0 80,40"], lines.Select(line => Describe([line.Points[0], line.Points[^1]])));
        // Both ends have the same alpha, so the fade goes on across the jump without a visible
        // break.
        Assert.Equal((0.25f, 0.25f), (lines[0].EndColor.A, lines[1].StartColor.A));
    }

    [Fact]
    public void The_editor_gives_each_path_a_hue_and_shows_the_selected_one_alone_and_on_top()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        var start = rig.Puzzle.startPiece;
        // The same path is given three times, so a difference in colour can come only from its
        // index.
        start.generatePreviewPaths([rig.Board.agentPath!, rig.Board.agentPath!, rig.Board.agentPath!]);

        start.setSelectedPreviewPathIndex(1);

        Assert.Equal(
            [new Color(1, 0, 0, 0), new Color(0, 1, 0, 0.5f), new Color(0, 0, 1, 0)],
            start.pathPreviews.Select(preview => preview.lines[0].EndColor));
        // The preview with the lowest Z lies on top.
        Assert.Same(start.pathPreviews[1], start.pathPreviews.MinBy(preview => preview.Owner.Position.Z));
    }

    private static IReadOnlyList<LineVisual> TrueSight(BoardRig rig, float alphaToEndOn = 0)
    {
        rig.Puzzle.startPiece.setPreviewPath(rig.Board.agentPath, alphaToEndOn);
        return rig.Puzzle.startPiece.pathPreviews[0].lines;
    }

    /// <summary>
    /// The cast to int also turns a rounded negative zero into a plain 0, which would otherwise be
    /// written as "-0".
    /// </summary>
    private static string Describe(IEnumerable<Vector3> points) =>
        string.Join(" ", points.Select(point => $"{(int)MathF.Round(point.X)},{(int)MathF.Round(point.Y)}"));
}
