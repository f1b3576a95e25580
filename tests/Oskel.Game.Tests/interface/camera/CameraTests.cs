/*
 * Checks the camera's moves on a small board: framing a puzzle, coming from the menu, the
 * completion and cinematic shots, resizing, level select and the fly-through. Most tests start a
 * move and call FinishMove to run the host until the controller reports Stopped; others run a
 * fixed time to look at the middle of a move. Offsets are taken from the puzzle's centre, so the
 * expected numbers do not depend on where the board lies.
 */
namespace Oskel.Game.Tests;

public sealed class CameraTests : IDisposable
{
    // With its margins this board measures 160 by 120.
    private readonly FlightRig _rig = new("""
        id: 5
        camera margin: 2.85 1.45

        +     +
           3
        +     +
        S^
        +     +
        """);

    private CameraController Camera => _rig.Camera;

    private Camera Lens => _rig.Board.Camera;

    private Vector3 Offset => Lens.Owner.Position - _rig.Puzzle.centerPosition;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_puzzle_is_framed_through_a_long_lens_and_its_completion_from_lower_down()
    {
        // The distance follows from the lens: half the framed height over the tangent of half the
        // field of view, 60 / tan(6°) = 570.86. The far clip lies 240 beyond that. The framed
        // width of 213.33 is 120 × 16 / 9, wider than the board's 160, so here the height decides
        // the distance.
        Expect.Near(new(0, -134.17f, -570.86f), Offset);
        Expect.Near(new Vector3(12, 100, 810.86f), new(Lens.FieldOfView, Lens.NearClip, Lens.FarClip));
        Expect.Near(new Vector3(213.33f, 120, 0), new(_rig.Puzzle.cameraSize.width, _rig.Puzzle.cameraSize.height, 0));
        Assert.False(_rig.Lake.Mirror.Enabled);

        var vignette = Camera._vignetteIMG = new SceneObject("Vignette").Add(new Image { Color = Color.Clear });
        Camera.animateToPuzzleComplete(_rig.Puzzle, vignetteIntensity: 0.5f);
        Assert.Equal(7.78f, Camera.animDuration, tolerance: 0.01f);
        FinishMove();

        Expect.Near(new(0, -311.19f, -380.28f), Offset);
        Expect.Near(new Vector3(18, 0.5f, 0.2f), new(Lens.FieldOfView, vignette.Alpha, _rig.Lake.Water.Reflection));
    }

