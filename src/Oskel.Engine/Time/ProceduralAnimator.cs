namespace Oskel.Engine;

/// <summary>Poses a model each frame from a clock of its own and from named parameters that the game sets.</summary>
public sealed class ProceduralAnimator : Component
{
    public required Action<ProceduralAnimator> Pose { get; init; }

    public PropertyBlock Parameters { get; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Seconds of animation played so far.</summary>
    public double Time { get; private set; }

    protected internal override void OnFrame()
    {
        Time += Clock.Delta * Speed;
        Pose(this);
    }
}
