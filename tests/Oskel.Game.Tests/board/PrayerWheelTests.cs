/*
 * Checks that wheels turn together and that their panels affect what lies beside them. A tap turns
 * all the wheels of the board, after which each panel's extension is worked out from what it now
 * faces. A covered polarity piece counts as collected, so turns and resets have to update it too.
 */
namespace Oskel.Game.Tests;

public class PrayerWheelTests
{
    /// <summary>
    /// The button sets the sense for wood, and jade takes the opposite one even when the jade wheel
    /// is tapped. From None, a primary tap gives wood 90 and jade 270.
    /// </summary>
    [Theory]
    [InlineData(0, MouseButton.Primary, TileRotation.Rot090, TileRotation.Rot270)]
    [InlineData(0, MouseButton.Secondary, TileRotation.Rot270, TileRotation.Rot090)]
    [InlineData(2, MouseButton.Primary, TileRotation.Rot090, TileRotation.Rot270)]
    public void Every_wheel_turns_with_the_tapped_one_and_jade_against_wood(
        int tapped, MouseButton button, TileRotation wood, TileRotation jade)
    {
        using var rig = new BoardRig("""
            +      +      +      +
               W0     W1     W0j
            +      +      +      +
            S^
            +      +      +      +
            """);

        rig.Tap(tapped, 1, button);

        Assert.Equal([wood, wood, jade], Enumerable.Range(0, 3).Select(x => rig.Tile(x, 1).rotation));
    }

    [Fact]
    public void Panels_make_room_for_teleporters_and_each_other_as_the_wheels_turn_and_are_reset()
    {
        using var rig = new BoardRig("""
            +  A>  +      +  A>  +
               W4     W4
            +      +      +      +
            S^
            +      +      +      +
            """);
        var wheel = (PrayerWheel)rig.Tile(0, 1);
        // Panels are listed clockwise from the one that starts facing up: 0 under the teleporter,
        // 0.5 towards the other wheel, 1 where there is room.
        Assert.Equal([0, 0.5f, 1, 1], wheel.panelPercentOut);

        rig.Tap(0, 1);
        rig.Host.Run(1);
        // After a quarter turn the first panel faces the other wheel and the last one the
        // teleporter, so the values move one place along.
        Assert.Equal([0.5f, 1, 1, 0], wheel.panelPercentOut);

        // In the middle of another turn, which must not carry on afterwards.
        rig.Tap(0, 1);
        rig.Board.curPuzzleResetToStartingAndNonConsumedState();
        rig.Host.Run(1);
        Assert.Equal([0, 0.5f, 1, 1], wheel.panelPercentOut);
        Assert.Equal(Quaternion.Identity, wheel.functionalObject!.LocalRotation);
    }

    [Fact]
    public void A_polarity_piece_is_away_for_as_long_as_a_panel_covers_it()
    {
        using var rig = new BoardRig("""
            +  ~   +
               W0
            +      +
            S^
            +      +
            """);
        var disc = rig.Edge<PolarityEdgePiece>(1, 3);

        rig.Board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: false);
        Assert.True(disc.hasBeenCollected);

        rig.Tap(0, 1);
        rig.Host.Run(0.5f);
        Assert.False(disc.hasBeenCollected);
        Assert.Equal(0, disc.collectionProgress);

        rig.Board.curPuzzleResetToStartingAndNonConsumedState();
        // No frame runs in between, so the reset itself must cover the disc again.
        Assert.True(disc.hasBeenCollected);
    }
}
