namespace Oskel.Engine;

/// <summary>A small, steady fountain of pictures on a canvas, from the pivot of its rectangle.</summary>
public sealed class CanvasParticles : Graphic
{
    private Particle[] _particles = [];

    public required ImageSource Source { get; init; }

    /// <summary>How many are alive at once.</summary>
    public required int Count { get; init; }
    public required float Lifetime { get; init; }

    /// <summary>How far one travels in its life.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>The most by which its travel may differ from that, either way.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>The size of one, which <see cref="SizeOverLife"/> multiplies.</summary>
    public required Vector2 Size { get; init; }
    public required Curve SizeOverLife { get; init; }
    public required Gradient ColorOverLife { get; init; }

    /// <summary>New ones are being born. Those already alive live on after a stop.</summary>
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    // Their ages are staggered once, and they take turns from then on.
    protected internal override void OnEnable() =>
        _particles = [.. Enumerable.Range(1, Count).Select(index => new Particle { Age = index / (float)Count })];

    protected internal override void OnFrame()
    {
        foreach (ref var particle in _particles.AsSpan())
        {
            particle.Age += Clock.Delta / Lifetime;
            if (particle.Age < 1)
                continue;
            var stray = new Vector2(Chance.Between(-1, 1), Chance.Between(-1, 1)) * Scatter;
            particle = new Particle { Age = particle.Age % 1, IsAlive = IsPlaying, Travel = Travel + stray };
        }
    }

    internal override void Paint(in CanvasBrush brush, Color color)
    {
        var patch = Source.At(Size * brush.Density);
        foreach (var particle in _particles)
        {
            if (!particle.IsAlive)
                continue;
            var area = Rect.Around(particle.Travel * particle.Age, Size * SizeOverLife.At(particle.Age));
            brush.Fill(area, patch, color * ColorOverLife.At(particle.Age));
        }
    }

    private struct Particle
    {
        public float Age;
        public bool IsAlive;
        public Vector2 Travel;
    }
}
