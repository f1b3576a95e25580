/*
 * Keeps a weight each for highlighted, pressed and disabled, and moves them towards the target
 * that State gives. OnEnable jumps straight to that target, while OnLateFrame approaches it in
 * steps. Both end in Pose, which smooths the weights and hands them to Animation.
 */
namespace Oskel.Engine;

/// <summary>Eases a control's look from one state to the next.</summary>
public sealed class StateAnimator : Component
{
    /// <summary>Seconds from one state to another.</summary>
    private const float Duration = 0.16f;

    private Vector3 _weights;

    public ControlState State { get; set; }

    /// <summary>Called whenever the blend has changed.</summary>
    public StateAnimation? Animation
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Pose();
        }
    }

    private Vector3 Target => State switch
    {
        ControlState.Highlighted => new Vector3(1, 0, 0),
        ControlState.Pressed => new Vector3(1, 1, 0),
        ControlState.Disabled => new Vector3(0, 0, 1),
        _ => Vector3.Zero,
    };

    protected internal override void OnEnable()
    {
        _weights = Target;
        Pose();
    }

    protected internal override void OnLateFrame()
    {
        if (_weights == Target)
            return;

        // Clamping the target to within one step of the weights prevents overshoot: a Delta of
        // 0.04 gives steps of 0.25, so 0 reaches 1 in four frames.
        var reach = new Vector3(Clock.Delta / Duration);
        _weights = Vector3.Clamp(Target, _weights - reach, _weights + reach);
        Pose();
    }

    private void Pose() => Animation?.Invoke(
        new StateBlend(Maths.SmoothStep(_weights.X), Maths.SmoothStep(_weights.Y), Maths.SmoothStep(_weights.Z)));
}
