/*
 * Plays the whole campaign from the main menu in one session, clicking as a player would. Solve
 * sets the solution and flies it, and Tour.GoOn moves to a puzzle still unsolved, until the list
 * is empty.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Content.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_can_solve_every_puzzle_with_the_pointer_alone()
    {
        using var rig = GameRig.AtMainMenu();
        rig.Host.FrameTime = 1 / 20f;
        rig.Host.ClearLog();
        var player = rig.Game.playerData;
        var unsolved = rig.Game.puzzleManager.puzzles.Keys.ToList();
        rig.Go("PlayButton", GameMenuState.Puzzle);

        while (true)
        {
            // Remove returns false for a puzzle already taken off, so a tour that goes round in a
            // circle fails here and does not loop for ever.
            Assert.True(unsolved.Remove(rig.Puzzle.puzzleID), $"Puzzle {rig.Puzzle.puzzleID} came up again.");
            Solve(rig);
            if (unsolved.Count == 0)
                break;
            Tour.GoOn(rig, unsolved);
        }

        Assert.Equal(rig.Game.puzzleManager.puzzles.Count, player.solvedPuzzlesCount);
        Assert.DoesNotContain("WARNING", rig.Host.LogText);
    }

    private static void Solve(GameRig rig)
    {
        if (rig.Puzzle.puzzleID == SpecialPuzzles.TrueSightIntroduction)
        {
            rig.Host.Click("TrueSightButton");
            rig.Host.Run(2);
        }

        rig.SetSolution();
        rig.Host.Click(rig.Puzzle.startPiece.worldPosition);
        // The start of the flight is awaited first, since the wait for its end would be met at
        // once while the firefly still rests.
        rig.Host.RunUntil(() => rig.Firefly.isMovingOnPath);
        rig.Host.RunUntil(() => !rig.Firefly.isMovingOnPath, limit: 300);
        Assert.True(rig.Game.playerData.hasPuzzleBeenSolved(rig.Puzzle.puzzleID), rig.Puzzle.puzzleData.name);
        rig.WaitFor(PuzzleComplete);
    }
}
