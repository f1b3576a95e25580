/*
 * Runs one pooled particle from spawn to recycling. The static agentParticle takes an object from
 * the pool and resets its fields, then OnFrame moves it and steps its alpha through a wait, a
 * fade-in and a fade-out. Once the alpha is spent, recycle tells the delegate, clears the state
 * and hands the object back. Objects are reused, so a new field that carries state from frame to
 * frame has to be reset in agentParticle or in willBeRecycled.
 */
namespace Oskel.Game;

/// <summary>One pooled ember of the agent's trail. It fades in, sinks, drifts, fades out and recycles itself.</summary>
public sealed class AgentParticle : Component
{
    public const string TemplateName = "AgentParticle";

    /// <summary>The atlas has three columns: a row of round cells, then from this index a row of tears.</summary>
    public const int FirstTearCell = 3;

    private const float AlphaFadeInSpeed = 0.4f;
    private const float PauseBeforeFadeIn = 0.5f;
    private const float TearWidth = 0.64f;

    public AgentParticleDelegate? particleDelegate;
    public SpriteVisual _spriteRenderer = null!;

    private AgentParticleState _type;
    private float _alphaMax;
    private float _fallSpeed;
    private float _floorHeight;
    private Vector3 _startPos;
    private Vector2 _sinOffset, _sinPeriod, _sinAmplitude;
    private float _pauseBeforeFade;
    private bool _fadeOut;

    public Color color
    {
        get => _spriteRenderer.Color;
        set => _spriteRenderer.Color = value;
    }

    /// <summary>Takes a particle from the pool and sets it going, as yet unseen.</summary>
    public static AgentParticle agentParticle(
        Template template, int spriteTextureIndex, AgentParticleState type, Color col, float fallSpeed,
        float floorHeight, float scale, Vector3 startPos, float alphaMax)
    {
        var particle = ObjectPool.Spawn(template, startPos)!.Get<AgentParticle>();
        (particle._type, particle._alphaMax, particle._fallSpeed) = (type, alphaMax, fallSpeed);
        (particle._floorHeight, particle._startPos, particle.color) = (floorHeight, startPos, col.WithAlpha(0));
        (particle._pauseBeforeFade, particle._fadeOut) = (PauseBeforeFadeIn, false);
        particle._sinOffset = RandomPair(0, MathF.Tau);
        particle._sinPeriod = RandomPair(0.1f, 0.4f);
        particle._sinAmplitude = RandomPair(1, 2);
        particle.showCell(spriteTextureIndex, scale);
        return particle;
    }

    /// <summary>
    /// The delay replaces what is left of the current pause, and the fade then starts from whatever
    /// alpha has been reached.
    /// </summary>
    public void fadeOutAndRecycle(float delayBeforeFade) => (_pauseBeforeFade, _fadeOut) = (delayBeforeFade, true);

    public void willBeRecycled() => (particleDelegate, _fadeOut) = (null, false);

    protected override void OnFrame()
    {
        // Sinking raises Z. The cap lands exactly on the floor height, which the equality test
        // below relies on.
        _startPos.Z = MathF.Min(_floorHeight, _startPos.Z + Clock.Delta * _fallSpeed);
        if (_type == AgentParticleState.StayUntilDismissed)
        {
            // The sine's factor is 0.1 to 0.4 radians a second, so one sway takes about 16 to 63
            // seconds.
            var drift = _sinAmplitude * Vector2.Sin(Clock.Time * _sinPeriod + _sinOffset);
            Owner.Position = _startPos + new Vector3(drift, 0);
        }
        else
        {
            Owner.Position = _startPos;
            _fadeOut |= _startPos.Z == _floorHeight;
        }

        // One countdown serves both fades, and the alpha holds still while it runs. Fading in to
        // 0.8 takes 2 seconds at 0.4 a second; fading out from there takes 0.8.
        if (_pauseBeforeFade > 0)
            _pauseBeforeFade -= Clock.Delta;
        else if (!_fadeOut)
            _spriteRenderer.Alpha = MathF.Min(_alphaMax, color.A + Clock.Delta * AlphaFadeInSpeed);
        else if ((_spriteRenderer.Alpha -= Clock.Delta) <= 0)
            recycle();
    }

    private static Vector2 RandomPair(float min, float max) => new(Chance.Between(min, max), Chance.Between(min, max));

    private void showCell(int index, float scale)
    {
        bool isTear = index >= FirstTearCell;
        // Index 4 gives column 1, so left is 0.33, and lies in the row of tears.
        float left = (index % 3) switch { 0 => 0, 1 => 0.33f, _ => 0.67f };
        var (height, bottom) = isTear ? (0.45f, 0.05f) : (0.33f, 0.67f);
        _spriteRenderer.Properties.SetVector(Property.Tiling, new(0.33f, height, left, bottom));
        Owner.LocalScale = scale * new Vector3(isTear ? TearWidth : 1, 1, 1);
    }

    private void recycle()
    {
        // The delegate has to be told first, because willBeRecycled clears it.
        particleDelegate?.agentParticleWillBeRecycled(this);
        willBeRecycled();
        ObjectPool.Recycle(Owner);
    }
}
