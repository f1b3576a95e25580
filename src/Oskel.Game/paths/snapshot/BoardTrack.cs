namespace Oskel.Game;

/// <summary>The cells of a track, each once. Pivots cannot move on a track that is not yet ordered.</summary>
public sealed record BoardTrack(List<PositionDelta> cells, bool isClosed, bool isOrdered = true)
{
    /// <summary>Reads the stored form, in which a closed track repeats its first cell at the end.</summary>
    public static BoardTrack FromRecord(List<Cell> stored) =>
        new([.. stored.Distinct().Select(cell => cell.asTile)], isClosed: stored.Count > 2 && stored[0] == stored[^1]);

    /// <summary>The cells to which the pivot on one can slide, given which cells hold a pivot.</summary>
    public IEnumerable<PositionDelta> trackNodesAvailableFromBoardPositionGivenPivotState(
        PositionDelta boardPos, Func<PositionDelta, bool> holdsPivot) =>
        isOrdered && cells.IndexOf(boardPos) is >= 0 and var from
            ? TrackRules.Reachable(cells.Count, isClosed, from, index => holdsPivot(cells[index]))
                .Select(index => cells[index])
            : [];
}
