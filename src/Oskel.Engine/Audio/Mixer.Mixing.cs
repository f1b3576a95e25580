using System.Runtime.CompilerServices;

namespace Oskel.Engine;

// The audio thread's half of the mixer.
public sealed partial class Mixer
{
    /// <summary>For the loops over samples, which cannot wait for the runtime to find out that they are hot.</summary>
    internal const MethodImplOptions RealTime = MethodImplOptions.AggressiveOptimization;

    /// <summary>Bus parameters are read once for this many frames.</summary>
    private const int BlockLength = 256;

    private readonly Lock _handOver = new();
    private readonly List<Voice> _arriving = [];
    private readonly List<Voice> _voices = [];
    private readonly Vector2[] _busBlock = new Vector2[BlockLength];
    private readonly Limiter _limiter = new();
    private volatile MixerBus[] _buses;
    private volatile bool _isPaused;
    private bool _wasPaused;

    /// <summary>While the game's clock stands still, so does every sound.</summary>
    internal void SetPaused(bool isPaused) => _isPaused = isPaused;

    /// <summary>Fills the span with the next frames of the stream, left in X and right in Y.</summary>
    public void Read(Span<Vector2> frames)
    {
        lock (_handOver)
        {
            _voices.AddRange(_arriving);
            _arriving.Clear();
        }

        frames.Clear();
        bool isPaused = _isPaused;
        if (isPaused && _wasPaused)
            return;

        for (int start = 0; start < frames.Length; start += BlockLength)
        {
            var block = frames.Slice(start, Math.Min(BlockLength, frames.Length - start));
            foreach (var bus in _buses)
                MixBus(bus, block);
        }

        _limiter.Process(frames);
        if (isPaused != _wasPaused)
            Fade(frames, isOut: isPaused);
        _wasPaused = isPaused;
    }

    private static void Fade(Span<Vector2> frames, bool isOut)
    {
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= (float)(isOut ? frames.Length - i : i) / frames.Length;
    }

    private void MixBus(MixerBus bus, Span<Vector2> output)
    {
        var block = _busBlock.AsSpan(0, output.Length);
        block.Clear();

        bool isAudible = bus.IsAudible;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Bus == bus && !_voices[i].MixInto(block, isAudible))
                _voices.RemoveAt(i);
        }

        if (isAudible)
            bus.MixInto(output, block);
    }
}
