namespace Oskel.Testing;

/// <summary>When the windowless host lets workers, such as path searches, do their work.</summary>
public enum WorkerTiming
{
    /// <summary>On the test's own thread before the next frame, so that every run takes the same course.</summary>
    BetweenFrames,

    /// <summary>Not until the timing is changed again, like a search that takes long.</summary>
    Held,

    /// <summary>On real threads, as on the desktop.</summary>
    Threads,
}
