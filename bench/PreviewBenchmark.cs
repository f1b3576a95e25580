/*
 * Hands the paths of a nine-pivot block to the start piece of a nearly empty board, and times
 * making, drawing, selecting and clearing their previews. The order matters, since the later
 * figures need the previews that the first one makes, and clearing comes last.
 */
namespace Oskel.Bench;

/// <summary>The stall when the level editor is handed every path of a dense board.</summary>
public sealed class PreviewBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var rig = new BoardRig("+  S> +");
        var job = new GenAgentPathsJob(PivotBlock.Of(3, 3), generate1Path: false, checkForDuplicates: true);
        // The search runs to its end here, so its time enters none of the figures.
        job.Run();
        var start = rig.Puzzle.startPiece;

        rig.Host.UseRealRenderer().DrawsEveryFrame = true;
        _ = new Assets.Lake(Scenes.Root);
        // One frame is drawn before there are previews, which keeps the scene's own first drawing
        // out of the merging time.
        rig.Host.Step();

        double making = Timing.Milliseconds(() => start.generatePreviewPaths(job.pathsFound));
        yield return new($"Making {start.previewPathCount():N0} previews", making, 1000, "ms");
        double merging = Timing.Milliseconds(() => rig.Host.Step());
        // The two stalls follow each other, so they share a budget: 400 ms of making and 250 of
        // merging count as 650.
        yield return new("That and the first frame that draws them", making + merging, 1000, "ms");
        yield return new("A later frame", Timing.MedianMilliseconds(100, () => rig.Host.Step()), 50, "ms");
        yield return new("Selecting one", Timing.Milliseconds(() => start.setSelectedPreviewPathIndex(1)), 50, "ms");
        yield return new("Clearing them", Timing.Milliseconds(start.clearAllAgentPreviewPaths), 1000, "ms");
    }
}
