namespace Oskel.Game;

/// <summary>Owns every framing that the player sees, and moves the main camera from one to the next.</summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    public const float BaseAnimDuration = 3;

    internal const float _puzzleFOV = 12;
    internal const float _puzzleCompleteFOV = 18;

    /// <summary>A black image over the whole screen, whose alpha is the strength of the vignette.</summary>
    public Image? _vignetteIMG;

    /// <summary>The dust that floats between the camera and the board.</summary>
    public ParticleEmitter? dustParticleSystem;

    private Camera _cam = null!;
    private AnimState _animState;
    private float _timeThroughAnim;
    private CameraParams _startupParams, _originParams, _destParams;
    private Dust _startupDust, _originDust, _destDust;

    // Works the destination out for the window as it is now.
    private Func<CameraParams> _destFraming = null!;

    public enum AnimState
    {
        Stopped,

        /// <summary>Rotation, position and field of view each take their own time.</summary>
        Animating,

        /// <summary>Everything moves on one ease.</summary>
        AnimatingAligned,

        AnimateLevelSelectTarget,
    }

    /// <summary>The length of the present or last move, by which panels, pieces and the agent keep time.</summary>
    public float animDuration { get; set; } = BaseAnimDuration;

    public AnimState animState => _animState;

    // On the way from the main menu the camera turns first and finishes its zoom last.
    private float _animDurRot => 0.4f * animDuration;

    private float _animDurFOV => 1.4f * animDuration;

    private CameraParams currentParams => new(
        Owner.Position, Owner.Rotation, _cam.FieldOfView, _cam.NearClip, _cam.FarClip, _vignetteIMG?.Alpha ?? 0);

    private Dust currentDust =>
        dustParticleSystem is { } dust ? new(dust.Owner.LocalPosition.Z, dust.ShapeScale) : default;

    public void animateToMainMenuPosition() => focusOnMainMenuPosition(animated: true);

    public void focusOnMainMenuPosition(bool animated)
    {
        _cam.FarClip = _startupParams.farClipping;
        aimAt(() => _startupParams);
        _destDust = _startupDust;
        animDuration = BaseAnimDuration;
        setWaterReflectionsActive(true);

        if (animated)
        {
            startMove(AnimState.AnimatingAligned);
            return;
        }

        jumpToDestination();
        show(_startupDust);
        setReflectionIntensity(_reflectionMainMenu);
    }

    protected override void OnCreateShared()
    {
        _cam = Owner.Get<Camera>();
        _startupParams = currentParams with { vignette = 0 };
        _startupDust = currentDust;
        aimAt(() => _startupParams);
        showVignette(0);

        bool isLowQuality = Quality.Level / (Quality.LevelCount - 1f) < 0.5f;
        setWaterReflectionResolution(isLowQuality ? 128 : 512);
    }

    protected override void OnFrame()
    {
        switch (_animState)
        {
            case AnimState.Stopped:
                waitForQueuedView();
                break;
            case AnimState.AnimateLevelSelectTarget:
                followLevelSelectTarget();
                break;
            default:
                advanceMove();
                break;
        }
    }

    protected override void OnScreenResized()
    {
        if (_animState == AnimState.AnimateLevelSelectTarget)
            return;

        _destParams = _destFraming();
        if (_animState == AnimState.Stopped && _destParams != _startupParams)
            show(_destParams);
    }

    /// <summary>Sets out from wherever the camera is, so that one move can take over from another smoothly.</summary>
    private void aimAt(Func<CameraParams> framing)
    {
        (_destFraming, _destParams, _originParams) = (framing, framing(), currentParams);
        _originDust = _destDust = currentDust;
    }

    private void startMove(AnimState state) => (_animState, _timeThroughAnim) = (state, 0);

    private void jumpToDestination()
    {
        show(_destParams);
        _animState = AnimState.Stopped;
    }

    private void advanceMove()
    {
        _timeThroughAnim += Clock.SmoothDelta;
        float eased = easedOver(animDuration);
        var pose = CameraParams.Lerp(_originParams, _destParams, eased);

        bool isAligned = _animState == AnimState.AnimatingAligned;
        if (isAligned)
        {
            cycleCinematicTile(eased);
        }
        else
        {
            pose.rotation = Quaternion.Lerp(_originParams.rotation, _destParams.rotation, easedOver(_animDurRot));
            pose.fov = Maths.Lerp(_originParams.fov, _destParams.fov, easedOver(_animDurFOV));
        }

        show(pose);
        show(new Dust(
            Maths.Lerp(_originDust.z, _destDust.z, eased), Maths.Lerp(_originDust.size, _destDust.size, eased)));

        if (_timeThroughAnim > (isAligned ? animDuration : _animDurFOV))
            finishMove();
    }

    private float easedOver(float duration) => Maths.SmoothStep(_timeThroughAnim / duration);

    private void show(in CameraParams pose)
    {
        (Owner.Position, Owner.Rotation) = (pose.position, pose.rotation);
        (_cam.FieldOfView, _cam.NearClip, _cam.FarClip) = (pose.fov, pose.nearClipping, pose.farClipping);
        showVignette(pose.vignette);
    }

    private void show(Dust dust)
    {
        if (dustParticleSystem is not { } particles)
            return;

        particles.Owner.LocalPosition = particles.Owner.LocalPosition.WithZ(dust.z);
        particles.ShapeScale = dust.size;
    }

    private void showVignette(float strength)
    {
        if (_vignetteIMG is null)
            return;

        _vignetteIMG.Color = Color.Black.WithAlpha(strength);
        _vignetteIMG.Enabled = strength > 0;
    }

    /// <summary>How far ahead of the camera the dust floats, and the box that it fills.</summary>
    private readonly record struct Dust(float z, Vector3 size);
}
