/*
 * Times and places the agent's particles and keeps the list of live ones. OnFrame waits for
 * nextEmissionTime, sheds one particle by the current state and sets the next time through pause.
 * Setting the state to StayUntilDismissed begins a new flight, whose first stretch sheds sinking
 * particles before the lasting ones. A particle enters the list when it is added and leaves
 * through the delegate call it makes as it recycles itself.
 */
namespace Oskel.Game;

/// <summary>Sheds the agent's embers: now and then at rest, and in a trail that lingers while it flies.</summary>
public sealed class AgentParticleEmitter : Component, AgentParticleDelegate
{
    /// <summary>The most particles alive at once, and so the size of their pool.</summary>
    public const int InitParticlePoolSize = 256;

    /// <summary>The first stretch of a flight leaves nothing that stays, which keeps the start piece clear.</summary>
    private const float _startMarginDist = 22;
    /// <summary>
    /// Z grows downwards, so the default floor of 28 becomes 19 near the start: particles sink less
    /// far and fade sooner.
    /// </summary>
    private const float StartMarginFloorLift = 9;

    /// <summary>Where particles are born.</summary>
    public SceneObject fireflyTailTransform = null!;

    public Color particleColor;
    public float fallSpeed = 2;
    public float floorHeightWorld = 28;

    // Mean seconds between two particles, and the width of the jitter about each.
    public float idleEmissionPause = 2, randomIdlePauseRange = 1.8f;
    public float pathEmissionPause = 0.1f, randomPathPauseRange = 0.13f;
    public float fastEmissionPause = 0.03f, randomFastPauseRange = 0.08f;

    private readonly List<AgentParticle> _particles = new(InitParticlePoolSize);
    private float nextEmissionTime;
    private float _distTraveled;
    private Vector3 _lastAgentPos;

    public Template agentParticlePrefabObj => field ??= Templates.Get(AgentParticle.TemplateName);

    public bool isFast { get; set; }

    public int particleCount => _particles.Count;

    /// <summary>
    /// Entering flight makes an emission due at once and measures distance from here. Going back to
    /// Normal leaves the pending emission time as it was.
    /// </summary>
    public AgentParticleState state
    {
        get;
        set
        {
            field = value;
            if (value == AgentParticleState.StayUntilDismissed)
                (nextEmissionTime, _distTraveled, _lastAgentPos) = (Clock.Time, 0, Owner.Position);
        }
    } = AgentParticleState.Normal;

    public void addParticleAtCurrentPosition(bool tearShapedOrSphere) =>
        addParticleAtCurrentPosition(tearShapedOrSphere, state, floorHeightWorld);

    public void addParticleAtCurrentPosition(
        bool tearShapedOrSphere, AgentParticleState particleState, float floorHeight)
    {
        // At the cap the request is dropped without notice. Particles that are fading still count
        // until they recycle.
        if (_particles.Count >= InitParticlePoolSize)
            return;

        bool isTear = tearShapedOrSphere;
        bool stays = particleState == AgentParticleState.StayUntilDismissed;
        int cell = (isTear ? AgentParticle.FirstTearCell : 0) + Chance.Below(2);
        float scale = isTear ? Chance.Between(2, 2.8f) : Chance.Between(1.55f, 1.8f);
        float alpha = stays ? Chance.Between(0.5f, 0.8f) : Chance.Between(0.2f, 0.4f);
        // About 64 in 100 particles are blended 20 to 50 per cent towards white; the rest keep the
        // plain colour.
        float whitening = Chance.Between(0, 1) < 0.64f ? Chance.Between(0.2f, 0.5f) : 0;

        var particle = AgentParticle.agentParticle(
            agentParticlePrefabObj, cell, particleState, Color.Lerp(particleColor, Color.White, whitening), fallSpeed,
            floorHeight, scale, fireflyTailTransform.Position, alpha);
        particle.particleDelegate = this;

        var facingCamera = Rotations.Look(Camera.Main?.Owner.Forward ?? Vector3.UnitZ, Vector3.UnitY);
        // A tear has a direction, so it also takes the agent's own turn; a round cell just faces
        // the camera.
        particle.Owner.Rotation = isTear ? facingCamera * Owner.LocalRotation : facingCamera;
        _particles.Add(particle);
    }

    public void fadeOutAndRemoveAllParticles(float delay)
    {
        // This call sets fields and removes nothing, so the list is not changed during the loop.
        // The particles leave it later, from their own OnFrame.
        foreach (var particle in _particles)
            particle.fadeOutAndRecycle(delay);
    }

    public void agentParticleWillBeRecycled(AgentParticle particle) => _particles.Remove(particle);

    public void logDebugInfo() => Log.Message($"   _particleLinkedList.Count: {particleCount}");

    protected override void OnFirstFrame() => nextEmissionTime = Clock.Time + idleEmissionPause;

    protected override void OnFrame()
    {
        if (Clock.Time < nextEmissionTime)
            return;

        if (state == AgentParticleState.Normal)
        {
            addParticleAtCurrentPosition(tearShapedOrSphere: false);
            pause(idleEmissionPause, randomIdlePauseRange);
            return;
        }

        emitInFlight();
        if (isFast)
            pause(fastEmissionPause, randomFastPauseRange);
        else
            pause(pathEmissionPause, randomPathPauseRange);
    }

    private void emitInFlight()
    {
        bool isTear = Chance.Below(9) > 3;
        // Distance is tested before it is added to. At 20, a step of 5 brings it to 25 but still
        // sheds a sinking particle; the next one stays.
        if (_distTraveled >= _startMarginDist)
        {
            addParticleAtCurrentPosition(isTear);
            return;
        }

        _distTraveled += Vector3.Distance(_lastAgentPos, Owner.Position);
        _lastAgentPos = Owner.Position;
        addParticleAtCurrentPosition(isTear, AgentParticleState.Normal, floorHeightWorld - StartMarginFloorLift);
    }

    /// <summary>
    /// With the defaults, idle gaps run from 1.1 to 2.9 seconds and fast ones from -0.01 to 0.07. A
    /// time already past means the next frame emits.
    /// </summary>
    private void pause(float mean, float range) =>
        nextEmissionTime = Clock.Time + mean + Chance.Between(-range / 2, range / 2);
}
