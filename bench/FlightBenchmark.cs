/*
 * Times a frame of flight over a fixed, crowded board, first without the real renderer and then
 * with it. Measure uses one rig for both figures. MedianFrame resets that rig and takes off again
 * each time, so that both figures start from the same point of the flight.
 */
namespace Oskel.Bench;

public sealed class FlightBenchmark : IBenchmark
{
    private const int Frames = 400;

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
        yield return new("The game's own work in a frame of flight over 30 tiles", MedianFrame(rig), 1, "ms");

        // Switched on only after the first figure is taken, because it stays on from here.
        rig.Host.UseRealRenderer().DrawsEveryFrame = true;
        yield return new("That frame drawn at 1280×720", MedianFrame(rig), 16.7, "ms");
    }

    private static double MedianFrame(FlightRig rig)
    {
        // An earlier flight leaves the agent partway along its path, so agent and board are both
        // reset before take-off.
        rig.Agent.resetAgent();
        rig.Board.Board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: false);
        rig.TakeOff();
        double milliseconds = Timing.MedianMilliseconds(Frames, () => rig.Host.Step());
        // If the agent stopped within the 400 frames, the median would mix flight with rest, so no
        // figure is given.
        return rig.Agent.isMovingOnPath ? milliseconds : throw new InvalidOperationException("The flight ended early.");
    }
}
