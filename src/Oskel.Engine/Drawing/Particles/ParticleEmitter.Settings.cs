namespace Oskel.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>Particles a second while it plays. At 0 the emitter is a one-shot: its burst and no more.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born at once when it starts to play.</summary>
    public int Burst { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Particles stay where they were born instead of following the object, and ignore its scale.</summary>
    public bool InWorldSpace { get; init; }

    public EmitterShape Shape { get; init; }

    public Vector3 ShapeScale { get; set; }

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The starting velocity that all particles share, in the object's frame.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Starting speed added away from the centre: outwards from a ring, any way otherwise.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>In the world's frame, in which up from the water is −z.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of each particle's own slow meander.</summary>
    public float Wander { get; init; }

    /// <summary>Width and height at birth, before <see cref="SizeMultiplier"/>.</summary>
    public FloatRange Size { get; init; } = 1;

    public float SizeMultiplier { get; set; } = 1;

    public Curve SizeOverLife { get; init; } = Curve.One;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour.</summary>
    public Gradient ColorOverLife { get; init; } = Gradient.White;

    /// <summary>Degrees on screen at birth.</summary>
    public FloatRange Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Points each particle's top along its motion, and lengthens it by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Lays the particles flat in the world's x-y plane instead of turning them to the camera.</summary>
    public bool LiesFlat { get; init; }
}
