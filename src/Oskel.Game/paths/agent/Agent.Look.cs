/*
 * Keeps the agent's appearance in line with its polarity and state. A change of polarity goes from
 * setAgentColourRed through isRedWasUpdated to showPolarity, which paints the materials, the flare
 * and the embers together. updateLook runs each frame before any movement and carries what changes
 * gradually: the wing speed, the blend between circling and hovering, the glow's fade-in and the
 * countdown to the ribbon's return.
 */
namespace Oskel.Game;

// The agent's colour, glow, ribbon and wing beat.
public sealed partial class Agent
{
    /// <summary>The animator's parameter that blends circling (0) into hovering (1).</summary>
    public const string OrbitIdleBlend = "ORBIT->IDLE BLEND";

    private const float TrailSeconds = 2;
    private const float AnimSpeedNormal = 1;
    private const float AnimSpeedMoving = 1.4f;
    private const float AnimSpeedMovingFast = 1.8f;
    private const float RandVarianceMax = 0.3f;

    public ProceduralAnimator animator = null!;
    public Material _bodyMaterial = null!;
    public Material _wingsMaterial = null!;
    public SpriteVisual _flareRenderer = null!;
    public TrailVisual _trailRenderer = null!;
    public Color _redParticleColor = Color.FromBytes(255, 1, 1, 192);
    public Color _blueParticleColor = Color.FromBytes(0, 168, 255, 192);
    public Color _redFlareColor = Color.FromBytes(255, 92, 92, 192);
    public Color _blueFlareColor = Color.FromBytes(88, 194, 249, 192);

    private float _randomAnimatorSpeedVariance;
    /// <summary>
    /// How strongly the materials are lit, from 0 to 1. The flare and the embers are not dimmed by
    /// it.
    /// </summary>
    private float _emissionColPercent = 1;
    private bool _fadeEmissionIn;
    private int framesUntilTrailRendReset;

    /// <summary>Blue and not red.</summary>
    public bool isPolarityInverted { get; private set; }

    private float orbitIdleBlend
    {
        get => animator.Parameters.GetFloat(OrbitIdleBlend);
        set => animator.Parameters.SetFloat(OrbitIdleBlend, value);
    }

    /// <summary>Changes polarity with a sound and a burst.</summary>
    public void toggleAgentColour()
    {
        // The flag means blue, so passing it as isRed swaps the colour. The burst below comes
        // afterwards and takes the new one.
        setAgentColourRed(isPolarityInverted);
        PlayTeleportSound(volume: 0.3f);
        burst(_particlesTeleportOrigin, _agentPos);
    }

    public void setAgentColourRed(bool isRed)
    {
        // The two flags are opposites, so when they differ the colour is already right: a red
        // agent has false here and is asked for true.
        if (isPolarityInverted != isRed)
            return;

        isPolarityInverted = !isRed;
        isRedWasUpdated();
    }

    public void setAgentEmissionActive(bool emissionActive, bool fadeIn)
    {
        (_emissionColPercent, _fadeEmissionIn) = (emissionActive && !fadeIn ? 1 : 0, fadeIn);
        // With a fade-in the materials start out black, and updateLook brightens them over one
        // second.
        if (emissionActive)
            isRedWasUpdated();
        else
            setAgentMaterialsColor(Color.Black);
    }

    public void setAgentMaterialsColor(Color col)
    {
        _bodyMaterial.Color = col;
        _bodyMaterial.SetColor(Property.Emis, col);
        _wingsMaterial.SetColor(Property.Emis, col);
    }

    public void isRedWasUpdated()
    {
        showPolarity(redness: isPolarityInverted ? 0 : 1, _emissionColPercent);
        // Copied from the flare, so this has to follow showPolarity.
        _trailRenderer.StartColor = _flareRenderer.Color;
    }

    /// <summary>Wipes the ribbon, and lets it grow again after so many frames if that is more than 0.</summary>
    public void zeroTrailLength(int framesUntilReset)
    {
        // The ribbon stays away until the countdown runs out or a flight begins. Passing 0 does
        // not cancel a countdown that is already running.
        _trailRenderer.Time = 0;
        if (framesUntilReset > 0)
            framesUntilTrailRendReset = framesUntilReset;
    }

    private void showPolarity(float redness, float brightness)
    {
        var values = Values.Shared!;
        setAgentMaterialsColor(Color.Lerp(values.blueMatCol, values.redMatCol, redness) * brightness);
        _flareRenderer.Color = Color.Lerp(_blueFlareColor, _redFlareColor, redness);
        emitter.particleColor = Color.Lerp(_blueParticleColor, _redParticleColor, redness);
    }

    private void updateLook()
    {
        updateAnimatorSpeed();
        if (framesUntilTrailRendReset > 0 && --framesUntilTrailRendReset == 0)
            _trailRenderer.Time = TrailSeconds;

        // The blend moves by 1 a second, so a full change between circling and hovering takes one
        // second.
        float towardsIdle = state == AgentMoveState.OrbitingHome ? -Clock.Delta : Clock.Delta;
        orbitIdleBlend = Maths.Clamp01(orbitIdleBlend + towardsIdle);

        if (!_fadeEmissionIn)
            return;

        _emissionColPercent = Maths.Clamp01(_emissionColPercent + Clock.Delta);
        _fadeEmissionIn = _emissionColPercent < 1;
        isRedWasUpdated();
    }

    /// <summary>The wings beat faster in flight, and never quite evenly.</summary>
    private void updateAnimatorSpeed()
    {
        // The variance wanders from its last value: in a frame of 0.02 seconds it moves by at most
        // 0.2, and it is held within 0.3 either way.
        float jitter = _randomAnimatorSpeedVariance + Clock.Delta * Chance.Between(-10, 10);
        _randomAnimatorSpeedVariance = Math.Clamp(jitter, -RandVarianceMax, RandVarianceMax);

        float steady = !isMovingOnPath ? AnimSpeedNormal : _followFast ? AnimSpeedMovingFast : AnimSpeedMoving;
        // In fast flight the speed therefore stays between 1.5 and 2.1, while a circling agent
        // beats its wings steadily.
        animator.Speed = state == AgentMoveState.OrbitingHome ? steady : steady + _randomAnimatorSpeedVariance;
    }
}
