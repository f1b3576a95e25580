using System.Runtime.CompilerServices;

namespace Oskel.Testing;

/// <summary>The checks that xunit does not have. Each throws when it fails.</summary>
public static class Expect
{
    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Near(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f)
    {
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new InvalidOperationException($"Expected {expected} but found {actual}.");
    }

    /// <summary>Waits, in real time, for another thread to bring something about.</summary>
    public static void Soon(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? described = null)
    {
        if (!SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)))
            throw new TimeoutException($"Still not so after a minute: {described}");
    }
}
