/*
 * Plays a camera flight that Space starts and stops. While it plays, OnFrame adds to the progress,
 * bends it through animCurve and places the camera and the firefly by the result. Stopping rewinds
 * everything to the origin. A flight that has reached its end holds the last pose and still counts
 * as playing, so the next Space rewinds and the one after flies again.
 */
namespace Oskel.Game;

/// <summary>An authoring tool: Space flies the main camera between two saved poses, for recording.</summary>
public sealed class PanCameraController : Component
{
    public TilePiece? tilePiece;

    /// <summary>Sinks towards the board as the camera flies.</summary>
    public SceneObject? fireflyGO;

    public Curve animCurve = new((0, 0), (1, 1));
    /// <summary>
    /// Progress gained per unit of clock time: 0.25 makes the flight four times as long as 1 does.
    /// </summary>
    public float animationSpeed = 1;

    /// <summary>Points of progress, in rising order, at which a line is logged.</summary>
    public List<float> _callbackTimes = [];

    public Vector3 _originPos, _destPos;
    public Quaternion _originRot = Quaternion.Identity, _destRot = Quaternion.Identity;

    private const float FireflyStartZ = -40;
    private const float FireflyEndZ = -27;

    private float _percentThroughAnim;
    private bool _animPlaying;
    private int _callbackIndex;

    /// <summary>
    /// Looked up at each use, so it follows a change of main camera. There must be one.
    /// </summary>
    private static SceneObject camera => Camera.Main!.Owner;

    public void saveCameraTransformAsOrigin()
    {
        (_originPos, _originRot) = (camera.Position, camera.Rotation);
        Log.Message("Saved origin!");
    }

    public void saveCameraTransformAsDestination()
    {
        (_destPos, _destRot) = (camera.Position, camera.Rotation);
        Log.Message("Saved destination!");
    }

    /// <summary>
    /// Moves the camera alone; the firefly and the progress stay as they are.
    /// </summary>
    public void moveCameraToOrigin() => placeCamera(0);

    public void moveCameraToDestination() => placeCamera(1);

    public void togglePlayMode()
    {
        if (!IsRunning)
            Log.Message("Can't toggle if not in play mode");

        _animPlaying = !_animPlaying;
        if (_animPlaying)
            return;

        rewind();
        tilePiece?.curValue = 1;
    }

    public void callbackHasOccurred(int index) => Log.Message($"Callback with index: {index}");

    protected override void OnFirstFrame() => rewind();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
            togglePlayMode();
        // The last step may carry the progress a little past 1, which ends the updates.
        if (!_animPlaying || _percentThroughAnim > 1)
            return;

        _percentThroughAnim += Clock.SmoothDelta * animationSpeed;
        show(Maths.Clamp01(animCurve.At(_percentThroughAnim)));
        // Logs one time at most per frame, in list order, so a time that is out of order holds
        // back those after it. Rewinding starts the list again.
        if (_callbackIndex < _callbackTimes.Count && _percentThroughAnim >= _callbackTimes[_callbackIndex])
            callbackHasOccurred(_callbackIndex++);
    }

    private void rewind()
    {
        (_percentThroughAnim, _callbackIndex) = (0, 0);
        show(0);
    }

    private void show(float fraction)
    {
        placeCamera(fraction);
        // Only z changes: halfway through, the firefly is at -33.5.
        fireflyGO?.Position = fireflyGO.Position.WithZ(Maths.Lerp(FireflyStartZ, FireflyEndZ, fraction));
    }

    private void placeCamera(float fraction)
    {
        camera.Position = Maths.Lerp(_originPos, _destPos, fraction);
        camera.Rotation = Quaternion.Lerp(_originRot, _destRot, fraction);
    }
}
