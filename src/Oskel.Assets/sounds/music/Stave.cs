namespace Oskel.Assets;

/// <summary>What one instrument plays, written in <see cref="Notation"/>, and where it sits among the others.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Width">How far to either side of that its notes stray.</param>
internal sealed record Stave(Instrument Instrument, string Music, float Strength = 1, float Pan = 0, float Width = 0.3f)
{
    // No player is exact.
    private const float LooseSeconds = 0.012f;
    private const float LooseStrength = 0.1f;
    private const float OffbeatStrength = 0.86f;

    /// <summary>Plays the stave through once.</summary>
    public void Perform(Tape tape, Meter meter) => Perform(tape, meter, Notation.Read(Music, meter.BeatsPerBar).Bars);

    /// <summary>Plays the stave as many times over as it takes to fill the bars.</summary>
    public void Perform(Tape tape, Meter meter, int bars)
    {
        var (steps, written) = Notation.Read(Music, meter.BeatsPerBar);
        if (bars % written != 0)
            throw new FormatException($"A stave of {written} bars cannot fill {bars}: {Music}");

        for (int firstBar = 0; firstBar < bars; firstBar += written)
        {
            foreach (var step in steps)
                Play(tape, step, (firstBar + step.Start) * meter.BarSeconds, step.Length * meter.BarSeconds);
        }
    }

    private void Play(Tape tape, Notation.Step step, float at, float seconds)
    {
        var random = tape.Random;
        float strength = Strength * step.Strength * (float.IsInteger(step.Start) ? 1 : OffbeatStrength);
        float share = MathF.Pow(step.Notes.Length, -0.4f); // so that a chord is not much louder than one note
        at += random.Between(0, LooseSeconds);
        foreach (string name in step.Notes)
        {
            float grace = step.HasGrace ? Pentatonic.Frequency(name, stepsAway: -1) : 0;
            Note note = new(Pentatonic.Frequency(name), seconds, strength * (1 + random.Spread(LooseStrength)), grace);
            tape.Play(Instrument, note, at, Pan + random.Spread(Width), share);
            at += Instrument.StrumSeconds;
        }
    }
}
