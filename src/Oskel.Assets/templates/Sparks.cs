/*
 * Makes a new emitter at each call, for the caller to attach to an object, while materials,
 * gradients and the Dwindling curve are shared between emitters. Up is negative z, so sparks rise
 * with a negative velocity or acceleration, and the spray's positive acceleration pulls it back
 * down. Each Capacity covers the burst plus the rate times the longest lifetime: a gate lantern
 * needs 22 + 9 * 4 = 58 of its 64. Keep that so when changing any of these numbers.
 */
namespace Oskel.Assets;

/// <summary>The particle emitters of the pieces.</summary>
public static class Sparks
{
    /// <summary>
    /// Serves both as the red flame colour in SceneValues and as one end of the gate sparks' colour
    /// range.
    /// </summary>
    public static Color Warm { get; } = new(1, 0.7f, 0.3f);
    public static Color Cool { get; } = new(0.6f, 0.88f, 1);
    public static Color Violet { get; } = new(0.9f, 0.66f, 1);

    /// <summary>
    /// Starts clear so that a particle doesn't pop into view. One that lives 2 seconds is at full
    /// strength from 0.3 to 1 second, then fades until it dies.
    /// </summary>
    private static readonly Gradient InAndOut =
        new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Starts at full strength, since a burst has to show at once; the fade begins after 35% of the
    /// life.
    /// </summary>
    private static readonly Gradient Out = new((0, Color.White), (0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// A factor on the starting size: a spark of size 4 ends at 1.4.
    /// </summary>
    private static readonly Curve Dwindling = new((0, 1), (1, 0.35f));

    /// <summary>A few sparks that drift up from burning candles.</summary>
    public static ParticleEmitter FromCandles(Color color, bool fromOneCandle) => new()
    {
        Material = Finish.Spark,
        Capacity = 6,
        Rate = fromOneCandle ? 0.35f : 1.4f,
        Shape = EmitterShape.Ball,
        ShapeScale = new Vector3(fromOneCandle ? 1 : 7),
        Lifetime = (1.4f, 2.6f),
        Velocity = new Vector3(0, 1.5f, -11),
        Wander = 2.4f,
        Size = fromOneCandle ? (2.6f, 4) : (1.1f, 1.8f),
        SizeOverLife = Dwindling,
        StartColor = color,
        ColorOverLife = InAndOut,
    };

    /// <summary>The golden shower that rises from a gate's lantern when its puzzle is solved.</summary>
    public static ParticleEmitter FromGateLantern() => new()
    {
        Material = Finish.Spark,
        Capacity = 64,
        Rate = 9,
        Burst = 22,
        InWorldSpace = true,
        Shape = EmitterShape.Ball,
        ShapeScale = new Vector3(6),
        Lifetime = (2, 4),
        Speed = (6, 26),
        Drag = 1,
        Acceleration = new Vector3(0, 7, -10),
        Wander = 3,
        Size = (3, 6.5f),
        SizeOverLife = Dwindling,
        StartColor = new ColorRange(Warm, new Color(1, 0.92f, 0.66f)),
        ColorOverLife = InAndOut,
    };

    /// <summary>Spray at the foot of a waterfall.</summary>
    public static ParticleEmitter Spray() => new()
    {
        Material = Finish.SoftGlow,
        Capacity = 14,
        Rate = 10,
        PlaysOnEnable = true,
        ShapeScale = new Vector3(7, 1, 1),
        Lifetime = (0.7f, 1.3f),
        Velocity = new Vector3(0, 3, -6),
        Speed = (1, 3.5f),
        Acceleration = new Vector3(0, 0, 8),
        Size = (3, 6),
        SizeOverLife = new Curve((0, 0.6f), (1, 1.2f)),
        ColorOverLife = InAndOut,
    };

    /// <summary>Streaks flung out all at once, about a shared <paramref name="velocity"/>.</summary>
    public static ParticleEmitter Burst(Vector3 velocity) => new()
    {
        Material = Finish.Spark,
        Capacity = 96,
        Burst = 44,
        InWorldSpace = true,
        Shape = EmitterShape.Ball,
        ShapeScale = new Vector3(3),
        Lifetime = (0.5f, 1.2f),
        Velocity = velocity,
        Speed = (30, 90),
        Drag = 3.6f,
        Size = (3.5f, 7.5f),
        SizeOverLife = Dwindling,
        Stretch = 0.16f,
        ColorOverLife = Out,
    };

    /// <summary>The ring of light that spreads with a burst.</summary>
    public static ParticleEmitter Shockwave() => new()
    {
        Material = Finish.Ring,
        Capacity = 2,
        Burst = 1,
        InWorldSpace = true,
        Lifetime = 0.55f,
        Size = 52,
        SizeOverLife = new Curve((-1, -0.8f), (1, 1)),
        ColorOverLife = new Gradient((0, Color.White), (1, Color.White.WithAlpha(0))),
    };
}
