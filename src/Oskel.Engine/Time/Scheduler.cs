/*
 * Advances tweens, then routines, then repeating calls. EndFrame gives the routines a second pass
 * with IsEndOfFrame set, which releases those awaiting Wait.EndOfFrame and holds back the rest.
 * Reset empties the lists and lowers the flag.
 */
namespace Oskel.Engine;

/// <summary>Every running activity, and the order in which a frame advances them.</summary>
internal static class Scheduler
{
    public static readonly ActivityList<Tween> Tweens = new();
    public static readonly ActivityList<Routine> Routines = new();
    public static readonly ActivityList<RepeatingCall> RepeatingCalls = new();

    public static bool IsEndOfFrame { get; private set; }

    public static void Advance()
    {
        Tweens.AdvanceAll();
        Routines.AdvanceAll();
        RepeatingCalls.AdvanceAll();
    }

    public static void EndFrame()
    {
        IsEndOfFrame = true;
        Routines.AdvanceAll();
        IsEndOfFrame = false;
    }

    public static void Reset()
    {
        Tweens.Clear();
        Routines.Clear();
        RepeatingCalls.Clear();
        IsEndOfFrame = false;
    }
}
