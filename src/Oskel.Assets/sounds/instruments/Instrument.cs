namespace Oskel.Assets;

/// <summary>Anything that can sound a note.</summary>
internal abstract record Instrument
{
    /// <summary>The time between the notes of a chord, from the lowest up.</summary>
    public float StrumSeconds { get; init; }

    /// <summary>How long the note sounds in all, its ringing included.</summary>
    public abstract float SecondsOf(Note note);

    /// <summary>Writes the note into a silent take of that length, beginning and ending in silence.</summary>
    public abstract void Play(Span<float> take, Note note, Random random);
}
