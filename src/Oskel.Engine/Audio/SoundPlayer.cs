namespace Oskel.Engine;

/// <summary>Plays one sound, once at a time. It goes by the game's clock, whether or not anybody listens.</summary>
public sealed class SoundPlayer(Sound sound) : Component
{
    private Voice? _voice;
    private double _endsAt;

    public Sound Sound => sound;

    public bool Loops { get; init; }

    public MixerBus? Bus { get; init; }

    /// <summary>A factor, which takes effect at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed at which the sound will next be played: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 4);
    } = 1;

    /// <summary>True from the call to <see cref="Play"/>, through any delay, until the sound ends.</summary>
    public bool IsPlaying => _voice is not null && (Loops || Clock.PreciseTime < _endsAt);

    /// <summary>
    /// Plays from the start, loading the sound if need be. Sounds started in one frame with the same delay begin on
    /// the same sample.
    /// </summary>
    public void Play(float delay = 0)
    {
        Stop();
        Load();
        delay = MathF.Max(delay, 0);
        _endsAt = Clock.PreciseTime + delay + sound.Seconds / Pitch;
        _voice = new(sound, Bus ?? App.Mixer.MainBus, Loops, Pitch, delay) { Volume = Volume };
        App.Mixer.Start(_voice);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    /// <summary>Has the audio made ready ahead of time, without waiting for it.</summary>
    public void Load() => App.Mixer.Load(sound);

    /// <summary>Frees the audio. If it is playing, it is heard to its end.</summary>
    public void Unload() => App.Mixer.Unload(sound);

    protected internal override void OnDisable() => Stop();
}
