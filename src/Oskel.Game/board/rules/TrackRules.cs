namespace Oskel.Game;

/// <summary>How pivots move along a track, for the live tracks and the path search alike.</summary>
public static class TrackRules
{
    /// <summary>The indexes that a pivot can slide to: both ways, up to the next pivot or the track's end.</summary>
    public static List<int> Reachable(int nodeCount, bool isClosed, int from, Func<int, bool> isOccupied)
    {
        List<int> reached = [];
        foreach (int step in (ReadOnlySpan<int>)[1, -1])
        {
            for (int distance = 1; distance <= nodeCount; distance++)
            {
                int index = from + step * distance;
                if (isClosed)
                    index = (index % nodeCount + nodeCount) % nodeCount;
                if (index < 0 || index >= nodeCount || index == from || isOccupied(index) || reached.Contains(index))
                    break;
                reached.Add(index);
            }
        }

        return reached;
    }
}
