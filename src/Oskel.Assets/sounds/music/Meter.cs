namespace Oskel.Assets;

internal readonly record struct Meter(int BeatsPerBar, float BeatsPerMinute)
{
    public float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;
}
