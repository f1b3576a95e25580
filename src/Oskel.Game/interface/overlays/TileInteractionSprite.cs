/*
 * Plays one timed effect per spawn: Create takes an object from a pool, begin resets it, OnFrame
 * advances it and hands it back once its progress passes 1. Progress drives alpha, scale and the
 * end of life together, while rotation runs on elapsed time. Callers should not keep the returned
 * sprite beyond its run, since the same object may be spawned again for another tile.
 */
namespace Oskel.Game;

/// <summary>A pooled ring of light under a tile: it bursts out at a touch and draws in at a visit.</summary>
public sealed class TileInteractionSprite : Component
{
    public const string FirstTemplateName = "TileInteractionSprite1";
    public const string SecondTemplateName = "TileInteractionSprite2";
    public const float ExpandingAlphaMultiplier = 0.7f;

    private const int PoolSize = 3;
    private const float Spin = 24;
    /// <summary>
    /// Shrinking advances at 0.4 of the expanding pace, so it lasts 2.5 times as long.
    /// </summary>
    private const float ShrinkingPace = 0.4f;

    public Curve alphaCurve = null!;

    private SpriteVisual _spriteRend = null!;
    private bool _isExpanding;
    private float _startScale = 3;
    private float _scaleDelta = 3.5f;
    private float _rotSpeed = Spin;
    private float _percentThrough;

    public static void PreallocateResources()
    {
        ObjectPool.CreatePool(Templates.Get(FirstTemplateName), PoolSize);
        ObjectPool.CreatePool(Templates.Get(SecondTemplateName), PoolSize);
    }

    public static TileInteractionSprite Create(bool altVersion, Vector3 pos, Color col, bool isExpanding)
    {
        var spawned = ObjectPool.Spawn(Templates.Get(altVersion ? SecondTemplateName : FirstTemplateName))!;
        var sprite = spawned.Get<TileInteractionSprite>();
        sprite.begin(altVersion, col, isExpanding);
        spawned.Position = pos;
        return sprite;
    }

    protected override void OnCreate() => _spriteRend = Owner.Get<SpriteVisual>();

    protected override void OnFrame()
    {
        _percentThrough += Clock.Delta * (_isExpanding ? 1 : ShrinkingPace);
        _spriteRend.Alpha = alphaCurve.At(_percentThrough) * (_isExpanding ? ExpandingAlphaMultiplier : 1);
        // Expansion is front-loaded: at a progress of 0.1 the share is 1 - 2^-1 = 0.5, so a ring
        // going from 3 to 6.5 is already at 4.75. Shrinking eases at both ends instead.
        setGrowth(_isExpanding ? 1 - MathF.Pow(2, -10 * _percentThrough) : Maths.SmoothStep(_percentThrough));
        Owner.Turn(Vector3.UnitZ, _rotSpeed * Clock.Delta);
        if (_percentThrough > 1)
            ObjectPool.Recycle(Owner);
    }

    /// <summary>
    /// A pooled object still holds the values of its last run, so whatever varies between runs has
    /// to be set again here.
    /// </summary>
    private void begin(bool altVersion, Color color, bool isExpanding)
    {
        _isExpanding = isExpanding;
        _percentThrough = 0;
        // The second template turns the other way and slower, at -19.2. The pairs below are start
        // and change: 6.5 with -1 shrinks to 5.5.
        _rotSpeed = altVersion ? Spin * -0.8f : Spin;
        (_startScale, _scaleDelta) = (altVersion, isExpanding) switch
        {
            (false, true) => (3f, 3.5f),
            (false, false) => (6.5f, -1f),
            (true, true) => (1.5f, 4.5f),
            (true, false) => (6f, -2f),
        };
        // Starts invisible, and OnFrame then takes the alpha from the curve.
        _spriteRend.Color = color.WithAlpha(0);
        _spriteRend.FlipX = Chance.Between(0, 1) < 0.5f;
        _spriteRend.FlipY = Chance.Between(0, 1) < 0.5f;
        setGrowth(0);
    }

    private void setGrowth(float share) =>
        Owner.LocalScale = new Vector3(new Vector2(_startScale + share * _scaleDelta), 1);
}
