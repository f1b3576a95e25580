/*
 * Checks how presses, slides and releases of the pointer become changes of a tile, and when they
 * are ignored. The rig sends input through the host, the board selects the piece under the
 * pointer, and a release on that piece makes the change. The owner logs each stage as text, so the
 * tests can compare the order of events as well as the resulting values.
 */
namespace Oskel.Game.Tests;

public class TileTapTests
{
    /// <summary>
    /// A pivot starts at 0 and wraps after its own number, so 3 has four values, and a secondary
    /// tap goes from 0 straight to 3. A 13 tile knows just 1 and 3 and switches between them with
    /// either button, while F2 keeps its 2.
    /// </summary>
    [Theory]
    [InlineData("1", MouseButton.Primary, new[] { 1, 0, 1 })]
    [InlineData("2", MouseButton.Primary, new[] { 1, 2, 0 })]
    [InlineData("3", MouseButton.Primary, new[] { 1, 2, 3, 0 })]
    [InlineData("3", MouseButton.Secondary, new[] { 3, 2, 1, 0 })]
    [InlineData("13", MouseButton.Primary, new[] { 3, 1 })]
    [InlineData("13=3", MouseButton.Secondary, new[] { 1, 3 })]
    [InlineData("F2", MouseButton.Primary, new[] { 2, 2 })]
    public void Taps_step_a_pivot_through_its_values(string tile, MouseButton button, int[] values)
    {
        using var rig = new BoardRig(Boards.With(tile));

        foreach (int value in values)
        {
            rig.Tap(0, 1, button);
            Assert.Equal(value, rig.Tile(0, 1).curValue);
        }
    }

    /// <summary>
    /// A wheel reports its old rotation before the turn and its new one after it, but a pivot
    /// reports the new value both times. A fixed tile is not even highlighted.
    /// </summary>
    [Theory]
    [InlineData("2", "highlighted, selected, deselected, will set 1, set 1, path")]
    [InlineData("W0", "highlighted, selected, deselected, will turn None, turned Rot090, path")]
    [InlineData("F1", "")]
    public void A_tap_is_reported_before_and_after_the_change(string tile, string reports)
    {
        using var rig = new BoardRig(Boards.With(tile));

        rig.Tap(0, 1);

        Assert.Equal(reports, string.Join(", ", rig.Owner.Reports));
    }

    [Fact]
    public void A_press_that_slides_to_another_tile_changes_neither()
    {
        using var rig = new BoardRig("""
            +     +     +
            S^ 1     1
            +     +     +
            """);

        rig.Drag((0, 0), (1, 0));

        Assert.Equal((0, 0), (rig.Tile(0, 0).curValue, rig.Tile(1, 0).curValue));
        // The tile is let go without a "will set" or a "path", so a slide costs no search.
        Assert.Equal(["highlighted", "selected", "unhighlighted", "deselected"], rig.Owner.Reports);
        Assert.False(rig.Board.gamePieceIsSelected);
    }

    [Fact]
    public void Pieces_take_taps_only_while_the_owner_allows_it_and_their_puzzle_is_active()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        void TapEverything()
        {
            rig.Tap(0, 1);
            // A point 5 units left of the start's centre still has to hit it.
            rig.Host.Click(rig.Puzzle.startPiece.worldPosition - Vector3.UnitX * 5);
        }

        rig.Owner.AllowsInteraction = false;
        TapEverything();
        rig.Owner.AllowsInteraction = true;
        rig.Puzzle.setPuzzleActive(false, 0);
        TapEverything();
        // Covers both rounds: the owner's refusal with an active puzzle, and an inactive puzzle
        // with the owner's consent.
        Assert.Empty(rig.Owner.Reports);

        rig.Puzzle.setPuzzleActive(true, 0);
        TapEverything();
        Assert.Contains("set 1", rig.Owner.Reports);
        Assert.Contains("start tapped", rig.Owner.Reports);
    }

    [Fact]
    public void A_lane_change_flips_with_either_button_and_sends_the_firefly_elsewhere()
    {
        using var rig = new BoardRig(Boards.With("/"));
        // The route is read before the tap, since each change replaces it.
        var (tile, firstRoute) = (rig.Tile(0, 1), rig.Route);

        rig.Tap(0, 1);
        Assert.NotEqual(tile.startRotation, tile.rotation);
        Assert.NotEqual(firstRoute, rig.Route);

        rig.Tap(0, 1, MouseButton.Secondary);
        Assert.Equal(tile.startRotation, tile.rotation);
        Assert.Equal(firstRoute, rig.Route);
    }

    [Fact]
    public void A_tile_left_pressed_does_not_lock_the_next_puzzle()
    {
        using var rig = new BoardRig(Boards.OneTurn);
        rig.Host.Send(InputEvent.PointerMoved(rig.PixelOf(0, 1)), InputEvent.ButtonDown(MouseButton.Primary));
        // Interaction is withdrawn between press and release, so the press never ends as a normal
        // tap.
        rig.Owner.AllowsInteraction = false;
        rig.Host.Send(InputEvent.ButtonUp(MouseButton.Primary));
        rig.Puzzle.isInvisible = true;

        rig.Play(rig.Build(rig.Puzzle.puzzleData, new Vector3(1000, 0, 0)));
        rig.Owner.AllowsInteraction = true;
        rig.Tap(0, 1);

        // The new tile starts at 0 from the same record, so 1 shows that it took this tap in spite
        // of the selection begun in the first puzzle.
        Assert.Equal(1, rig.Tile(0, 1).curValue);
    }
}
