/*
 * Checks the grid arithmetic that the board rests on: cells to world positions and back, equality
 * of cells, sums of rotations, and the sides a wheel blocks. The calls work on plain values, so no
 * board is built. The first test goes the whole way from tile to edge to world position and back,
 * once for an upright start edge and once for a level one.
 */
namespace Oskel.Game.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(true, Direction.Left)]
    [InlineData(false, Direction.Down)]
    public void Tiles_sides_and_world_positions_agree_on_both_sides_of_the_origin(bool portrait, Direction startSide)
    {
        var origin = new Vector3(120, -60, 0);
        Assert.Equal(PositionDelta.zeroEdgePos, Lattice.EdgeOfTile(PositionDelta.zeroTilePos, startSide, portrait));

        // The remainder and quotient of i walk a 5 by 5 square from -2 to 2, so i = 7 gives tile
        // (0, -1). Negative cells are included because a division that truncates towards zero
        // would misplace them.
        foreach (var tile in Enumerable.Range(0, 25).Select(i => PositionDelta.Tile(i % 5 - 2, i / 5 - 2)))
        {
            var center = tile.posRelativeToStartPiece(origin, portrait);
            Assert.Equal(tile, new GamePosition(center).positionDeltaFromWorldPos(origin, portrait));

            foreach (var side in DirectionUtils.Sides)
            {
                var edge = Lattice.EdgeOfTile(tile, side, portrait);
                var place = edge.posRelativeToStartPiece(origin, portrait);
                bool upright = edge.isPortrait(portrait);
                var strip = new GamePosition(place) { isEdge = true, size = upright ? new(8, 20) : new(20, 8) };

                // An edge lies across the direction of its side: the one above a tile is level,
                // the one to its left upright.
                Assert.Equal(!side.IsPortrait(), upright);
                Assert.Equal(DirectionUtils.posWithMarginInDirection(center, 20, side), place);
                Assert.Equal(tile, Lattice.TileBesideEdge(edge, side.Opposite(), upright, portrait));
                Assert.Equal(edge, strip.positionDeltaFromWorldPos(origin, portrait));
            }
        }
    }

    [Fact]
    public void Null_cells_equal_each_other_and_nothing_else()
    {
        // Once isNull is set, the edge flag no longer counts.
        Assert.Equal(PositionDelta.nullPos, new PositionDelta(0, 0, isEdge: true, isNull: true));
        Assert.NotEqual(PositionDelta.nullPos, PositionDelta.zeroTilePos);
        Assert.NotEqual(PositionDelta.zeroEdgePos, PositionDelta.zeroTilePos);
        Assert.Equal("TILE <isNull> EDGE <-2,7>", $"{PositionDelta.nullPos} {PositionDelta.Edge(-2, 7)}");
    }

    /// <summary>
    /// Clockwise adds and anticlockwise subtracts, modulo 360: 45 - 90 gives 315, and 270 + 90
    /// gives 0, which is None. NoDir leaves the rotation alone, and Null stays Null.
    /// </summary>
    [Theory]
    [InlineData(TileRotation.Rot045, TileRotation.Rot090, DirectionRotation.AntiClockwise, TileRotation.Rot315)]
    [InlineData(TileRotation.Rot270, TileRotation.Rot090, DirectionRotation.Clockwise, TileRotation.None)]
    [InlineData(TileRotation.Rot225, TileRotation.Rot180, DirectionRotation.AntiClockwise, TileRotation.Rot045)]
    [InlineData(TileRotation.Rot090, TileRotation.Rot090, DirectionRotation.NoDir, TileRotation.Rot090)]
    [InlineData(TileRotation.Null, TileRotation.Rot180, DirectionRotation.Clockwise, TileRotation.Null)]
    public void Turns_wrap_round(TileRotation from, TileRotation by, DirectionRotation sense, TileRotation expected) =>
        Assert.Equal(expected, TileRotationUtils.rotateByInDirection(from, by, sense));

    [Theory]
    [InlineData(0, TileRotation.Rot090, "Right")]
    [InlineData(1, TileRotation.None, "Up Right")]
    [InlineData(2, TileRotation.Rot090, "Left Right")]
    [InlineData(3, TileRotation.None, "Up Down Right")]
    [InlineData(4, TileRotation.Rot045, "Up Down Left Right")]
    [InlineData(5, TileRotation.None, "")]
    public void A_wheel_blocks_the_sides_that_its_panels_face(int variation, TileRotation rotation, string sides)
    {
        // The names come out in the order of Sides, so the expected text must list Up, Down, Left,
        // Right in that order.
        var blocked = DirectionUtils.Sides.ToArray().Where(side => TileRules.WheelBlocks(variation, rotation, side));
        Assert.Equal(sides, string.Join(' ', blocked));
    }
}
