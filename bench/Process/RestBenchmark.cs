using System.Diagnostics;

namespace Oskel.Bench;

/// <summary>How well the game rests: between frames, in battery mode, and in a window that has been put away.</summary>
public sealed class RestBenchmark : IBenchmark
{
    /// <summary>Long enough for the opening, and for the sounds to be made, which happens out of sight.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(17);

    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(4);

    public IEnumerable<Figure> Measure()
    {
        using var bench = Process.GetCurrentProcess();
        yield return new("Share of a core that the frame cap uses", Load(bench, CapEmptyFrames), 2, "%");

        double saving = LoadInBatteryMode();
        using var game = new BuiltGame();

        // Mixing the sound, a hundredth of the work, goes on as before.
        double share = Math.Round(saving / LoadAtMainMenu(game), 1);
        yield return new("Work in battery mode against the usual, to the nearest tenth", share, 0.5, "times");

        game.Minimise();
        Thread.Sleep(Watching / 2);
        yield return new("Share of a core used while minimised", Load(game.Process, Watch), 2, "%");
    }

    private static double LoadInBatteryMode()
    {
        using var game = new BuiltGame();
        using (new WindowlessHost(game.SameProfile))
            new PlayerData().setBoolForSetting(GameSetting.BatterySaveMode, true, savePlayerData: true);
        return LoadAtMainMenu(game);
    }

    private static double LoadAtMainMenu(BuiltGame game)
    {
        game.Launch();
        Thread.Sleep(Settling);
        return Load(game.Process, Watch);
    }

    private static void Watch() => Thread.Sleep(Watching);

    private static void CapEmptyFrames()
    {
        var pacer = new FramePacer();
        for (int frame = 0; frame < 60 * Watching.TotalSeconds; frame++)
            pacer.SleepUntilNextFrame(60);
    }

    /// <summary>The percentage of one core that a process uses meanwhile.</summary>
    private static double Load(Process process, Action meanwhile)
    {
        var before = process.TotalProcessorTime;
        double milliseconds = Timing.Milliseconds(meanwhile);
        return 100 * (process.TotalProcessorTime - before).TotalMilliseconds / milliseconds;
    }
}
