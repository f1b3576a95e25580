namespace Oskel.Engine;

/// <summary>
/// Mixes everything that sounds into one stereo stream. The host pulls that stream with <see cref="Read"/>, from
/// any one thread; everything else belongs to the game's thread.
/// </summary>
public sealed partial class Mixer : IDisposable
{
    /// <summary>Nothing in the game reaches 16 kHz, and this rate keeps the music's five layers small.</summary>
    public const int SampleRate = 32_000;

    private readonly Dictionary<string, MixerParameter> _parameters = [];
    private readonly List<Sound> _loaded = [];
    private readonly List<Voice> _startedThisFrame = [];
    private SoundLoader? _loader;

    public Mixer() => _buses = [MainBus];

    /// <summary>Where sounds go that name no bus.</summary>
    public MixerBus MainBus { get; } = new();

    public MixerOutput Output { get; private set; }

    /// <summary>The memory held by the sounds that are loaded and ready.</summary>
    public long LoadedBytes => _loaded.Sum(sound => sound.Waveform?.Bytes ?? 0);

    /// <summary>A bus's volume in decibels or cutoff in hertz, by the name given to <see cref="AddBus"/>.</summary>
    public float this[string parameter]
    {
        get => _parameters[parameter].Value;
        set => _parameters[parameter].Value = value;
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Gives the mixer its listener. Sounds that were started before this stay unheard.</summary>
    public void Connect(MixerOutput output)
    {
        Output = output;
        foreach (var sound in _loaded)
            Prepare(sound);
    }

    /// <summary>Adds a bus at full volume; with a cutoff parameter it has a low-pass filter, fully open.</summary>
    public MixerBus AddBus(string volumeParameter, string? cutoffParameter = null)
    {
        var bus = new MixerBus { Cutoff = cutoffParameter is null ? null : new(SampleRate) };
        _parameters[volumeParameter] = bus.Volume;
        if (cutoffParameter is not null)
            _parameters[cutoffParameter] = bus.Cutoff!;
        _buses = [.. _buses, bus];
        return bus;
    }

    public void Load(Sound sound)
    {
        if (_loaded.Contains(sound))
            return;

        _loaded.Add(sound);
        sound.Want();
        Prepare(sound);
    }

    public void Unload(Sound sound)
    {
        _loaded.Remove(sound);
        sound.Discard();
    }

    /// <summary>Hands over the frame's new voices together, so that their delays count from one sample.</summary>
    internal void EndFrame()
    {
        if (_startedThisFrame.Count == 0)
            return;

        lock (_handOver)
            _arriving.AddRange(_startedThisFrame);
        _startedThisFrame.Clear();
    }

    public void Dispose()
    {
        Output = MixerOutput.None;
        _loader?.Dispose();
        _loader = null;
    }

    internal void Start(Voice voice)
    {
        if (Output != MixerOutput.None)
            _startedThisFrame.Add(voice);
    }

    private void Prepare(Sound sound)
    {
        if (Output == MixerOutput.Device)
            (_loader ??= new()).Enqueue(sound);
        else if (Output == MixerOutput.Recording)
            sound.PrepareIfWanted();
    }
}
