/*
 * Times the editor undrawn, then in a window while a path search delivers its previews, and again
 * once they are there. It is one sequence on one rig, so each figure rests on the state that the
 * steps before it left.
 */
namespace Oskel.Bench;

/// <summary>The level editor, in a real window, with every path of a block of nine three-candle pivots.</summary>
public sealed class EditorBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = new EditorRig();
        var host = rig.Host;
        rig.Click("Find paths");
        rig.Lay(PivotBlock.Of(3, 3));

        host.Run(1);
        yield return new("The editor, not drawn", Timing.MedianFrame(host), Budget.OwnWorkMilliseconds, "ms");

        host.Renderer = new WindowRenderer();
        host.Workers = WorkerTiming.Threads;
        host.Step(10);
        double stall = Timing.Milliseconds(() => host.Click("Find paths"));
        // The flag is read before each step, so the step that ends the search is timed too. A
        // click of 40 ms and steps of 20, 300 and 15 ms give a stall of 300.
        while (rig.Board.isGeneratingPath)
            stall = Math.Max(stall, Timing.Milliseconds(() => host.Step()));

        // Read after the loop, when the search is over and the count is final.
        string previews = $"{rig.Board.startPiece.previewPathCount():N0} previews";
        yield return new($"Longest editor frame as {previews} arrive", stall, 1000, "ms");
        yield return new($"Editor frame with {previews}", Timing.MedianFrame(host), 50, "ms");
        yield return Memory.AllocatedInFrames(host);
        yield return new("Stepping to the next path", Timing.MedianMilliseconds(9, () => host.Scroll(1)), 250, "ms");
    }
}
