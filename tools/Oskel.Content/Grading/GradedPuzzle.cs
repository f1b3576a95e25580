/*
 * Pairs records with their grades, working in parallel while AsOrdered keeps the results in the
 * order of the records.
 */
namespace Oskel.Content;

/// <summary>A puzzle together with its grade.</summary>
public sealed record GradedPuzzle(PuzzleData Record, Grade Grade)
{
    public static List<GradedPuzzle> All(IEnumerable<PuzzleData> records) =>
        [.. records.AsParallel().AsOrdered().Select(record => new GradedPuzzle(record, Grader.Grade(record)))];

    public int PlayingTiles => Record.tiles.Values.Count(type => !type.HasAny(TileType.Decorative));
}
