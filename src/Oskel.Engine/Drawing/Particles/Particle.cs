namespace Oskel.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
    public float Angle;
    public float Spin;

    /// <summary>An angle of its own, which keeps its wandering out of step with the others'.</summary>
    public float Phase;
}
