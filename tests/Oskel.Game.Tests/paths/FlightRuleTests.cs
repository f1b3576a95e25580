/*
 * Checks the rules that decide where a flight goes, without flying an agent: Routes turns a drawn
 * board into a path and the path into text. Points are counted in half tiles from the start, so
 * "0,2" is one tile ahead. A point is listed where something acts on the flight, and the last
 * stretch out of the board is not. The last test asks PathSearch directly, with an arrangement
 * that notes each question.
 */
namespace Oskel.Game.Tests;

public sealed class FlightRuleTests
{
    /// <summary>
    /// "0,0" alone means that neither tile acted, and "0,0 0,2" that the flight was held at the
    /// edge. F2p against F1 makes two quarter turns, so the stronger pivot spends its whole value
    /// and not the difference. Equal values hold the flight.
    /// </summary>
    [Theory]
    [InlineData("", "1", "0,0")]
    [InlineData("", "1=1", "0,0 0,2 1,3")]
    [InlineData("3=3", "", "0,0 0,2 -1,3 -2,2 -1,1")]
    [InlineData("2=2", "F2", "0,0 0,2")]
    [InlineData("F1", "3=2", "0,0 0,2 1,3 2,2")]
    [InlineData("F2p", "F1", "0,0 0,2 -1,3 -2,2")]
    [InlineData("F3b", "13", "0,0 0,2 1,3")]
    [InlineData("", "/", "0,0 0,2 2,2")]
    [InlineData("\\", "F1", "0,0 0,2 -2,2")]
    [InlineData("/", "/b", "0,0")]
    [InlineData("W2", "F1", "0,0 0,2 1,3")]
    [InlineData("W3v", "", "0,0")]
    [InlineData("W0>", "F1", "0,0 0,2")]
    public void The_tiles_beside_an_edge_decide_the_route(string left, string right, string route) =>
        Assert.Equal(route, Routes.Of(Routes.Fly($"""
            +     +     +
              {left,-3}   {right}
            +     +     +
                  S^
            +     +     +
            """)));

    [Fact]
    public void A_polarity_piece_releases_the_agent_from_its_orbit_and_the_pivot_keeps_the_rest()
    {
        var path = Routes.Fly("""
            +  ~  +     +
              F3    F1b
            +     +     +
            S^
            +     +     +
            """);

        Assert.Equal("0,0 0,2 1,3 3,3 4,2", Routes.Of(path));
        Assert.True(path.agentState.isNegative);
        // The flight takes one quarter of three round the first pivot, from 0,2 to 1,3, where it
        // changes polarity. The red pivot then lets go, and the blue one turns it from 3,3 to 4,2.
        Assert.Equal(1, path.tileStates.Single(tile => tile.value == 3).valueExhausted);
    }

    [Fact]
    public void A_wheel_that_blocks_an_orbit_holds_the_agent_there()
    {
        var path = Routes.Fly("""
            +     +     +
              F3    W0<
            +     +     +
            S^
            +     +     +
            """);

        // Two of three quarters are flown. The third would begin at 2,2, the edge that the wheel
        // closes.
        Assert.Equal("0,0 0,2 1,3 2,2", Routes.Of(path));
        Assert.False(path.drawExtendedPathEnd);
    }

    /// <summary>
    /// The flight enters the upper gate at 0,4, leaves the lower one at 0,-2 and comes up through
    /// the start to 0,4 again, where it must end instead of going round for ever.
    /// </summary>
    [Theory]
    [InlineData("", "0,0 0,4 0,-2 0,4")]
    [InlineData("~", "0,0 0,2 0,4 0,-2 0,2 0,4")]
    public void A_loop_of_teleporters_ends_where_nothing_has_changed(string onTheWay, string route)
    {
        string board = $"""
            +     +
            A^
            +     +
            {onTheWay}
            +     +
            S^
            +     +
            A^
            +     +
            """;
        var path = Routes.Fly(board);

        Assert.Equal(route, Routes.Of(path));
        Assert.False(path.drawExtendedPathEnd);
        Assert.Single(Routes.Explore(Routes.Board(board)).pathsFound);
    }

    [Fact]
    public void An_arrangement_is_asked_only_about_what_the_flight_meets()
    {
        var board = Routes.Board("""
            track: a c

            +     +     +     +     +
               3          W1     /
            +     +     +     +     +
               2b    2          a:T1
            +     +     +     +     +
                  S^             c
            +     +     +     +     +
            """);
        var arrangement = new AllLit();

        Assert.Equal("0,0 0,2 1,3 2,2", Routes.Of(new PathSearch(board).fly(arrangement)!));
        // The blue pivot on the left shares the same edge, yet a red flight must not ask about it.
        // The track, the wheel and the other pivot are not met.
        Assert.Equal([PositionDelta.Tile(0, 1)], arrangement.Asked);
    }

    /// <summary>
    /// Answers with pivots at full value and with track pivots and wheels as they stand, and keeps
    /// the cell of each question.
    /// </summary>
    private sealed class AllLit : Arrangement
    {
        public HashSet<PositionDelta> Asked { get; } = [];

        public override BoardTile? pivotAt(BoardSite site) => Note(site.cell, site.trackPivot);

        public override int valueOf(BoardTile pivot) => Note(pivot.boardPosition, pivot.fullValue);

        public override TileRotation rotationOf(BoardTile tile) => Note(tile.boardPosition, tile.rotation);

        private T Note<T>(PositionDelta cell, T answer)
        {
            Asked.Add(cell);
            return answer;
        }
    }
}
