namespace Oskel.Testing;

/// <summary>Stands in for the sound device: steps a host and records what its mixer plays, frame for frame.</summary>
public sealed class Listener
{
    private readonly WindowlessHost _host;
    private readonly List<Vector2> _heard = [];
    private double _seconds;

    public Listener(WindowlessHost host)
    {
        _host = host;
        host.Runtime.Mixer.Connect(MixerOutput.Recording);
    }

    /// <summary>Everything heard so far.</summary>
    public Excerpt All => new([.. _heard]);

    public Excerpt Hear(float seconds)
    {
        int start = _heard.Count;
        for (double end = _seconds + seconds; _seconds < end - _host.FrameTime / 2;)
        {
            _host.Step();
            _seconds += _host.FrameTime;
            var frames = new Vector2[Mixer.FramesIn(_seconds) - _heard.Count];
            _host.Runtime.Mixer.Read(frames);
            _heard.AddRange(frames);
        }

        return new([.. _heard[start..]]);
    }
}
