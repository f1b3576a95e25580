namespace Oskel.Engine;

/// <summary>What a routine yields to pause for something other than one frame.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    public static Wait Seconds(float duration) => new(duration);
}
