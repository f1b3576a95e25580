namespace Oskel.Game;

/// <summary>How pivots move along a track, for the live tracks and the path search alike.</summary>
public static class TrackRules
{
    /// <summary>The indexes that a pivot can slide to: both ways, up to the next pivot or the track's end.</summary>
    public static List<int> Reachable(int nodeCount, bool isClosed, int from, Func<int, bool> isOccupied) =>
        [.. Walk(nodeCount, isClosed, from, 1, isOccupied).Union(Walk(nodeCount, isClosed, from, -1, isOccupied))];

    /// <summary>The free indexes met going one way, with a <paramref name="step"/> of 1 or -1.</summary>
    public static IEnumerable<int> Walk(int nodeCount, bool isClosed, int from, int step, Func<int, bool> isOccupied)
    {
        for (int distance = 1; distance <= nodeCount; distance++)
        {
            int index = from + step * distance;
            if (isClosed)
                index = (index % nodeCount + nodeCount) % nodeCount;
            if (index < 0 || index >= nodeCount || index == from || isOccupied(index))
                yield break;
            yield return index;
        }
    }
}