    [Fact]
    public void From_the_main_menu_it_turns_first_then_arrives_and_zooms_last()
    {
        // The rig starts with the puzzle framed, so this view is noted as the goal before the
        // camera is sent to the menu.
        var (position, rotation) = (Lens.Owner.Position, Lens.Owner.Rotation);
        Camera.focusOnMainMenuPosition(animated: false);
        Assert.Equal((FlightRig.MenuPosition, 0.6f), (Lens.Owner.Position, _rig.Lake.Water.Reflection));

        Camera.animateToPuzzle(_rig.Puzzle, fromMainMenu: true);
        // At 1.25 seconds the camera already faces the way it will end, yet is still over 100
        // units off. At 3.05 it has arrived, but the lens is still wider than 13 and closes to 12
        // last.
        _rig.Host.Run(1.25f);
        Expect.Near(rotation.Rotate(Vector3.UnitZ), Lens.Owner.Forward);
        Assert.True(Vector3.Distance(position, Lens.Owner.Position) > 100);
        Assert.False(_rig.Lake.Mirror.Enabled);

        _rig.Host.Run(1.8f);
        Expect.Near(position, Lens.Owner.Position);
        Assert.True(Lens.FieldOfView > 13);

        FinishMove();
        Assert.Equal(12, Lens.FieldOfView);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cinematic_lights_a_pivots_candles_one_by_one_as_it_pulls_back(bool animated)
    {
        var (framed, tile) = (Offset, _rig.Board.Tile(0, 1));
        Camera.focusOnPuzzle(_rig.Puzzle, false, animated, 0, tile, tpZoomDelay: 1, tpZoomDuration: 5);
        FinishMove();
        // The zoom waits one second, so after 0.9 the lens must still be at 18 and the candles
        // unlit, even though the move itself has stopped.
        _rig.Host.Run(0.9f);
        Assert.Equal((18, CameraController.AnimState.Stopped), (Lens.FieldOfView, Camera.animState));

        List<int> shown = [tile.curValue];
        // The condition also records each change of the tile's value while the host runs. The
        // limit of 5.2 covers the remaining 0.1 of the delay and the 5 seconds of zoom. The value
        // climbs to the pivot's 3 and is put back to 0 at the end.
        _rig.Host.RunUntil(() =>
        {
            if (tile.curValue != shown[^1])
                shown.Add(tile.curValue);
            return !Camera.inCinematic;
        }, limit: 5.2f);

        Assert.Equal([0, 1, 2, 3, 0], shown);
        Expect.Near(framed, Offset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_resize_the_whole_board_is_in_view_and_taps_land(bool duringAMove)
    {
        Camera.focusOnPuzzle(_rig.Puzzle, fromMainMenu: false, animated: duringAMove);
        _rig.Host.Runtime.Resize(new Vector2(400, 900));
        FinishMove();

        // In a window 400 wide the board's right edge, 80 units from its centre, must land within
        // the last 20 pixels: inside the view, but not needlessly small. The tap then shows that
        // screen points are mapped with the new size.
        Assert.InRange(WindowlessHost.PixelOf(_rig.Puzzle.centerPosition + 80 * Vector3.UnitX).X, 380, 400);
        _rig.Board.Tap(0, 1);
        Assert.Equal(1, _rig.Board.Tile(0, 1).curValue);
    }

    [Fact]
    public void The_level_select_view_follows_its_target_only_once_it_is_told_to()
    {
        Camera.focusOnMainMenuPosition(animated: false);
        // Setting the target alone must not move the camera. Once following has begun, a target of
        // 1 lies 1400 units along X from the menu, and 20 seconds give the camera time to come
        // within 0.1 of it.
        Camera.setLevelSelectTargetToPercentage(1);
        _rig.Host.Run(1);
        Assert.Equal(FlightRig.MenuPosition, Lens.Owner.Position);

        Camera.animateToLevelSelectTarget();
        Camera.setLevelSelectTargetToPercentage(1);
        _rig.Host.Run(20);
        Assert.Equal(FlightRig.MenuPosition.X + 1400, Lens.Owner.Position.X, tolerance: 0.1f);
    }

    [Fact]
    public void The_fly_through_runs_to_its_end_and_stopping_rewinds_it()
    {
        var (tile, firefly) = (_rig.Board.Tile(0, 1), new SceneObject("Firefly"));
        var destination = new Vector3(100, 0, -300);
        Lens.Owner.Add(new PanCameraController
        {
            tilePiece = tile,
            fireflyGO = firefly,
            _destPos = destination,
            _callbackTimes = [0.2f, 0.7f],
        });

        // The first press starts the flight, and two seconds are enough to finish it and pass both
        // callback times; index 1 is the one at 0.7. The second press takes the lens back to zero
        // and the firefly from -27 to -40.
        _rig.Host.Press(Key.Space);
        _rig.Host.Run(2);
        Assert.Equal((destination, -27), (Lens.Owner.Position, firefly.Position.Z));
        Assert.Contains("Callback with index: 1", _rig.Host.LogText);

        _rig.Host.Press(Key.Space);
        Assert.Equal((Vector3.Zero, -40, 1), (Lens.Owner.Position, firefly.Position.Z, tile.curValue));
    }

    /// <summary>
    /// Returns at once if nothing is moving, so the move has to be started before the call.
    /// </summary>
    private void FinishMove() => _rig.Host.RunUntil(() => Camera.animState == CameraController.AnimState.Stopped);
}
