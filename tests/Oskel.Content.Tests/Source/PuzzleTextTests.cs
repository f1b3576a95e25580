/*
 * Parses small drawn puzzles with PuzzleText and checks the record that comes out: tile kinds,
 * positions, links between edges, the settings of the heading, and the messages for mistakes. In a
 * drawing, plus signs mark the corners of cells, tiles stand inside cells, and the start and the
 * paired pieces stand on edges, so the spacing inside these strings is part of the test.
 */
namespace Oskel.Content.Tests;

public class PuzzleTextTests
{
    [Theory]
    [InlineData("3b=2", TileType.Pivot3 | TileType.PivotNegative, 2, TileRotation.None)]
    [InlineData("13p", TileType.Pivot1or3 | TileType.PivotPosNeg, 1, TileRotation.None)]
    [InlineData("F2", TileType.PivotStatic | TileType.Pivot2, 2, TileRotation.None)]
    [InlineData(@"\b", TileType.LaneChange | TileType.PivotNegative, 1, TileRotation.Rot090)]
    [InlineData("W3j<", TileType.PrayerWheel | TileType.PivotNegative, 3, TileRotation.Rot270)]
    [InlineData("*Rock2v", TileType.Decorative, 24, TileRotation.Rot180)]
    [InlineData("*r", TileType.Decorative, 29, TileRotation.None)]
    public void A_tile_has_its_kind_value_and_rotation(string tile, TileType type, int value, TileRotation rotation)
    {
        // The start stands on the left edge of the single cell, which makes that cell the default
        // one. The heading gives the short name that the case "*r" relies on.
        var record = PuzzleText.Parse($"decor: r Reeds1\n+         +\nS^ {tile}\n+         +");

        Assert.Equal(
            (type, value, rotation),
            (record.tiles[default], record.tileStartValues[default], record.tileStartRotations[default]));
    }

    [Theory]
    [InlineData("     ", "S^", 60, 0)]
    [InlineData("  S< ", "  ", 40, 20)]
    public void Pieces_lie_where_they_are_drawn_however_the_start_faces(string below, string beside, int x, int y)
    {
        // Corners are six characters apart, and a cell measures 40 units. S^ at column 6 lies one
        // and a half cells left of the 1 at column 15, which gives (60, 0). S< lies on the bottom
        // edge of the middle cell, so the 1 is one cell right and half a cell up: (40, 20).
        var record = PuzzleText.Parse($"""
            +  A> +     +     +
               2
            +     +     +     +
                  {beside}       1  Av
            +     +{below}+     +
            """);

        Vector3 Place(PositionDelta cell) => cell.posRelativeToStartPiece(default, record.startDirection.IsPortrait());
        // Tiles are kept in reading order, so the 2 of the upper row comes first and the 1 last.
        var (two, one) = (Place(record.tiles.Keys.First().asTile), Place(record.tiles.Keys.Last().asTile));
        var (from, to) = record.edgeDestinations.First();
        Assert.Equal(new Vector3(x, y, 0), one);
        Assert.Equal(one + new Vector3(-80, 40, 0), two);
        Assert.Equal(two + new Vector3(0, 20, 0), Place(from.asEdge));
        Assert.Equal(one + new Vector3(20, 0, 0), Place(to.asEdge));
        // The link can be followed from both ends, and the second end keeps the direction of its
        // own arrow, Av.
        Assert.Equal((from, Direction.Down), (record.edgeDestinations[to], record.edgeDirections[to]));
    }

    [Fact]
    public void The_heading_ties_tracks_and_encouragement_to_labels()
    {
        var record = PuzzleText.Parse("""
            # A loop and a spur that share a stop.
            track: a b c a
            track: b d
            encourage: e to 2 after 15
            hint: 3 after 40
            layers: 1 3
            soft layers: 2
            +        +        +        +
               a:T1    b:T3b@2    d
            +        +        +        +
                c                e:2
            +   S>   +        +        +
            """);

        Assert.Equal([new(0, 1), new(1, 1), new(0, 0), new(0, 1)], record.tileTracks[1]);
        Assert.Equal([1, 2, 0], record.tileStartValues.Values);
        Assert.Equal(new Encouragement(2, 15), record.tileEncouragement[new Cell(2, 0)]);
        Assert.Equal((3, 40), (record.tooltipIndex, record.tooltipDelayTime));
        // Layer n is bit n. The soft layer 2 enters both masks: layers 1, 2 and 3 give 0b1110, and
        // 2 alone gives 0b100.
        Assert.Equal((0b1110, 0b100), (record.musicLayerBitmask, record.musicLayerLowVolumeBitmask));
    }

    [Theory]
    [InlineData("titel: x", "1", 1, "\"titel\" is none of")]
    [InlineData("group: 7", "1", 1, "from 1 to 6")]
    [InlineData("camera margin: 1", "1", 1, "two numbers")]
    [InlineData("track: a z", "a", 1, "labelled \"z\"")]
    [InlineData("encourage: a to 2 after 1", "a:1", 1, "can set to 2")]
    [InlineData("", "4", 3, "is no tile")]
    [InlineData("", "13=2", 3, "cannot be set to 2")]
    [InlineData("", "T1", 3, "no stop")]
    [InlineData("", "v", 3, "no track or encouragement")]
    [InlineData("", "*Oak", 3, "called \"Oak\"")]
    [InlineData("", "1 2", 3, "shares its place")]
    [InlineData("", "     G>", 3, "face along its edge")]
    [InlineData("", "     A^", 3, "not one of a pair")]
    [InlineData("", "     Sv", 3, "second start")]
    [InlineData("", "       1", 3, "outside the corners")]
    [InlineData("", "1\n+ +\n", 4, "corners under the first row's")]
    public void A_mistake_is_reported_with_its_file_and_line(string heading, string row, int line, string what)
    {
        string text = $"{heading}\n+       +\nS^ {row}\n+       +";

        var mistake = Assert.Throws<SourceException>(() => new PuzzleText(text, "pond.puzzle"));

        Assert.StartsWith($"pond.puzzle({line}): error: ", mistake.Message);
        Assert.Contains(what, mistake.Message);
    }
}
