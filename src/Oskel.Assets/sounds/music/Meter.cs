namespace Oskel.Assets;

/// <summary>How long a bar is, and how fast its beats go by.</summary>
internal readonly record struct Meter(int BeatsPerBar, float BeatsPerMinute)
{
    public float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;
}
