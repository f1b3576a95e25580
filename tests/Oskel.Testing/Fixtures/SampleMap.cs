namespace Oskel.Testing;

/// <summary>Maps of trivial puzzles, written as "1>2,3 2>4 3>4 4", with "!" before the ID of a challenge.</summary>
public static class SampleMap
{
    /// <summary>The goal lies one tile to the right of the start.</summary>
    public const string Board = "+ S> + G> +";

    public static PuzzleManagerData Database(string map)
    {
        var database = new PuzzleManagerData
        {
            gamePuzzles = Sources(map).Select(source => source.Record).ToDictionary(puzzle => puzzle.puzzleID),
        };
        PuzzleManagerData.SetPuzzleDependencyDict(database.puzzleDependencies, database.gamePuzzles);
        return database;
    }

    public static PuzzleManager Catalogue(string map) => new(Database(map));

    /// <summary>The puzzles as a designer would write them, with an entry wherever branches meet.</summary>
    public static IEnumerable<PuzzleText> Sources(string map, string board = Board)
    {
        string[] entries = map.Split(' ');
        foreach (string entry in entries)
        {
            string[] parts = entry.TrimStart('!').Split('>');
            bool isMeeting = entries.Count(other => other.EndsWith($">{parts[0]}")) > 1;
            yield return new PuzzleText($"""
                id: {parts[0]}
                title: Puzzle {parts[0]}
                group: 1
                challenge: {(entry[0] == '!' ? "yes" : "no")}
                {(parts is [_, var destinations] ? $"leads to: {destinations}" : "")}
                {(isMeeting ? "entry: 60 60" : "")}
                {board}
                """, "sample map");
        }
    }
}
