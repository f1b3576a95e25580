using System.Buffers;

namespace Oskel.Assets;

/// <summary>
/// The stereo recording on which a sound is built up note by note. On a loop, whatever runs past the end comes round
/// to the start, reverb included, so there is no seam.
/// </summary>
internal sealed class Tape
{
    /// <summary>The time for which a lead-in overlaps the layers that follow it.</summary>
    private const float HandOverSeconds = 0.2f;

    /// <summary>The stretch over which the ear judges how loud a short sound is.</summary>
    private const float MomentSeconds = 0.2f;

    /// <summary>A tape takes many megabytes, so each thread records on one and the same.</summary>
    [ThreadStatic] private static Vector2[]? _reel;

    private readonly Vector2[] _buffer;
    private readonly int _length;
    private readonly bool _loops;

    private Tape(string name, float seconds, bool loops)
    {
        (_length, _loops, Seconds) = (Mixer.FramesIn(seconds), loops, seconds);
        _buffer = _reel = _reel?.Length >= _length ? _reel : new Vector2[_length];
        Frames.Clear();
        Random = new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    public float Seconds { get; }

    /// <summary>Seeded by the sound's name, so that it comes out the same every time.</summary>
    public Random Random { get; }

    private Span<Vector2> Frames => _buffer.AsSpan(0, _length);

    /// <summary>A sound that dies away. The level is that of its loudest moment, in decibels.</summary>
    public static Sound OneShot(string name, float seconds, float level, float reverb, Action<Tape> record) =>
        Make(name, seconds, fadeSeconds: seconds / 2, level, reverb, record);

    /// <summary>A one-shot that keeps its strength until music takes over from it.</summary>
    public static Sound LeadIn(string name, float seconds, float level, float reverb, Action<Tape> record) =>
        Make(name, seconds, HandOverSeconds, level, reverb, record);

    /// <summary>A sound without an end. The level is its average, in decibels.</summary>
    public static Sound Loop(string name, float seconds, float level, float reverb, Action<Tape> record) =>
        Make(name, seconds, fadeSeconds: 0, level, reverb, record);

    /// <summary>Records a note at a time in seconds, placed from -1 (left) to 1 (right).</summary>
    public void Play(Instrument instrument, Note note, float at = 0, float pan = 0, float gain = 1)
    {
        int length = Mixer.FramesIn(instrument.SecondsOf(note));
        float[] rented = ArrayPool<float>.Shared.Rent(length);
        var take = rented.AsSpan(0, length);
        take.Clear();
        instrument.Play(take, note, Random);

        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Overdub(take, Mixer.FramesIn(at), new Vector2(left, right) * note.Strength * gain);
        ArrayPool<float>.Shared.Return(rented);
    }

    public void Play(Instrument instrument, string note, float strength = 1, float at = 0, float pan = 0) =>
        Play(instrument, new Note(Pentatonic.Frequency(note), Seconds - at, strength), at, pan);

    private static Sound Make(
        string name, float seconds, float fadeSeconds, float level, float reverb, Action<Tape> record) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(name, seconds, loops: fadeSeconds == 0);
            record(tape);
            tape.AddReverb(reverb);
            tape.FadeOut(fadeSeconds);
            return new(tape.Frames, Decibels.ToGain(level) / tape.Loudness());
        });

    private void Overdub(ReadOnlySpan<float> take, int start, Vector2 gains)
    {
        var frames = Frames;
        int position = _loops ? (start + _length) % _length : Math.Max(0, start);
        foreach (float sample in take)
        {
            if (position >= _length)
            {
                if (!_loops)
                    return;
                position = 0;
            }

            frames[position++] += gains * sample;
        }
    }

    private void AddReverb(float amount)
    {
        var reverb = new Reverb();
        if (_loops)
        {
            // The start of a loop is heard in the echo of its end.
            foreach (var frame in Frames[^Mixer.FramesIn(1.5f * Reverb.DecaySeconds)..])
                reverb.Process(frame);
        }

        foreach (ref var frame in Frames)
            frame += reverb.Process(frame) * amount;
    }

    private void FadeOut(float seconds)
    {
        int length = Mixer.FramesIn(seconds);
        for (int i = 0; i < length; i++)
            Frames[^(i + 1)] *= Maths.SmoothStep((float)i / length);
    }

    private float Loudness()
    {
        var frames = Frames;
        int window = _loops ? _length : Math.Min(_length, Mixer.FramesIn(MomentSeconds));
        double energy = 0, most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (2 * window));
    }
}
