/*
 * Build takes the sources through four steps whose order matters, all working on one shared
 * database. Add checks each record alone and files it by ID, CheckDestinations proves the links
 * sound, LayOut places the puzzles, and Count stores path counts and pool sizes. The later steps
 * follow links freely because the earlier ones have refused bad ones. The first mistake throws, so
 * a caller gets a whole database or none.
 */
namespace Oskel.Content;

/// <summary>Joins puzzles into a map and derives everything that the database holds beside them.</summary>
public sealed class DatabaseBuilder
{
    private static readonly string[] RequiredKeys = ["id", "title", "group"];

    private readonly Dictionary<int, PuzzleText> _sources = [];
    private readonly PuzzleManagerData _database = new();

    private DatabaseBuilder()
    {
    }

    private Dictionary<int, PuzzleData> Puzzles => _database.gamePuzzles;

    /// <exception cref="SourceException">The puzzles do not make a map that the game can lay out.</exception>
    public static PuzzleManagerData Build(IEnumerable<PuzzleText> sources)
    {
        var builder = new DatabaseBuilder();
        foreach (var source in sources)
            builder.Add(source);
        builder.CheckDestinations();
        builder.LayOut();
        builder.Count();
        return builder._database;
    }

    private void Add(PuzzleText source)
    {
        var record = source.Record;
        if (RequiredKeys.FirstOrDefault(key => !source.Has(key)) is { } missing)
            throw source.Mistake(missing, $"The puzzle has no \"{missing}\".");
        if (record.goalPosition.isNull)
            throw source.Mistake("id", "The puzzle has no goal.");
        // The source is filed before the record, so on a duplicate Puzzles still holds the first
        // owner of the ID, whose name the message gives.
        if (!_sources.TryAdd(record.puzzleID, source))
            throw source.Mistake("id", $"\"{Puzzles[record.puzzleID].name}\" already has the ID {record.puzzleID}.");

        // Taken before the record is added, so the orders run 0, 1, 2 as the sources come.
        record.editorOrder = Puzzles.Count;
        Puzzles[record.puzzleID] = record;
    }

    private void CheckDestinations()
    {
        foreach (var source in _sources.Values)
        {
            var destinations = source.Record.destinationIDs;
            // Find answers 0 when every destination is known, hence the test for more than 0.
            if (destinations.Find(id => !Puzzles.ContainsKey(id)) is > 0 and var unknown)
                throw source.Mistake("leads to", $"No puzzle has the ID {unknown}.");
            if (destinations.Distinct().Count() < destinations.Count)
                throw source.Mistake("leads to", "A destination is listed twice.");
            if (LeadsBackToItself(source.Record))
                throw source.Mistake("leads to", "The map leads round in a circle from here.");
        }
    }

    private bool LeadsBackToItself(PuzzleData puzzle)
    {
        // The start is left out, so it turns up here only if some link leads back to it: with 1>2
        // and 2>1, starting at 1 reaches 2 and then 1. A puzzle that merely leads into a circle is
        // not blamed.
        HashSet<int> reached = [];
        var waiting = new Stack<int>([puzzle.puzzleID]);
        while (waiting.TryPop(out int id))
        {
            // Each ID is pushed only when first reached, which ends the search even on a circle. A
            // destination may be unknown here, as later sources have not been checked yet, and
            // then counts as leading nowhere.
            foreach (int next in (Puzzles.GetValueOrDefault(id)?.destinationIDs ?? []).Where(reached.Add))
                waiting.Push(next);
        }

        return reached.Contains(puzzle.puzzleID);
    }

    private void LayOut()
    {
        PuzzleManagerData.SetPuzzleDependencyDict(_database.puzzleDependencies, Puzzles);
        // JoinForks reads the dependencies filled in above, and the positions need the
        // convergences it notes.
        var meetings = JoinForks();
        var entries = meetings.ConvertAll(meeting =>
            meeting.Entry ?? throw meeting.Mistake("id", "Branches meet at this puzzle, so it needs an \"entry\"."));
        PuzzleManagerData.SetPuzzlePositionsDict(
            _database.puzzlePositions, _database.puzzleDependencies, Puzzles, _database.puzzleConvergence, entries);

        foreach (var (id, source) in _sources)
        {
            // Positions are looked up only after the layout, which shows which puzzles it could
            // not reach.
            if (!_database.puzzlePositions.ContainsKey(id))
                throw source.Mistake("id", "The map from puzzle 1 has no place for this puzzle.");
            if (source.Entry is not null && !meetings.Contains(source))
                throw source.Mistake("entry", "Only a puzzle at which branches meet has an entry.");
        }
    }

    /// <summary>Follows the main line, notes each fork's convergence, and answers the meeting puzzles.</summary>
    private List<PuzzleText> JoinForks()
    {
        List<PuzzleText> meetings = [];
        var source = _sources.GetValueOrDefault(SpecialPuzzles.First);
        // For "1>2,3 2>4 3>4 4" the walk forks at 1, jumps to the meeting at 4 and stops there, as
        // 4 leads nowhere. Puzzles 2 and 3 are not visited, so a fork inside a branch is not
        // noted. A circle would keep this loop running, which is why CheckDestinations comes
        // first.
        while (source?.Record is { destinationIDs: [int next, ..] destinations } puzzle)
        {
            if (destinations.Count > 1)
            {
                var convergence = _database.puzzleConvergence[puzzle.puzzleID] =
                    PuzzleConvergenceManager.CalculateConvergence(destinations, _database.puzzleDependencies, Puzzles);
                next = convergence.puzzleID;
                meetings.Add(
                    _sources.GetValueOrDefault(next) ?? throw source.Mistake("leads to", "These branches never meet."));
            }

            source = _sources[next];
        }

        return meetings;
    }

    private void Count()
    {
        // Each call writes only to its own puzzle's record, so they can run side by side.
        Parallel.ForEach(Puzzles.Values, CountPaths);
        _database.numTileTypesToPool = PoolCounts.OfTiles(Puzzles.Values);
        _database.numEdgeTypesToPool = PoolCounts.OfEdges(Puzzles.Values);
    }

    private static void CountPaths(PuzzleData puzzle)
    {
        var board = BoardSnapshot.FromRecord(puzzle);
        var search = new GenAgentPathsJob(board, generate1Path: false, checkForDuplicates: true);
        search.Run();
        puzzle.savedPathCount = search.pathsFound.Count;
        // Each path adds one less than its edge count: paths of 5 and 8 edges give 4 + 7 = 11.
        puzzle.savedEdgeCount = search.pathsFound.Sum(path => path.edgeCount - 1);
    }
}
