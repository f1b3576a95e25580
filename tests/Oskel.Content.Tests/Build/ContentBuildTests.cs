/*
 * Runs the content build on small puzzle files written to a temporary folder. One test feeds it
 * faulty maps and checks the reported place, the message and that no output appears; the other
 * builds two sound puzzles and reads the result back through PuzzleManager. AddPuzzle writes the
 * source files, and the folder is deleted with the test object.
 */
namespace Oskel.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("0.puzzle(2)", "No puzzle has the ID 9", "1|leads to: 9")]
    [InlineData("1.puzzle(1)", "already has the ID 1", "1", "1")]
    [InlineData("1.puzzle(1)", "no place for this puzzle", "1", "2")]
    [InlineData("0.puzzle(2)", "in a circle", "1|leads to: 2", "2|leads to: 1")]
    [InlineData("0.puzzle(2)", "never meet", "1|leads to: 2 3", "2", "3")]
    [InlineData("2.puzzle(1)", "needs an \"entry\"", "1|leads to: 2 3", "2|leads to: 3", "3")]
    public void A_faulty_map_fails_the_build_and_writes_nothing(string where, string what, params string[] headings)
    {
        foreach (var (index, heading) in headings.Index())
            AddPuzzle($"{index}", $"id: {heading.Replace('|', '\n')}", SampleMap.Board);

        Assert.False(ContentBuild.Run(_folder.Path, _folder["out"], _errors));

        Assert.Contains($"{where}: error:", $"{_errors}");
        Assert.Contains(what, $"{_errors}");
        Assert.False(Directory.Exists(_folder["out"]));
    }

    [Fact]
    public void The_database_counts_paths_and_the_pieces_to_pool()
    {
        AddPuzzle("a", "id: 1\nleads to: 2", "+    +    + G> +\n            1\n+ S> +  ~ +    +");
        AddPuzzle("b", "id: 2", "+    +    +    +\n       1b   1\n+ S> +    + G> +");

        Assert.True(ContentBuild.Run(_folder.Path, _folder["out"], _errors));

        // The host must exist before the PuzzleManager, as it points the game at the freshly built
        // assets.
        using var host = new WindowlessHost(new HostOptions { StreamingAssets = _folder["out/assets"] });
        var catalogue = new PuzzleManager(inLevelEditor: false);
        // The boards hold one pivot and two pivots; 2 is expected, not their sum of 3.
        Assert.Equal([new((int)TileType.Pivot1, 2)], catalogue.numTileTypesToPool.ToArray());
        Assert.Equal([new((int)EdgeType.InvPolarity, 1)], catalogue.numEdgeTypesToPool.ToArray());

        // Unlit, the red pivot lets the firefly on to the goal (one step); lit, it takes it round a corner (two).
        Assert.Equal((2, 3), (catalogue.puzzles[2].savedPathCount, catalogue.puzzles[2].savedEdgeCount));
    }

    private void AddPuzzle(string name, string heading, string board)
    {
        Directory.CreateDirectory(_folder["puzzles"]);
        File.WriteAllText(_folder[$"puzzles/{name}.puzzle"], $"{heading}\ntitle: {name}\ngroup: 1\n{board}");
    }
}
