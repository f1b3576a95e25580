namespace Oskel.Bench;

/// <summary>The built game at its largest: on a first launch, during a change of track, with both in memory.</summary>
public sealed class ResidentBenchmark : IBenchmark
{
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(16);
    private static readonly TimeSpan Change = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure()
    {
        using var game = new BuiltGame();
        var playButton = ContinueOnOtherMusic(game);
        game.Launch();
        Thread.Sleep(Opening);
        yield return Resident("up to the main menu");

        game.Click(playButton);
        game.WaitForLog("Started fade over");
        Thread.Sleep(Change);
        yield return Resident("through a change of track");

        Figure Resident(string when) =>
            new($"Resident {when}", Memory.PeakMegabytes(game.Process), Budget.ResidentMegabytes, "MB");
    }

    /// <summary>Saves a game whose next puzzle has other music than the menu, and answers where to click.</summary>
    private static Vector2 ContinueOnOtherMusic(BuiltGame game)
    {
        using var rig = GameRig.AtMainMenu(game.SameProfile);
        var (player, catalogue) = (rig.Game.playerData, rig.Game.puzzleManager);
        foreach (var puzzle in catalogue.puzzles.Values.OrderBy(puzzle => puzzle.editorOrder))
        {
            if (catalogue.puzzles[player.continueOnPuzzleID].musicTrackIndex == 0)
                player.RecordSolve(catalogue, puzzle.puzzleID);
        }

        return WindowlessHost.PixelOf(WindowlessHost.FindControl<Button>("PlayButton"));
    }
}
