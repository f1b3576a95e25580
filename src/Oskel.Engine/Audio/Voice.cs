using System.Runtime.CompilerServices;

namespace Oskel.Engine;

/// <summary>
/// One playing of a sound. The game's thread sets its volume and stops it; the audio thread does the rest.
/// </summary>
internal sealed class Voice(Sound sound, MixerBus bus, bool loops, float pitch, float delaySeconds)
{
    // The time that each kind of change takes, so that none is heard as a click.
    private const float VolumeSeconds = 0.015f;
    private const float LoopEntrySeconds = 0.2f;
    private const float StopSeconds = 0.08f;

    public volatile float Volume;
    public volatile bool IsStopped;

    private Waveform? _waveform = sound.Waveform;
    private int _framesToWait = Mixer.FramesIn(delaySeconds);
    private double _position;
    private bool _hasBegun;
    private float _volume;
    private float _fade;

    public MixerBus Bus => bus;

    /// <summary>Adds the next frames to the block, and answers false once nothing is left to play.</summary>
    public bool MixInto(Span<Vector2> block, bool isAudible)
    {
        // Held from here on, so that unloading a sound does not cut off its last moments.
        _waveform ??= sound.Waveform;

        bool isStopped = IsStopped;
        if (isStopped && _fade == 0)
            return false;

        int waited = Math.Min(_framesToWait, block.Length);
        _framesToWait -= waited;
        block = block[waited..];
        if (block.IsEmpty)
            return true;

        if (!_hasBegun)
        {
            // A loop has no silent beginning, so it is faded in.
            (_hasBegun, _volume, _fade) = (true, Volume, loops ? 0 : 1);
        }

        if (_waveform is not null && isAudible)
            Play(_waveform, block, isStopped);
        else
            Skip(block.Length);

        return loops || _position < sound.Length;
    }

    [MethodImpl(Mixer.RealTime)]
    private void Play(Waveform waveform, Span<Vector2> block, bool isStopped)
    {
        float seconds = (float)block.Length / Mixer.SampleRate;
        float gain = _volume * _fade;
        _volume += Math.Clamp(Volume - _volume, -seconds / VolumeSeconds, seconds / VolumeSeconds);
        _fade = Math.Clamp(_fade + seconds / (isStopped ? -StopSeconds : LoopEntrySeconds), 0, 1);
        float gainStep = (_volume * _fade - gain) / block.Length;

        double position = _position, end = loops ? sound.Length : double.PositiveInfinity;
        foreach (ref var frame in block)
        {
            frame += waveform.At(position, loops) * gain;
            gain += gainStep;
            position += pitch;
            if (position >= end)
                position -= end;
        }

        _position = position;
    }

    /// <summary>Keeps time in silence, so that a layer which is muted or late comes in step with the others.</summary>
    private void Skip(int frames)
    {
        _fade = 0;
        _position += frames * (double)pitch;
        if (loops)
            _position %= sound.Length;
    }
}
