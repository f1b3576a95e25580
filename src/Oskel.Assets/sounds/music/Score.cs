namespace Oskel.Assets;

/// <summary>
/// One track of the music. The ground is whole by itself, and any of the other four layers may be laid over it.
/// </summary>
internal sealed record Score(string Name, Meter Meter, int Bars)
{
    /// <summary>The chords, and a slow line on the harp.</summary>
    public required Stave[] Ground { get; init; }

    /// <summary>Running figures that give it movement.</summary>
    public required Stave[] Strings { get; init; }

    public required Stave[] Melody { get; init; }

    /// <summary>Bowls to open the phrases, and bells to answer the melody where it rests.</summary>
    public required Stave[] Bells { get; init; }

    public required Stave[] Pulse { get; init; }

    /// <summary>The five loops in the order of the mixer's layers, all of one length.</summary>
    public Sound[] Layers() =>
    [
        Layer("ground", Ground, Loudness.Ground, reverb: 0.5f),
        Layer("strings", Strings, Loudness.Strings, reverb: 0.45f),
        Layer("melody", Melody, Loudness.Melody, reverb: 0.42f),
        Layer("bells", Bells, Loudness.Bells, reverb: 0.7f),
        Layer("pulse", Pulse, Loudness.Pulse, reverb: 0.35f),
    ];

    private Sound Layer(string layer, Stave[] staves, float level, float reverb) =>
        Tape.Loop($"{Name}, {layer}", Bars * Meter.BarSeconds, level, reverb, tape =>
        {
            foreach (var stave in staves)
                stave.Perform(tape, Meter, Bars);
        });
}
