namespace Oskel.Engine;

/// <summary>
/// A clip whose length is always known and whose audio is synthesised only while the mixer has it loaded.
/// </summary>
public sealed class Sound(string name, float seconds, Func<Waveform> synthesize)
{
    private readonly Lock _gate = new();
    private volatile Waveform? _waveform;
    private volatile bool _isWanted;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The audio, or null while it is not loaded or not ready yet.</summary>
    public Waveform? Waveform => _waveform;

    internal int Length { get; } = Mixer.FramesIn(seconds);

    /// <summary>Makes the audio afresh, whether or not it is loaded.</summary>
    public Waveform Synthesize() => synthesize();

    internal void Want() => _isWanted = true;

    /// <summary>Called on the loader's thread, by when the sound may have been unloaded again.</summary>
    internal void PrepareIfWanted()
    {
        if (!_isWanted || _waveform is not null)
            return;

        var waveform = synthesize();
        lock (_gate)
            _waveform = _isWanted ? waveform : null;
    }

    internal void Discard()
    {
        lock (_gate)
        {
            _isWanted = false;
            _waveform = null;
        }
    }
}
