/*
 * Moves the camera to the level select and to a view of the whole map. Fixed views go through
 * animateTo as timed moves, while the scrolling view follows a target X that
 * setLevelSelectTargetToPercentage shifts and followLevelSelectTarget approaches frame by frame.
 */
namespace Oskel.Game;

// Views that drift sideways from the main menu's, or take in the whole map.
public sealed partial class CameraController
{
    private const float _levelSelectFOV = 60;
    private const float _levelSelectXDelta = 200;
    private const float FollowSpeed = 0.8f;

    private float _levelSelectTargetXPos;
    private float _pastLevelSelectTargetXPos;

    /// <summary>One frame of an exponential approach to a target that itself moves during the frame.</summary>
    public static float SmoothApproach(float pastPosition, float pastTargetPosition, float targetPosition, float speed)
    {
        // With no time passed the camera stays put, which also avoids dividing by zero below.
        float k = Clock.Delta * speed;
        if (k <= 0)
            return pastPosition;

        // How far the camera would trail a target moving steadily at this pace. With k = 0.5 and
        // camera and target both starting at 0, a target that moves to 10 gives a lag of 20 and a
        // new position of about 2.1.
        float lag = (targetPosition - pastTargetPosition) / k;
        return targetPosition - lag + (pastPosition - pastTargetPosition + lag) * MathF.Exp(-k);
    }

    public void setLevelSelectTargetToPercentage(float percent) => _levelSelectTargetXPos =
        _startupParams.position.X + _levelSelectXDelta * (1 + percent * PuzzleManager.NumPuzzleGroups);

    public void animateToLevelSelectTarget()
    {
        setLevelSelectTargetToPercentage(0);
        // Starting from the camera's own X keeps an older scroll target from disturbing the first
        // frame.
        _pastLevelSelectTargetXPos = Owner.Position.X;
        _animState = AnimState.AnimateLevelSelectTarget;
    }

    public void animateToLevelSelect(int index) => animateTo(() => _startupParams with
    {
        position = _startupParams.position + _levelSelectXDelta * (index + 1) * Vector3.UnitX,
    });

    public void animateToLevelLayout(Vector3 centerOfPuzzles, Size allPuzzlesSize) => animateTo(() =>
    {
        // Width divided by aspect is the height needed to fit that width: at aspect 2, a map 1600
        // wide and 500 high needs 800.
        float height = MathF.Max(allPuzzlesSize.height, allPuzzlesSize.width / _cam.Aspect);
        float fit = CameraParams.DistanceToSee(height, _levelSelectFOV);
        var view = CameraParams.LookingAt(centerOfPuzzles, 1.14f * fit, 0.2f * fit, _levelSelectFOV, 0.57f * fit);
        return view with { farClipping = view.distance + 600 };
    });

    private void animateTo(Func<CameraParams> framing)
    {
        aimAt(framing);
        animDuration = BaseAnimDuration;
        startMove(AnimState.AnimatingAligned);
    }

    private void followLevelSelectTarget()
    {
        float x = SmoothApproach(Owner.Position.X, _pastLevelSelectTargetXPos, _levelSelectTargetXPos, FollowSpeed);
        // Stored only after use, since the approach needs the target of the frame before.
        _pastLevelSelectTargetXPos = _levelSelectTargetXPos;
        Owner.Position = Owner.Position.WithX(x);
    }
}
