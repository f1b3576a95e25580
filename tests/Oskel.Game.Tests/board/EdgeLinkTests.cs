/*
 * Checks the links between edges and tiles: what two edges tell of the tile they share, and how a
 * guide takes over the cell of an edge that left the index. Both tests build a small board in a
 * BoardRig and read the links straight from its pieces.
 */
namespace Oskel.Game.Tests;

public class EdgeLinkTests
{
    [Theory]
    [InlineData(Direction.Down, Direction.Right, DirectionRotation.AntiClockwise, Direction.Up)]
    [InlineData(Direction.Left, Direction.Up, DirectionRotation.Clockwise, Direction.Right)]
    [InlineData(Direction.Down, Direction.Up, DirectionRotation.NoDir, Direction.Up)]
    [InlineData(Direction.Down, Direction.Down, DirectionRotation.NoDir, Direction.NoDir)]
    public void Two_sides_of_a_tile_tell_the_way_round_it(
        Direction from, Direction to, DirectionRotation turn, Direction side)
    {
        using var rig = new BoardRig(Boards.With("1"));
        var tile = rig.Tile(0, 1);
        var (first, second) = (tile.neighbourInDirection(from)!, tile.neighbourInDirection(to)!);

        Assert.Equal((turn, side), GamePieceExtensions.DirectionOfTilePieceInCommon(first, second));
        // Opposite sides share the tile as well, but with no turn between them TilePieceInCommon
        // gives null. DirectionOfTilePieceInCommon still answers Up for Down to Up, and NoDir when
        // both sides are the same edge.
        var turnedRound = turn == DirectionRotation.NoDir ? null : tile;
        Assert.Equal((turn, turnedRound), GamePieceExtensions.TilePieceInCommon(first, second));
    }

    [Fact]
    public void A_guide_takes_the_place_of_a_removed_piece()
    {
        using var rig = new BoardRig("""
            +  ~  +
            S^ 1
            +     +
            """);
        var disc = rig.Edge<PolarityEdgePiece>(1, 1);

        // The disc is the one level edge at y 1, so the key of that row has to go with it.
        rig.Board.removeEdgeIndexing(disc);
        Assert.DoesNotContain(1, rig.Board.edgeRows_.Keys);
        rig.Board.addEdgeIndexing(new EdgeGuide(disc));

        var guide = rig.Edge<EdgeGuide>(1, 1);
        Assert.Equal([guide], rig.Board.edgeRows_[1]);
        Assert.Same(guide, rig.Tile(0, 0).neighbourInDirection(Direction.Up));
        Assert.Equal("U(-,-) D(0,0) L(-,-) R(-,-)", guide.neighboursString());
    }
}
