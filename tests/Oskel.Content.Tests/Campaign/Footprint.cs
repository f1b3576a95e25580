/*
 * Gives world positions for a puzzle's cells, for tests of overlap and visibility, by placing them
 * relative to the start piece at the puzzle's place on the map.
 */
namespace Oskel.Content.Tests;

internal static class Footprint
{
    /// <summary>Where in the world a puzzle's pieces, stops and decorations stand.</summary>
    public static IEnumerable<Vector3> Of(PuzzleData puzzle, PuzzleManager catalogue)
    {
        var (x, y) = catalogue.puzzlePositions[puzzle.puzzleID];
        // A pivot standing on a track stop yields its position twice.
        return puzzle.tiles.Keys.Concat(puzzle.tileTracks.Values.SelectMany(track => track))
            .Select(cell => cell.asTile)
            .Concat(puzzle.edges.Keys.Select(cell => cell.asEdge))
            .Select(cell => cell.posRelativeToStartPiece(new Vector3(x, y, 0), puzzle.startDirection.IsPortrait()));
    }
}
