/*
 * Loads the puzzle catalogue from missing, incomplete and well-formed files, using the loaders of
 * FileTests, and checks which tables come out filled.
 */
namespace Oskel.Game.Tests;

public class CatalogueTests : FileTests
{
    [Fact]
    public void Without_a_database_the_catalogue_is_empty()
    {
        var catalogue = new PuzzleManager(inLevelEditor: false);

        Assert.Contains("FAILED to Load PuzzleMetadata...", Host.LogText);
        Assert.Empty(catalogue.puzzles);
        Assert.Equal("Untitled", catalogue.nameForPuzzleID(1));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_database_needs_three_entries_and_one_of_the_wrong_type_is_empty(int count, bool fails)
    {
        // Two entries count as a read failure that keeps the puzzles but drops the dependencies;
        // with three, the "?" merely leaves puzzleConvergence empty.
        object[] entries = [SampleMap.Database("1>2 2").gamePuzzles, new Dictionary<int, List<int>> { [2] = [1] }, "?"];

        var database = LoadDatabase(Nrbf.Write(entries[..count].ToList()));

        Assert.Equal(fails, Host.LogText.Contains(ReadFailure));
        Assert.Equal((2, fails ? 0 : 1), (database.gamePuzzles.Count, database.puzzleDependencies.Count));
        Assert.Empty(database.puzzleConvergence);
    }

    [Fact]
    public void In_the_editor_challenges_and_drafts_unlock_nothing()
    {
        var puzzles = SampleMap.Database("1>2,3,4 !2>4 3>4 4").gamePuzzles;
        puzzles[3].puzzleGroup = 99;

        var catalogue = LoadEditorCatalogue(Nrbf.Write(puzzles));

        // Puzzle 3, in group 99, gets no key, and neither it nor 2, marked with "!", is listed as
        // unlocking 4.
        Assert.Equal([2, 4], catalogue.puzzleDependencies.Keys);
        Assert.Equal([1], catalogue.puzzleDependencies[4]);
    }
}
