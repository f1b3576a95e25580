/*
 * Loads the shipped puzzles as the game and as the level editor and checks that both get the same
 * set without a warning.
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
        // Comparing the written forms shows a difference in any field that is written.
        Assert.Equal(Nrbf.Write(game.puzzles), Nrbf.Write(editor.puzzles));
        Assert.DoesNotContain("WARNING", _host.LogText);
    }
}
