/*
 * Simulates particles on the CPU in a list that holds only live ones. OnLateFrame passes the
 * frame's seconds to Advance, which ages and moves the particles, drops the dead ones and then,
 * while playing, pays off the births due through Shed. Begin fires the burst and can run Advance
 * ahead of time for a warm-up. Play, Stop and Clear act on the owner's emitter and walk down its
 * children. Positions are in the owner's frame, or in the world's when InWorldSpace is set.
 */
using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>Sheds, moves and draws small sprites of its material: flames, sparks, spray, dust.</summary>
public sealed partial class ParticleEmitter : FlatVisual
{
    private const float WarmUpStep = 0.1f;

    // Looks must not draw on the numbers that the game's rules use.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Births due but not yet made, with the fraction carried between frames: a Rate of 30 at 60
    /// frames a second adds 0.5, so one is born every second frame.
    /// </summary>
    private float _owed;

    public bool IsPlaying { get; private set; }

    /// <summary>While false no particle is born, even when it plays.</summary>
    public bool Emits { get; set; } = true;

    public int Count => _particles.Count;

    public override Ball? Bounds
    {
        get
        {
            if (Count == 0)
                return null;
            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            // The box of centres is in the particles' own frame, so the size margin goes on before
            // the move to the world.
            return Ball.Around(min, max, Size.Max * SizeMultiplier).Transformed(ToWorld);
        }
    }

    private Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;

    /// <summary>Starts this emitter and those under it. One that is already playing carries on.</summary>
    public void Play() => ForFamily(Owner, static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those under it; their particles live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForFamily(Owner, static emitter => emitter.IsPlaying = false);
        if (clear)
            Clear();
    }

    public void Clear() => ForFamily(Owner, static emitter => emitter._particles.Clear());

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _particles.EnsureCapacity(Capacity);
        if (PlaysOnEnable)
            Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
    }

    protected internal override void OnLateFrame() => Advance(Clock.Delta);

    private static void ForFamily(SceneObject parent, Action<ParticleEmitter> action)
    {
        if (parent.Find<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (int i = 0; i < parent.Children.Count; i++)
            ForFamily(parent.Children[i], action);
    }

    private static float Roll() => Dice.NextSingle();

    /// <summary>
    /// An even z and an even angle spread directions evenly over the sphere. For z = 0.6 the rim
    /// shrinks to 0.8, which keeps the length at 1.
    /// </summary>
    private static Vector3 AnyDirection()
    {
        float z = Roll() * 2 - 1;
        return AroundRim() * MathF.Sqrt(1 - z * z) + Vector3.UnitZ * z;
    }

    private static Vector3 AroundRim()
    {
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }

    private void Begin()
    {
        if (IsPlaying)
            return;
        // A one-shot never counts as playing, so each Play fires its burst again.
        IsPlaying = Rate > 0;
        // Makes the first birth come with the next Advance instead of 1 / Rate seconds later.
        _owed = 1;
        for (int i = 0; i < Burst; i++)
            Shed();
        for (float time = 0; StartsFull && time < Lifetime.Max; time += WarmUpStep)
            Advance(WarmUpStep);
    }

    private void Advance(float seconds)
    {
        // Exponential decay loses the same speed over a second however it is cut into frames.
        float keptSpeed = MathF.Exp(-Drag * seconds);
        var pull = Acceleration;
        // Acceleration is given in the world's frame, so for particles that follow the owner its
        // rotation is undone first.
        if (Count > 0 && !InWorldSpace && pull != Vector3.Zero)
            pull = Vector3.Transform(pull, Quaternion.Conjugate(Owner.Rotation));

        // Survivors move down over the dead in place. The write index never passes the read index,
        // so no unread particle is overwritten.
        int alive = 0;
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + pull * seconds) * keptSpeed;
            // The meander shifts the position only; it is not stored in the velocity, so neither
            // drag nor time builds on it.
            particle.Position += (particle.Velocity + Meander(particle)) * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[alive++] = particle;
        }
        // Must come before Shed, which checks Count against Capacity and appends after the
        // survivors.
        CollectionsMarshal.SetCount(_particles, alive);

        if (!IsPlaying)
            return;
        // A birth that Shed refuses is still paid for, so none pile up while Emits is false or the
        // list is full.
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
            Shed();
    }

    private Vector3 Meander(in Particle particle) => Wander == 0
        ? Vector3.Zero
        : Vector3.Sin(new Vector3(0.9f, 0.7f, 0.5f) * particle.Age + new Vector3(1, 3, 7) * particle.Phase) * Wander;

    private void Shed()
    {
        if (!Emits || Count >= Capacity)
            return;

        var outwards = Shape == EmitterShape.Ring ? AroundRim() : AnyDirection();
        // Shapes measure 1 across before ShapeScale, so a scale of 4 gives a ring of radius 2. The
        // cube root fills the ball evenly: a roll of 0.125 lands halfway out, as an eighth of the
        // volume lies within.
        var position = ShapeScale * Shape switch
        {
            EmitterShape.Ring => outwards / 2,
            EmitterShape.Ball => outwards * MathF.Cbrt(Roll()) / 2,
            _ => new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f),
        };
        var velocity = Velocity + outwards * Speed.At(Roll());
        _particles.Add(new Particle
        {
            Position = InWorldSpace ? Vector3.Transform(position, Owner.WorldMatrix) : position,
            Velocity = InWorldSpace ? Vector3.Transform(velocity, Owner.Rotation) : velocity,
            Color = StartColor.At(Roll()),
            Size = Size.At(Roll()) * SizeMultiplier,
            Lifetime = Lifetime.At(Roll()),
            Angle = float.DegreesToRadians(Angle.At(Roll())),
            Spin = float.DegreesToRadians(Spin.At(Roll())),
            Phase = Roll() * MathF.Tau,
        });
    }
}
