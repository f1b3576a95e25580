/*
 * Compares the game's own work in flight with the same flight shown in a window. Both figures come
 * from one rig, and MedianFrame starts the flight afresh for each, so the renderer is what differs
 * between them. The undrawn figure has to come first, because the window renderer is not taken off
 * again.
 */
namespace Oskel.Bench;

/// <summary>A flight over a board that is denser than any in the campaign.</summary>
public sealed class FlightBenchmark : IBenchmark
{
    private const string ThirtyTiles = """
        +     +     +     +     +     +     +
          3=3   F2    2b=2  W1    3=1   F3
        +     +     +     +     +     +     +
          2=2   3=3   13=3  3p=3  /b    1=1
        +     +     +     +     +     +     +
          F1b   2=2   3=3   2=1   3=3   W2j
        +     +     +     +     +     +     +
          3=2   13    3=1   3=3   2=2   F2p
        +     +     +     +     +     +  G> +
          \     3=3   2=1   3=2   F3    2b=1
        +     +     +     +     +     +     +
                          S^
        +     +     +     +     +     +     +
        """;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new FlightRig(ThirtyTiles);
        rig.Fly();
        yield return new("Thirty tiles in flight, not drawn", MedianFrame(rig), Budget.OwnWorkMilliseconds, "ms");

        rig.Host.Renderer = new WindowRenderer();
        yield return new("Thirty tiles in flight, in the window", MedianFrame(rig), Budget.FrameMilliseconds, "ms");
    }

    private static double MedianFrame(FlightRig rig)
    {
        // Agent and board go back to their starting state before take-off; otherwise the second
        // flight would begin where the first measurement stopped.
        rig.Agent.resetAgent();
        rig.Board.Board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: false);
        rig.TakeOff();
        double milliseconds = Timing.MedianFrame(rig.Host);
        // Checked after the timing: an agent still moving at the end shows that the measured
        // frames were not spent at rest after a finished flight.
        return rig.Agent.isMovingOnPath ? milliseconds : throw new InvalidOperationException("The flight ended early.");
    }
}
