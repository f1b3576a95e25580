namespace Oskel.Engine;

/// <summary>Game time, which moves once a frame, and the wall clock. Times are in seconds.</summary>
public static class Clock
{
    /// <summary>After a stall the game slows down instead of leaping ahead.</summary>
    public const float MaxDelta = 0.1f;

    private const float UsualDelta = 1 / 60f;
    private const float Smoothing = 0.2f;

    private static bool _stallForgiven;

    public static long Frame { get; private set; }

    public static double PreciseTime { get; private set; }

    /// <summary>Since launch.</summary>
    public static float Time => (float)PreciseTime;

    public static float Delta { get; private set; }

    public static float SmoothDelta { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => App.Host.Now;

    internal static void Advance(float elapsed)
    {
        Delta = Math.Clamp(elapsed, 0, _stallForgiven ? UsualDelta : MaxDelta);
        _stallForgiven = false;
        SmoothDelta = Frame == 0 ? Delta : Maths.Lerp(SmoothDelta, Delta, Smoothing);
        PreciseTime += Delta;
        Frame++;
    }

    /// <summary>The time that building a scene takes is no part of that scene's life.</summary>
    internal static void ForgiveStall() => _stallForgiven = true;

    internal static void Reset() => (Frame, PreciseTime, Delta, SmoothDelta, _stallForgiven) = (0, 0, 0, 0, false);
}
