using System.Collections;

namespace Oskel.Game;

/// <summary>Where the agent starts: the origin of every cell, a play button and the bearer of the previews.</summary>
public sealed partial class AgentStartPiece : EdgePiece
{
    private const float PulseInterval = 0.05f;

    private static readonly Color _emissionCol = new(0, 0.2f, 0.375f);
    private static readonly Color _highEmissionCol = new(0, 0.375f, 0);

    public AgentStartPieceDelegate? spDelegate;

    /// <summary>The arrow, whose "_EmisColor" pulses: blue while idle, green while held.</summary>
    public Visual _arrowVisual = null!;

    private HitBox? _boxCollider;

    /// <summary>Whether the player is holding the piece down.</summary>
    public bool isHighlighted
    {
        get;
        set
        {
            field = value;
            if (value)
                setArrowMatToHighlighted();
        }
    }

    private static float pulse => MathF.Sin(2 * Clock.Time) + 3;

    private bool interactionIsAllowed => spDelegate?.shouldAllowAgentStartPieceInteraction(this) ?? false;

    public void createBoxCollider() => _boxCollider ??= Owner.addHitBox(width: 0.6f, height: 1.2f, centerY: 0.35f);

    public void setBoxColliderEnabled(bool enabled) => _boxCollider?.Enabled = enabled;

    public void setArrowMatToHighlighted() =>
        _arrowVisual.Properties.SetColor(Property.Emis, _highEmissionCol * (pulse * 0.25f + 0.8f));

    /// <summary>One step of the arrow's pulse.</summary>
    public void UpdateEmissions()
    {
        if (isHighlighted)
            setArrowMatToHighlighted();
        else if (!isInvisible)
            _arrowVisual.Properties.SetColor(Property.Emis, _emissionCol * (pulse * 0.45f + 0.7f));
    }

    /// <summary>The cue that play is about to begin. The arrow pulses all the time, so this only waits.</summary>
    public void startAnimatingAfterDelay(float delay) => StartRoutine(WaitFor(delay));

    /// <summary>The cue that play has left the puzzle; there is nothing to stop.</summary>
    public void stopAnimating()
    {
    }

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        spDelegate = null;
        clearAllAgentPreviewPaths();
        setBoxColliderEnabled(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        type = EdgeType.StartPos;
    }

    protected override void OnEnable() => Repeat(UpdateEmissions, firstDelay: 0, PulseInterval);

    protected override void OnDisable() => CancelRepeat(UpdateEmissions);

    protected override void OnPointerPress()
    {
        if (interactionIsAllowed)
            isHighlighted = true;
    }

    protected override void OnPointerRelease() => isHighlighted = false;

    protected override void OnPointerClick()
    {
        if (interactionIsAllowed)
            spDelegate!.playerClickedOnAgentStartPiece(this);
    }

    private static IEnumerator WaitFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
