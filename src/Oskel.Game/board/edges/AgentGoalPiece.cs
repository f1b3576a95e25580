namespace Oskel.Game;

/// <summary>The gate where a solving path ends. It rises out of the lake, and a solve lights its lanterns.</summary>
public sealed class AgentGoalPiece : EdgePiece
{
    private const float RaiseTime = 5;
    private const float LowerTime = 3;
    private const float KindleTime = 2;

    private static readonly Color EmissionCol = new(0.6544118f, 0.3926471f, 0);

    /// <summary>Whether the lanterns burn, extra brightly, from the first frame.</summary>
    public bool lightsOnAwake;

    public ParticleEmitter[] lanternParticleSystems = [];

    /// <summary>The mesh whose "_EmissionColor" is the glow of the lanterns.</summary>
    public MeshVisual? toriiRenderer;

    /// <summary>The world z of the piece when it stands fully raised.</summary>
    public float _heightRaised = 28;

    /// <summary>The world z of the piece when it has sunk out of sight.</summary>
    public float _heightLowered = 130;

    private HitBox? _boxCollider;
    private bool _puzzleCompleteLanternsOn;

    /// <summary>Whether the player is holding the piece down.</summary>
    public bool isHighlighted { get; set; }

    /// <summary>Switching the lanterns off stops their sparks but leaves their glow.</summary>
    public bool puzzleCompleteLanternsOn
    {
        get => _puzzleCompleteLanternsOn;
        set
        {
            if (value == _puzzleCompleteLanternsOn)
                return;

            setLanternParticlesPlayState(value, clearParticles: false);
            if (value)
                animatePuzzleCompleteLanternsIn();
            _puzzleCompleteLanternsOn = value;
        }
    }

    public void createBoxCollider() => _boxCollider ??= Owner.addHitBox(width: 1.1f, height: 1.3f, centerY: 0.3f);

    public void setBoxColliderEnabled(bool enabled) => _boxCollider?.Enabled = enabled;

    public void setLanternParticlesPlayState(bool play, bool clearParticles)
    {
        foreach (var sparks in lanternParticleSystems)
        {
            sparks.Emits = play;
            sparks.setPlaying(play, clearParticles);
        }
    }

    public void animatePuzzleCompleteLanternsIn() =>
        Owner.Tween(0, 1, KindleTime, lanternsEmissionUpdate, Ease.OutSine);

    public void lanternsEmissionUpdate(float percent) =>
        toriiRenderer?.Properties.SetColor(Property.Emission, EmissionCol * percent);

    /// <summary>From 0, fully raised, to 1, fully lowered.</summary>
    public float currentLoweredPercent() => (worldPosition.Z - _heightRaised) / (_heightLowered - _heightRaised);

    public void animateGoalPieceUpAfterDelay(float delay) =>
        Owner.Tween(currentLoweredPercent(), 0, RaiseTime, raisingAnimUpdate, Ease.OutSine, delay);

    public void animateGoalPieceDown()
    {
        setLanternParticlesPlayState(play: false, clearParticles: false);
        Owner.Tween(
            currentLoweredPercent(), 1, LowerTime, loweringAnimUpdate, Ease.InSine, onComplete: animateDownComplete);
    }

    /// <summary>Puts the gate under water, dark and out of reach. It keeps its place among the tiles.</summary>
    public void lowerAtOnce()
    {
        Owner.StopTweens();
        raisingAnimUpdate(1);
        setLanternParticlesPlayState(play: false, clearParticles: true);
        _puzzleCompleteLanternsOn = false;
        lanternsEmissionUpdate(0);
        setBoxColliderEnabled(false);
    }

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        lowerAtOnce();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        type = EdgeType.GoalPos;
    }

    protected override void OnFirstFrame()
    {
        lanternsEmissionUpdate(lightsOnAwake ? 1.5f : 0);
        if (lightsOnAwake)
            setLanternParticlesPlayState(play: true, clearParticles: false);
    }

    protected override void OnPointerPress() => isHighlighted = true;

    protected override void OnPointerRelease() => isHighlighted = false;

    private void raisingAnimUpdate(float percentLowered) =>
        worldPosition = worldPosition.WithZ(float.Lerp(_heightRaised, _heightLowered, percentLowered));

    private void loweringAnimUpdate(float percentLowered)
    {
        raisingAnimUpdate(percentLowered);
        if (_puzzleCompleteLanternsOn)
            lanternsEmissionUpdate(1 - percentLowered);
    }

    private void animateDownComplete() => _puzzleCompleteLanternsOn = false;
}
