using System.Diagnostics;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>Measures frames, and sleeps away what is left of each.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameBegan;
    private TimeSpan _due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = _frameBegan;
        _frameBegan = _clock.Elapsed;
        return (float)(_frameBegan - before).TotalSeconds;
    }

    public void SleepUntilNextFrame(int framesPerSecond)
    {
        // Counted from when the frame was due, so that oversleeping does not add up. A late frame is not made up for.
        var now = _clock.Elapsed;
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
