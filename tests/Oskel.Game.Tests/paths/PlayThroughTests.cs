/*
 * Plays small boards through as a player would, tapping or dragging pieces and then flying, and
 * compares the reports of the flight with an expected text. A FlightRig joins the board, the agent
 * and the host. Taps stay in force from one flight to the next, so the order of calls within a
 * test matters. Visits, turns and flips name tiles, while teleporter reports name points in half
 * tiles.
 */
namespace Oskel.Game.Tests;

/// <summary>Each mechanic from record to goal: built, set with the pointer, and flown.</summary>
public sealed class PlayThroughTests
{
    [Fact]
    public void Pivots_set_with_either_button_turn_the_firefly_once_for_each_candle()
    {
        using var rig = new FlightRig("""
            +     +     +     +     +
               1
            +     +     +     +     +
                     3
            +  G< +     +     +     +
                  S^
            +     +     +     +     +
            """);
        Assert.Equal("visit <-1,2>, turn <-1,2>, lost", TapAndFly(rig, -1, 2));
        // One tap with the secondary button lights all three candles, where the primary one above
        // lit a single candle. Three quarter turns lead back down and out to the left, to the
        // goal.
        Assert.Equal(
            "visit <0,1>, turn <0,1>, turn <0,1>, turn <0,1>, goal", TapAndFly(rig, 0, 1, MouseButton.Secondary));
        // Each turn uses up a candle, so none of the three is left when the flight is over.
        Assert.Equal(0, rig.Board.Tile(0, 1).curValue);
        Assert.Equal(new Vector2(-20, 20), rig.Agent.Owner.Position.XY());
    }

    [Fact]
    public void An_equal_flame_balances_a_fixed_pivot_and_a_one_or_three_pivot_goes_from_one_to_three()
    {
        using var rig = new FlightRig("""
            +     +     +     +
               13
            +     +     +  G> +

            +     +     +     +
               F1    2
            +     +     +     +
                  S^
            +     +     +     +
            """);
        Assert.Equal("visit <-1,1>, turn <-1,1>, lost", rig.Fly());
        // One candle on the right equals the fixed flame on the left, so the flight passes between
        // them and reaches the upper pivot, which still stands at one. The next tap takes that
        // pivot straight to three and relies on this balance.
        Assert.Equal("visit <-1,3>, turn <-1,3>, lost", TapAndFly(rig, 0, 1));
        Assert.Equal("visit <-1,3>, turn <-1,3>, turn <-1,3>, turn <-1,3>, goal", TapAndFly(rig, -1, 3));
    }

