namespace Oskel.Bench;

/// <summary>The limits that several benchmarks share. Frames are 1280×720, drawn in software on eight cores.</summary>
public static class Budget
{
    public const double FrameMilliseconds = 16.7;

    public const double SlowestFrameMilliseconds = 50;

    /// <summary>For all of a frame but its drawing.</summary>
    public const double OwnWorkMilliseconds = 1;

    public const double ResidentMegabytes = 400;
}
