/*
 * Drives PuzzleLoader without the rest of the game. The test class is the loader's delegate: it
 * supplies a catalogue of four puzzles and notes the ID of each puzzle reported as finished. A
 * test queues requests, calls FinishBuilding to run the host until the loader is idle, and reads
 * the order of service from _reports. For failed builds, a decoration is registered that throws
 * when it is made, and the scene, the log and the piece pools are examined afterwards.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class LoaderTests : PuzzleLoaderDelegate, IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly PuzzleManager _catalogue = SampleMap.Catalogue("1 2 3 4");
    private readonly PuzzleLoader _loader;
    private readonly List<string> _reports = [];

    public LoaderTests()
    {
        // Field initialisers have run by now, so the host and the catalogue already exist when
        // assets and scene values are installed.
        GameAssets.Install();
        SceneValues.AddTo(Scenes.Root);
        _loader = Scenes.Root.AddChild("Loader").Add(new PuzzleLoader { puzzleLoaderDelegate = this });
    }

    public void Dispose() => _host.Dispose();

    PuzzleManager PuzzleLoaderDelegate.getPuzzleManager() => _catalogue;

    PuzzleConvergence? PuzzleLoaderDelegate.puzConvergenceForPuzzleID(int puzID) => null;

    PuzzleConvergePositions PuzzleLoaderDelegate.getPuzzleConvergePositions() => new();

    /// <summary>
    /// A null puzzle means that nothing was built, and is noted as 0.
    /// </summary>
    void PuzzleLoaderDelegate.puzzleLoaderFinishedLoadingPuzzle(Puzzle? puzzle, int puzzlesRemaingToLoad) =>
        _reports.Add($"{puzzle?.puzzleID ?? 0}");

    // A single ID is a request, urgent with a "!"; a list is a puzzle's destinations. An unknown ID is reported as 0.
    [Theory]
    [InlineData("1 2 3", "1 3 2")]
    [InlineData("1 1 2 2", "1 2")]
    [InlineData("1 2 3 2!", "1 2 3 2")]
    [InlineData("1 9", "0 1")]
    [InlineData("1 2 3,4", "1 3 4 2")]
    [InlineData("1,2 3,4,3", "1 3 4 3 2")]
    public void Requests_are_served_newest_first_and_destinations_in_their_order(string requests, string reports)
    {
        // With "1 2 3", puzzle 1 is started at once while 2 and 3 wait, and the newer goes first:
        // 1 3 2. In "1 2 3,4" the list goes ahead of the waiting 2 but keeps its own order: 1 3 4
        // 2. The unknown 9 is reported before 1 is done, since there is nothing to build.
        foreach (string request in requests.Split(' '))
        {
            List<int> ids = [.. request.TrimEnd('!').Split(',').Select(int.Parse)];
            // A repeated plain request adds nothing, as "1 1 2 2" shows, but an urgent one is
            // served first and leaves the earlier request standing: "1 2 3 2!" reports 2 twice.
            // Repeats within a list of destinations are reported each time too.
            if (ids is [int id])
                _loader.loadPuzzleOnCoroutine(id, Scenes.Root, isInvisible: true, highPriority: request[^1] == '!');
            else
                _loader.loadPuzzleDestIDs(ids, Scenes.Root, isInvisible: true, highPriority: false);
        }

        FinishBuilding();
        Assert.Equal(reports, string.Join(' ', _reports));
    }

    [Fact]
    public void Destinations_behind_one_that_is_built_already_are_built_too()
    {
        _loader.loadPuzzleOnCoroutine(1, Scenes.Root, true, false);
        FinishBuilding();

        _loader.loadPuzzleDestIDs([1, 2], Scenes.Root, true, false);
        FinishBuilding();

        // The second "1" is the finished puzzle being reported again without holding up 2 behind
        // it.
        Assert.Equal(["1", "1", "2"], _reports);
    }

    [Fact]
    public void A_puzzle_is_built_at_its_map_position_or_else_at_the_origin()
    {
        // Puzzle 2 is deliberately given no position here, so it must land at the origin with a
        // line in the log.
        _catalogue.puzzlePositions[1] = new(400, -80);

        _loader.loadPuzzleDestIDs([1, 2], Scenes.Root, true, false);
        FinishBuilding();

        var positions = _loader.loadedPuzzles.Values.Select(built => built.Owner.Position);
        Assert.Equal([new(400, -80, 0), Vector3.Zero], positions);
        Assert.Contains("Puzzle 2 has no map position", _host.LogText);
    }

    [Fact]
    public void A_build_that_throws_is_reported_empty_leaves_nothing_behind_and_the_next_request_is_served()
    {
        _catalogue.puzzles[2] = new PuzzleText("""
            id: 2
            title: Cracked
            group: 1
            decor: r Rock1
            +   S>  +   G>  +
              *r
            +       +       +
            """, "cracked").Record;
        // The board's decor line asks for Rock1, so building puzzle 2 runs into this exception.
        Templates.Register("Rock1", _ => throw new InvalidOperationException("The rock has cracked."));

        _loader.loadPuzzleDestIDs([2, 3], Scenes.Root, isInvisible: true, highPriority: false);
        FinishBuilding();

        Assert.Equal(["0", "3"], _reports);
        Assert.Equal([3], _loader.loadedPuzzles.Keys);
        // The title is the name to look for: a half-built puzzle left in the scene would be found
        // under it.
        Assert.DoesNotContain(Scenes.Root.Children, child => child.Name == "Cracked");
        Assert.Contains("Puzzle 2 could not be built", _host.LogText);
    }

    [Fact]
    public void A_build_that_throws_gives_the_pieces_it_had_taken_back_to_their_pools()
    {
        _catalogue.puzzles[2] = new PuzzleText("""
            id: 2
            title: Cracked
            group: 1
            track: a b
            decor: r Rock1
            +   S>  +       +       +   G>  +
                1      a:T1     b       *r
            +       +       +       +       +
            """, "cracked").Record;
        // These are the pieces that the board's lantern and track call for. Each pool is filled
        // with two beforehand, so there is a known count to return to.
        List<Template> pieces = [.. new[] { "Pivot1", "TileTrackPivot1", "TileTrackNode" }.Select(Templates.Get)];
        pieces.ForEach(template => template.CreatePool(2));
        Templates.Register("Rock1", _ => throw new InvalidOperationException("The rock has cracked."));

        _loader.loadPuzzleOnCoroutine(2, Scenes.Root, isInvisible: true, highPriority: false);
        FinishBuilding();

        Assert.Equal(["0"], _reports);
        // A piece destroyed instead of returned would leave fewer than two in its pool, and one
        // left in the scene would count as spawned.
        Assert.All(pieces, template => Assert.Equal((2, 0), (template.CountPooled(), template.CountSpawned())));
    }

    /// <summary>
    /// Requests don't finish within the call that makes them, so every test must run this before it
    /// reads _reports or loadedPuzzles.
    /// </summary>
    private void FinishBuilding() => _host.RunUntil(() => !_loader.puzzleIsLoading);
}
