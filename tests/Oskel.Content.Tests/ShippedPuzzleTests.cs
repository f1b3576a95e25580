/*
 * Loads the shipped puzzles through PuzzleManager and checks that the game and the editor get the
 * same ones, that loading them logs no warning, and that a path search over a board reaches a goal
 * once its tiles may change, but not as it starts.
 */
namespace Oskel.Content.Tests;

public sealed class ShippedPuzzleTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_game_and_the_editor_find_the_same_puzzles_beside_the_executable()
    {
        var game = new PuzzleManager(inLevelEditor: false);
        var editor = new PuzzleManager(inLevelEditor: true);

        Assert.Contains(1, game.puzzles.Keys);
        Assert.Equal(game.puzzles.Keys.Order(), game.puzzlePositions.Keys.Order());
        // Comparing the written forms reaches into the contents of the puzzles, not just their
        // keys.
        Assert.Equal(Nrbf.Write(game.puzzles), Nrbf.Write(editor.puzzles));
        Assert.DoesNotContain("WARNING", _host.LogText);
    }

    [Fact]
    public void Every_puzzle_can_be_solved_and_none_starts_so() =>
        Assert.All(new PuzzleManager(inLevelEditor: false).puzzles.Values, puzzle =>
        {
            Assert.False(ReachesGoal(puzzle, asItStarts: true), "It starts solved.");
            Assert.True(ReachesGoal(puzzle, asItStarts: false), "It cannot be solved.");
        });

    private static bool ReachesGoal(PuzzleData puzzle, bool asItStarts)
    {
        var search = new GenAgentPathsJob(BoardSnapshot.FromRecord(puzzle), asItStarts, checkForDuplicates: false);
        search.Run();
        return search.pathsFound.Any(path => path.containsGoalPiece());
    }
}
