/*
 * Keeps five framing settings and shows the current puzzle through them at once, without
 * animation. While a puzzle is being played, OnFrame looks for R, which resets the settings, and
 * then for one adjustment key. The adjustments go through change, which stores the new value and
 * has the CameraController on the same object frame the puzzle again. The settings outlast a
 * change of puzzle, until something resets them.
 */
namespace Oskel.Game;

/// <summary>An authoring tool: keys adjust the framing of the puzzle being played, to try values out.</summary>
public sealed class CameraPuzzleMovement : Component
{
    public GameManager gameManager = null!;

    private const float PanStep = Lattice.TileSize / 8;

    // Of keys that go down together, the first listed acts.
    private static readonly (Key key, Action<CameraPuzzleMovement> adjust)[] Adjustments =
    [
        (Key.LeftBracket, tool => tool.changeFOVUsingDelta(-2)),
        (Key.RightBracket, tool => tool.changeFOVUsingDelta(2)),
        (Key.PageDown, tool => tool.changeYOffsetUsingDelta(10)),
        (Key.PageUp, tool => tool.changeYOffsetUsingDelta(-10)),
        (Key.Equals, tool => tool.changeZoomUsingDelta(0.3f)),
        (Key.Minus, tool => tool.changeZoomUsingDelta(-0.3f)),
        (Key.Comma, tool => tool.changeCamRotationUsingDelta(-5)),
        (Key.Period, tool => tool.changeCamRotationUsingDelta(5)),
        (Key.Up, tool => tool.changeCamPosOffsetUsingDelta(new(0, PanStep))),
        (Key.Down, tool => tool.changeCamPosOffsetUsingDelta(new(0, -PanStep))),
        (Key.Left, tool => tool.changeCamPosOffsetUsingDelta(new(-PanStep, 0))),
        (Key.Right, tool => tool.changeCamPosOffsetUsingDelta(new(PanStep, 0))),
    ];

    private float _curZoom;
    /// <summary>
    /// Starts at 12, so five presses of the left bracket, at 2 each, reach the lower limit of 2,
    /// and a sixth leaves it there.
    /// </summary>
    private float _fieldOfView = CameraController._puzzleFOV;
    private float _yOffset;
    private float _camRotation;
    private Vector2 _posOffset;

    private CameraController camController => Owner.Get<CameraController>();

    /// <summary>
    /// Resets the fields alone. The camera shows it only after updateCameraController, which is why
    /// R calls both.
    /// </summary>
    public void resetToOriginalValues() =>
        (_curZoom, _fieldOfView, _yOffset, _camRotation, _posOffset) = (0, CameraController._puzzleFOV, 0, 0, default);

    public void updateCameraController()
    {
        // Without a current puzzle the camera stays put, but a changed setting is kept for the
        // next update.
        if (gameManager.curPuzzle is { } puzzle)
            camController.focusOnPuzzleNotAnimated(puzzle, _fieldOfView, _yOffset, _curZoom, _posOffset, _camRotation);
    }

    public void changeZoomUsingDelta(float delta) => change(ref _curZoom, _curZoom + delta);

    public void changeYOffsetUsingDelta(float delta) => change(ref _yOffset, _yOffset + delta);

    // A lens of no angle, or of a straight one, cannot be drawn through.
    public void changeFOVUsingDelta(float delta) => change(ref _fieldOfView, Math.Clamp(_fieldOfView + delta, 2, 178));

    public void changeCamPosOffsetUsingDelta(Vector2 delta) => change(ref _posOffset, _posOffset + delta);

    public void changeCamRotationUsingDelta(float delta)
    {
        Log.Message($"changeCamRotationUsingDelta: {_camRotation + delta}");
        change(ref _camRotation, _camRotation + delta);
    }

    protected override void OnFrame()
    {
        if (Input.KeyEvents.IsEmpty || gameManager.gameState != GameMenuState.Puzzle)
            return;

        if (Input.WentDown(Key.R))
        {
            resetToOriginalValues();
            updateCameraController();
        }

        // When no listed key went down, Find returns a default tuple whose adjust is null, and
        // nothing is invoked. A key pressed in the same frame as R adjusts the values just reset.
        Array.Find(Adjustments, adjustment => Input.WentDown(adjustment.key)).adjust?.Invoke(this);
    }

    /// <summary>
    /// Takes the field by reference, so that one helper serves settings of different types. The
    /// value must be stored before the update, which reads the fields.
    /// </summary>
    private void change<T>(ref T setting, T value)
    {
        setting = value;
        updateCameraController();
    }
}
