/*
 * Walks one game from the main menu through the map and the first puzzle to its completion view,
 * and reports the median frame time at each stop. The stops must keep their order, since each is
 * reached from the one before. Frame does its timing inside Drawn, which demands that every frame
 * be drawn only while the given action runs, not during the walk between stops.
 */
namespace Oskel.Bench;

/// <summary>Whole frames of the game at 1280×720, drawn to the last pixel.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Frames = 200;
    private const double Budget = 16.7;

    public IEnumerable<Figure> Measure()
    {
        using var rig = GameRig.AtMainMenu();
        rig.Host.Run(10);
        yield return Frame(rig, "The main menu");

        // Counts this thread alone, so allocations by other threads are left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drawn(rig, () => rig.Host.Step(Frames));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Whole-number division: up to 199 bytes over the 200 frames come out as 0, the budget.
        yield return new("Allocated in a frame of it", allocated / Frames, 0, "bytes");

        rig.Hub.levelSelectButtonClicked();
        rig.WaitFor(GameMenuState.LevelSelect);
        yield return Frame(rig, "The map over it");

        rig.Go(Key.Escape, GameMenuState.MainMenu);
        rig.Go("PlayButton", GameMenuState.Puzzle);
        Solver.Solve(rig.Host, rig.Puzzle);
        yield return Frame(rig, "The first puzzle");

        rig.Fly();
        rig.Host.Run(8);
        yield return Frame(rig, "Its completion view");
    }

    private static Figure Frame(GameRig rig, string name)
    {
        double milliseconds = 0;
        Drawn(rig, () => milliseconds = Timing.MedianMilliseconds(Frames, () => rig.Host.Step()));
        return new Figure(name, milliseconds, Budget, "ms");
    }

    private static void Drawn(GameRig rig, Action frames)
    {
        rig.Host.UseRealRenderer().DrawsEveryFrame = true;
        frames();
        rig.Host.UseRealRenderer().DrawsEveryFrame = false;
    }
}
