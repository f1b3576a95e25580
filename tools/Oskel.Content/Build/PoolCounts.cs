namespace Oskel.Content;

/// <summary>For each kind of piece, the most that any one puzzle uses.</summary>
internal static class PoolCounts
{
    public static Dictionary<int, int> OfTiles(IEnumerable<PuzzleData> puzzles) => Most(puzzles, puzzle =>
    {
        // The type alone does not name the template of a decoration or a track pivot.
        var tiles = puzzle.tiles.Values.Where(type => !type.HasAny(TileType.Decorative | TileType.PivotOnTrack));
        var stops = puzzle.tileTracks.Values.SelectMany(track => track).Distinct();
        return tiles.Select(PooledAs).Concat(stops.Select(_ => TileType.PivotTrackNode)).Select(type => (int)type);
    });

    /// <summary>Starts and goals have pools of a fixed size.</summary>
    public static Dictionary<int, int> OfEdges(IEnumerable<PuzzleData> puzzles) => Most(puzzles, puzzle =>
        puzzle.edges.Values.Where(type => type is not (EdgeType.StartPos or EdgeType.GoalPos))
            .Select(type => (int)type));

    /// <summary>Pivots of every polarity come from one template.</summary>
    private static TileType PooledAs(TileType type) => type.IsPivot() ? type & ~TilePiece.PolarityBits : type;

    private static Dictionary<int, int> Most(
        IEnumerable<PuzzleData> puzzles, Func<PuzzleData, IEnumerable<int>> kinds) =>
        puzzles.SelectMany(puzzle => kinds(puzzle).CountBy(kind => kind))
            .GroupBy(count => count.Key, count => count.Value)
            .ToDictionary(counts => counts.Key, counts => counts.Max());
}
