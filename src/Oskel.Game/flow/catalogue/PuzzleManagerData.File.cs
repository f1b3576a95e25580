/*
 * Reads the puzzle database into this class's tables, drops or mends damaged records, and encodes
 * the tables as bytes. Two stored layouts are understood: LoadPuzzleMetadata takes a list of
 * entries, which takeEntries unpacks by index, and LoadWholeRecord takes one serialised object.
 * Both pass through leaveOutFlaws, so a damaged record costs that record and not its whole table.
 * The entry order in encode must match the indices in takeEntries, so change them together.
 */
using System.Runtime.Serialization;

namespace Oskel.Game;

public sealed partial class PuzzleManagerData
{
    public const string FileName = "veskpuzzles.dat";

    private const string MissingMessage = "FAILED to Load PuzzleMetadata...";
    private const string LoadedMessage = "Loaded PuzzleMetadata...";

    /// <summary>Far more than any board holds: filling a pool to a damaged count would never end.</summary>
    private const int LargestPool = 1000;

    public static string PuzzleMetadataFilepath => Path.Combine(App.Folders.StreamingAssets, FileName);

    /// <summary>Reads the database. Whatever cannot be read is logged and stays empty.</summary>
    public void LoadPuzzleMetadata()
    {
        string path = PuzzleMetadataFilepath;
        // A URL cannot be checked with File.Exists, so it goes straight to the read.
        if (!StoredFile.IsUrl(path) && !File.Exists(path))
            Log.Message(MissingMessage);
        else if (StoredFile.TryRead(path, Nrbf.Read<List<object?>>) is { } entries)
            takeEntries(entries);
    }

    /// <summary>The database as <see cref="LoadPuzzleMetadata"/> reads it.</summary>
    public byte[] encode() => Nrbf.Write(new List<object>
    {
        gamePuzzles,
        puzzleDependencies.ToDictionary(entry => entry.Key, entry => entry.Value.ToList()),
        puzzleConvergence,
        puzzlePositions,
        numTileTypesToPool,
        numEdgeTypesToPool,
    });

    /// <summary>
    /// Answers an empty database, not null, both when the file is missing and when the read yields
    /// nothing.
    /// </summary>
    internal static PuzzleManagerData LoadWholeRecord()
    {
        if (!File.Exists(PuzzleMetadataFilepath))
        {
            Log.Message(MissingMessage);
            return new PuzzleManagerData();
        }

        return StoredFile.TryRead(PuzzleMetadataFilepath, bytes =>
        {
            var record = Nrbf.Read<PuzzleManagerData>(bytes);
            // Cleaning happens inside the read callback, so the caller only ever receives a record
            // that has been through it.
            record.leaveOutFlaws();
            Log.Message(LoadedMessage);
            Log.Message(record.ToString());
            return record;
        }) ?? new PuzzleManagerData();
    }

    /// <summary>
    /// Also run on the editor's catalogue. Removal must come first, because the mending loop calls
    /// into each record and would fail on an absent one. The key must equal the record's own ID,
    /// since dependencies and positions are filed under that ID.
    /// </summary>
    internal static void LeaveOutOrMendFlawedPuzzles(Dictionary<int, PuzzleData> puzzles)
    {
        LeaveOut(puzzles, "puzzle", (id, puzzle) =>
            puzzle is null ? "it is absent" : puzzle.puzzleID != id ? "it has another ID" : puzzle.findFlaw());

        // A value out of its tile's range is mended rather than left out, since the puzzle can still be played. The
        // content build refuses such values, so only a damaged or foreign file holds them.
        foreach (var (id, puzzle) in puzzles)
        {
            foreach (var (tile, stored, mended) in puzzle.mendStartValues())
                Log.Warning($"Mended puzzle {id}: its tile at {tile} cannot start at {stored}, so it starts at {mended}.");
        }
    }

    private void takeEntries(List<object?> entries)
    {
        Log.Message(LoadedMessage);
        gamePuzzles = Entry<PuzzleData>(entries, 0);
        puzzleDependenciesSerialised = Entry<List<int>>(entries, 1);
        puzzleConvergence = Entry<PuzzleConvergence>(entries, 2);
        puzzlePositions = Entry<KeyValuePair<float, float>>(entries, 3);
        numTileTypesToPool = Entry<int>(entries, 4);
        numEdgeTypesToPool = Entry<int>(entries, 5);
        // Must run before the dependency lists become sets below, as an absent list would make
        // ToHashSet throw.
        leaveOutFlaws();

        if (entries.Count < 3)
            StoredFile.LogFailure("The database has fewer than three entries.");
        else
            puzzleDependencies = puzzleDependenciesSerialised.ToDictionary(e => e.Key, e => e.Value.ToHashSet());
    }

    /// <summary>
    /// Each entry fails alone: a missing index, or a value that is not an NrbfValue, gives an empty
    /// table, and one of the wrong shape is logged and gives an empty table too.
    /// </summary>
    private static Dictionary<int, T> Entry<T>(List<object?> entries, int index)
    {
        try
        {
            return (entries.ElementAtOrDefault(index) as NrbfValue)?.As<Dictionary<int, T>>() ?? [];
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"Left out entry {index} of the puzzle database: {failure.Message}");
            return [];
        }
    }

    private void leaveOutFlaws()
    {
        LeaveOutOrMendFlawedPuzzles(gamePuzzles);
        // The serialised lists may be null here, in which case a throwaway empty table is checked
        // instead.
        LeaveOut(puzzleDependenciesSerialised ?? [], "the dependencies of puzzle", (_, needed) =>
            needed is null ? "the list is absent" : null);
        // A null fraction table makes the comparison with true fail, so it is treated as damaged,
        // while an empty one passes.
        LeaveOut(puzzleConvergence, "the convergence of puzzle", (_, convergence) =>
            convergence.puzzleXPercent?.Values.All(float.IsFinite) is true ? null : "its fractions are damaged");
        LeaveOut(puzzlePositions, "the position of puzzle", (_, position) =>
            float.IsFinite(position.Key) && float.IsFinite(position.Value) ? null : "it is not a number");
        // Both limits are kept: counts of 0 and 1000 stay, while -1 and 1001 are removed.
        foreach (var counts in new[] { numTileTypesToPool, numEdgeTypesToPool })
            LeaveOut(counts, "the pool of type", (_, count) => count is < 0 or > LargestPool ? $"it is {count}" : null);
    }

    private static void LeaveOut<T>(Dictionary<int, T> table, string what, Func<int, T, string?> findFlaw)
    {
        // Removing from a Dictionary while enumerating it is allowed on modern .NET, so no copy of
        // the keys is made. Adding an entry here would break the enumeration.
        foreach (var (key, value) in table)
        {
            if (findFlaw(key, value) is not { } flaw)
                continue;

            Log.Warning($"Left out {what} {key}: {flaw}.");
            table.Remove(key);
        }
    }

    /// <summary>
    /// Deserialising skips field initialisers, and this field is not serialised, so it would
    /// otherwise be null when ToString reads its count.
    /// </summary>
    [OnDeserializing]
    private void OnDeserializing(StreamingContext context) => puzzleDependencies = [];
}
