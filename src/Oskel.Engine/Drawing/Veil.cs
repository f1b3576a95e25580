namespace Oskel.Engine;

/// <summary>
/// Black laid over the screen: none within <see cref="From"/> of the centre, <see cref="Strength"/> of it beyond
/// <see cref="To"/>, easing between, with the screen running from -1 to 1 each way.
/// </summary>
public readonly record struct Veil(float Strength, float From, float To)
{
    public static Veil None { get; } = new(0, 0, 1);

    public Vector3 AsVector3() => new(Strength, From, To);
}
