namespace Oskel.Content.Tests;

/// <summary>The campaign as it lies beside the executable, read and graded once for all tests.</summary>
internal static class Shipped
{
    public static PuzzleManager Catalogue { get; } = Read();

    /// <summary>In the order of play, a branch at a time.</summary>
    public static List<GradedPuzzle> Puzzles =>
        field ??= GradedPuzzle.All(Catalogue.puzzles.Values.OrderBy(puzzle => puzzle.editorOrder));

    /// <summary>Fails with the titles of the puzzles that are at fault.</summary>
    public static void AssertNone(Func<GradedPuzzle, bool> isAtFault) =>
        Assert.Empty(Puzzles.Where(isAtFault).Select(puzzle => puzzle.Record.namePublic));

    private static PuzzleManager Read()
    {
        using var host = new WindowlessHost();
        return new PuzzleManager(inLevelEditor: false);
    }
}
