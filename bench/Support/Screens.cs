using static Oskel.Game.GameMenuState;

namespace Oskel.Bench;

/// <summary>A walk through the game's screens, each at its busiest.</summary>
public static class Screens
{
    /// <summary>Long enough for fades and camera moves to end, and for the next puzzle to be built.</summary>
    private const float SettlingSeconds = 10;

    /// <summary>Stops at each screen and names it. A stop in flight may last four seconds of game time.</summary>
    public static IEnumerable<string> Visit(GameRig rig)
    {
        int largest = UnlockAll(rig.Game).MaxBy(puzzle => puzzle.tiles.Count)!.puzzleID;
        yield return Settle("The main menu");

        rig.Go("SettingsButton", Settings);
        yield return Settle("The settings");

        rig.Go(Key.Escape, MainMenu);
        rig.Go("LevelSelectButton", LevelSelect);
        yield return Settle("The map");

        rig.Go($"Puzzle {largest}", GameMenuState.Puzzle);
        rig.SetSolution();
        yield return Settle("The largest puzzle");

        rig.Go(Key.Escape, PuzzlePause);
        yield return Settle("The pause panel over it");

        rig.Go(Key.Escape, GameMenuState.Puzzle);
        rig.Host.Press(Key.Space);
        rig.Host.Run(3);
        yield return "The largest puzzle in flight";
        if (!rig.Firefly.isMovingOnPath)
            throw new InvalidOperationException("The flight ended before it was measured.");

        rig.WaitFor(PuzzleComplete);
        yield return Settle("Its completion view");

        bool leadsOn = !rig.Hub.puzzleCompleteUI.levelSelectOnlyMode;
        rig.Go(leadsOn ? "CompletionLevelSelectButton" : "NextPuzzleButton", LevelSelect);
        yield return Settle("The map over that");

        string Settle(string name)
        {
            rig.Host.Run(SettlingSeconds);
            return name;
        }
    }

    private static IEnumerable<PuzzleData> UnlockAll(GameManager game)
    {
        foreach (int id in game.puzzleManager.puzzles.Keys)
            game.playerData.RecordSolve(game.puzzleManager, id);
        return game.puzzleManager.puzzles.Values;
    }
}
