namespace Oskel.Game;

/// <summary>The firefly. It circles in the main menu, travels to each puzzle, waits there and flies its path.</summary>
public sealed partial class Agent : Component
{
    public const string TeleportEffectTemplateName = "AgentTeleportEffect";

    /// <summary>Nearer home than this, a reset is not worth a teleport.</summary>
    private const float SilentResetDistance = 10;

    public AgentDelegate? agentDelegate;

    /// <summary>Starts out hovering instead of circling.</summary>
    public bool flyIdle;

    private AgentParticleEmitter? _customEmitter;
    private TeleportEffect _particlesTeleportOrigin = null!;
    private TeleportEffect _particlesTeleportDestination = null!;
    private Puzzle? _curPuzzle;
    private Vector3 _startupPosition;

    /// <summary>Where a travel sets out from, and where a reset returns to.</summary>
    private Vector3 homePosition_;

    private float _zCenter;

    public AgentMoveState state
    {
        get;
        private set
        {
            if (value != field)
                _randomAnimatorSpeedVariance = 0;
            if (value is not (AgentMoveState.HoveringIdle or AgentMoveState.FollowingPathPaused))
                isAtEndOfPath = false;
            field = value;
        }
    } = AgentMoveState.OrbitingHome;

    public bool isAtEndOfPath { get; private set; }
    public bool isHoveringOnPuzzleStartPiece => state == AgentMoveState.HoveringIdle && !isAtEndOfPath;
    public bool isPausedInPath => state == AgentMoveState.FollowingPathPaused;
    public bool isMovingOnPath => state == AgentMoveState.FollowingPath;
    public Vector3 destinationPosition { get; private set; }
    public Template agentParticlePrefabObj => emitter.agentParticlePrefabObj;

    private AgentParticleEmitter emitter => _customEmitter ??= Owner.Get<AgentParticleEmitter>();

    /// <summary>Setting it puts the agent at a point, about whose height it then bobs.</summary>
    private Vector3 _agentPos
    {
        get => Owner.Position;
        set
        {
            _zCenter = value.Z;
            Owner.Position = value.WithZ(_zHoverDelta);
        }
    }

    private float _zHoverDelta => _zCenter + 3 * MathF.Sin(3 * Clock.Time);

    /// <summary>Brings the agent home, red and ready to fly the same path again.</summary>
    public void resetAgent()
    {
        // A travel is left to finish: it ends where a reset should, on the new start piece.
        if (state != AgentMoveState.TravellingToDest)
        {
            if (Vector3.Distance(_agentPos, homePosition_) > SilentResetDistance)
                performTeleportToDestination(homePosition_, setAgentToRed: true);

            _agentPos = homePosition_;
            setAgentRotationUsingPuzzleStartPieceDirection(_curPuzzle);
            dismissEmbers(0);
            state = AgentMoveState.HoveringIdle;
        }

        setAgentColourRed(true);
        isAtEndOfPath = false;
        rewind();
        agentDelegate?.agentWasResetToStartPosition();
        zeroTrailLength(0);
    }

    public void performTeleportToDestination(Vector3 dest, bool setAgentToRed)
    {
        PlayTeleportSound(volume: 0.1f);
        burst(_particlesTeleportOrigin, _agentPos);
        if (setAgentToRed)
            setAgentColourRed(true);
        burst(_particlesTeleportDestination, dest);
        _agentPos = dest;
        zeroTrailLength(0);
    }

    public void setAgentRotationUsingPuzzleStartPieceDirection(Puzzle? puzzle)
    {
        if (puzzle?.startPiece?.direction is { } facing and not Direction.NoDir)
            Owner.Rotation = DirectionUtils.rotation(facing);
    }

    protected override void OnCreate()
    {
        emitter.particleColor = _redParticleColor;
        if (Values.Shared is { } values)
            setAgentMaterialsColor(values.redMatCol);
    }

    protected override void OnFirstFrame()
    {
        _particlesTeleportOrigin = MakeBurst("AgentTeleporterOrigin");
        _particlesTeleportDestination = MakeBurst("AgentTeleporterDestination");
        homePosition_ = destinationPosition = _startupPosition = _agentPos;
        _zCenter = _startupPosition.Z;
        state = flyIdle ? AgentMoveState.HoveringIdle : AgentMoveState.OrbitingHome;
        orbitIdleBlend = flyIdle ? 1 : 0;
    }

    protected override void OnFrame()
    {
        updateLook();
        switch (state)
        {
            case AgentMoveState.HoveringIdle:
                _agentPos = _agentPos.WithZ(_zCenter);
                break;
            case AgentMoveState.TravellingToDest:
                travel();
                break;
            case AgentMoveState.FollowingPath:
                followPath();
                break;
        }
    }

    /// <summary>Turns the agent's up axis along the board towards a direction, keeping its back to the sky.</summary>
    private static Quaternion HeadingAlong(Vector3 direction) => Rotations.Look(Vector3.UnitZ, direction);

    private static void PlayTeleportSound(float volume) =>
        AudioManager.Shared?.playEffect(AudioManager.Effect.Teleport, pitch: 1, volume: volume, delay: 0);

    private static TeleportEffect MakeBurst(string name)
    {
        var made = Templates.Get(TeleportEffectTemplateName).Make();
        made.Name = name;
        return made.Get<TeleportEffect>();
    }

    private void burst(TeleportEffect effect, Vector3 position)
    {
        effect.Owner.Position = position;
        effect.performEffect(isPolarityInverted);
    }

    private void dismissEmbers(float delay)
    {
        emitter.fadeOutAndRemoveAllParticles(delay);
        emitter.state = AgentParticleState.Normal;
    }
}
