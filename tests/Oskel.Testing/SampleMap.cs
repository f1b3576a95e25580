using Oskel.Content;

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
            gamePuzzles = map.Split(' ').Select(Record).ToDictionary(puzzle => puzzle.puzzleID),
        };
        PuzzleManagerData.SetPuzzleDependencyDict(database.puzzleDependencies, database.gamePuzzles);
        return database;
    }

    public static PuzzleManager Catalogue(string map) => new(Database(map));

    private static PuzzleData Record(string entry)
    {
        string[] parts = entry.TrimStart('!').Split('>');
        return PuzzleText.Parse($"""
            id: {parts[0]}
            title: Puzzle {parts[0]}
            group: 1
            challenge: {(entry[0] == '!' ? "yes" : "no")}
            {(parts is [_, var destinations] ? $"leads to: {destinations}" : "")}
            {Board}
            """);
    }
}