    [Fact]
    public void Two_lane_changes_carry_the_firefly_along_one_diagonal()
    {
        using var rig = new FlightRig("""
            +     +     +
                        G^
            +     +     +
                     /
            +     +     +
               \
            +     +     +
            S^
            +     +     +
            """);
        Assert.Equal("lost", rig.Fly());
        Assert.Equal("visit <0,1>, turn <0,1>, turn <1,2>, goal", TapAndFly(rig, 0, 1));

        // TakeOff is used here in place of Fly, so that the flight can be watched step by step,
        // and the agent is first brought home by hand.
        rig.Agent.resetAgent();
        rig.TakeOff();
        rig.Host.RunUntil(() => rig.Agent.Owner.Position.X > 0);
        // The diagonal enters at (0, 20) and rises one unit for each unit across, over both tiles
        // without a bend, so Y stays X + 20 until X reaches 80.
        for (; rig.Agent.Owner.Position is { X: < 80 } place; rig.Host.Step())
            Assert.Equal(place.X + 20, place.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_polarity_piece_turns_the_firefly_blue_so_that_blue_and_purple_take_it_and_red_does_not()
    {
        using var rig = new FlightRig("""
            +     +     +     +
               F3    1b    1p
            +     +     +     +
                  ~           Gv
            +     +     +     +
                  S^
            +     +     +     +
            """);
        // The red pivot on the left would turn a red firefly here. It is missing from both reports
        // because the flip comes first.
        Assert.Equal("flip <0,2>, visit <0,2>, turn <0,2>, lost", TapAndFly(rig, 0, 2));
        Assert.Equal("flip <0,2>, visit <0,2>, turn <0,2>, visit <1,2>, turn <1,2>, goal", TapAndFly(rig, 1, 2));
        Assert.True(rig.Agent.isPolarityInverted);
    }

    [Fact]
    public void A_prayer_wheel_catches_the_firefly_until_the_wheels_are_turned_out_of_its_way()
    {
        using var rig = new FlightRig("""
            +     +     +
                  G^
            +     +     +
               W0j
            +     +     +
                    W0<
            +     +     +
                  S^
            +     +     +
            """);
        Assert.Equal("lost", rig.Fly());
        AssertRestsOn(rig.Board.Tile(0, 1));

        // Both taps go to the lower wheel, yet the upper one lets the firefly through after the
        // second, so the wheels turn together.
        Assert.Equal("lost", TapAndFly(rig, 0, 1, MouseButton.Secondary));
        AssertRestsOn(rig.Board.Tile(-1, 2));

        Assert.Equal("goal", TapAndFly(rig, 0, 1, MouseButton.Secondary));

        // The wheel's place is compared at a depth of -38, so that the distance measures the
        // position over the board and not the height of the firefly.
        void AssertRestsOn(TilePiece wheel) =>
            Assert.InRange(Vector3.Distance(wheel.worldPosition.WithZ(-38), rig.Agent.Owner.Position), 0, 3);
    }

    [Fact]
    public void Teleporters_send_the_firefly_out_the_way_their_partners_face()
    {
        using var rig = new FlightRig("""
            +     +  A< +     +
               1        Bv    B^
            +     +     +     +
            S^                A^
            +     +     +     +
                        Gv
            +     +     +     +
            """);

        // The first jump enters at 3,3, reached after one turn, and comes out at 6,0 facing up,
        // which leads into the second gate at 6,2.
        Assert.Equal(
            "visit <0,1>, turn <0,1>, front <3,3> to <6,0>, back <6,2> to <4,2>, goal", TapAndFly(rig, 0, 1));
    }

    [Fact]
    public void A_teleporter_passed_in_an_orbit_does_nothing_and_a_loop_ends_at_the_gate_met_again()
    {
        using var rig = new FlightRig("""
            +  B> +  A> +
               F1
            +     +     +
            S^    B^
            +     +     +
            A^
            +     +     +
            """);
        // The quarter turn ends at 1,3, on a gate of the second pair, and no report names it. The
        // flight goes on to 3,3 and jumps there.
        Assert.Equal("visit <0,1>, turn <0,1>, back <3,3> to <0,-2>, lost", rig.Fly());

        var loop = rig.Board.Build(PuzzleText.Parse("+   +\nA^\n+   +\nS^\n+   +\nA^\n+   +"));
        rig.Board.Play(loop);
        // The new puzzle has to be put into play on the board and given to the agent, or the two
        // would work on different boards.
        rig.Agent.setCurrentPuzzle(loop, animated: false);
        Assert.Equal("back <0,2> to <0,-2>, lost", rig.Fly());
        // The gate stands at Y 40, so the firefly comes to rest 16 units short of it.
        Assert.Equal(new Vector2(0, 24), rig.Agent.Owner.Position.XY());
    }

    [Fact]
    public void Teleporters_on_two_sides_of_one_tile_make_a_jump_and_not_a_turn_round_it()
    {
        using var rig = new FlightRig("""
            +  A> +  G> +
            A^ F1b
            +     +     +
            S^
            +     +     +
            """);

        // The gates lie on the two edges that a quarter turn round the tile would join. The report
        // must show a jump and no visit or turn.
        Assert.Equal("back <0,2> to <1,3>, goal", rig.Fly());
    }

    [Fact]
    public void A_flight_ends_at_its_goal_and_not_on_a_wheel_that_stands_open_beside_it()
    {
        using var rig = new FlightRig("""
            +  S> +  G> +
                    W0v
            +     +     +
            """);

        Assert.Equal("goal", rig.Fly());
        // The exact place matters: an agent drawn to the open wheel would also have stopped, but
        // away from the goal.
        Assert.Equal(new Vector2(40, 0), rig.Agent.Owner.Position.XY());
    }

    [Fact]
    public void A_track_pivot_turns_the_firefly_where_it_has_been_dragged()
    {
        using var rig = new FlightRig("""
            track: a c d

            +     +     +  G> +
               d     c
            +     +     +     +
                    a:T1
            +     +     +     +
            S^
            +     +     +     +
            """);
        Assert.Equal("lost", rig.Fly());

        // The pivot slides from stop a to stop d, beside the edge that the flight crosses. At its
        // old stop it was out of the way, and the flight was lost.
        rig.Board.Drag((1, 1), (0, 2));
        Assert.Equal("visit <0,2>, turn <0,2>, goal", rig.Fly());
    }

    /// <summary>
    /// The tap is not undone after the flight, so a later call on the same rig starts from the
    /// board this one leaves.
    /// </summary>
    private static string TapAndFly(FlightRig rig, int x, int y, MouseButton button = MouseButton.Primary)
    {
        rig.Board.Tap(x, y, button);
        return rig.Fly();
    }
}
