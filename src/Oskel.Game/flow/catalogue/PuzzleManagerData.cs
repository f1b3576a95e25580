namespace Oskel.Game;

/// <summary>The contents of the puzzle database.</summary>
[Serializable]
public sealed partial class PuzzleManagerData
{
    public Dictionary<int, PuzzleData> gamePuzzles = [];
    public Dictionary<int, List<int>>? puzzleDependenciesSerialised;

    /// <summary>By the ID of the fork.</summary>
    public Dictionary<int, PuzzleConvergence> puzzleConvergence = [];

    /// <summary>The x and y of each puzzle's start piece in the world.</summary>
    public Dictionary<int, KeyValuePair<float, float>> puzzlePositions = [];

    /// <summary>By <see cref="TileType"/>.</summary>
    public Dictionary<int, int> numTileTypesToPool = [];

    /// <summary>By <see cref="EdgeType"/>.</summary>
    public Dictionary<int, int> numEdgeTypesToPool = [];

    [NonSerialized] public Dictionary<int, HashSet<int>> puzzleDependencies = [];

    /// <summary>Refills <paramref name="puzDeps"/> with, for each puzzle, those that lead to it.</summary>
    public static void SetPuzzleDependencyDict(
        Dictionary<int, HashSet<int>> puzDeps, Dictionary<int, PuzzleData> puzzles, bool countChallenges = true)
    {
        puzDeps.Clear();
        foreach (var source in puzzles.Values.Where(IsOnTheMap))
        {
            if (source.isChallengePuzzle && !countChallenges)
                continue;

            foreach (int id in source.destinationIDs.Where(id => IsOnTheMap(puzzles.GetValueOrDefault(id))))
            {
                puzDeps.TryAdd(id, []);
                puzDeps[id].Add(source.puzzleID);
            }
        }
    }

    public override string ToString() =>
        $"[PuzzleManagerData] {gamePuzzles.Count} Puzzles, {puzzleDependencies.Count} Deps, "
        + $"{puzzleConvergence.Count} Convergence, {puzzlePositions.Count} PuzzlePositions";

    /// <summary>Groups 0 and 99 hold drafts.</summary>
    internal static bool IsOnTheMap(PuzzleData? puzzle) => puzzle is { puzzleGroup: >= 1 and <= 98 };
}
