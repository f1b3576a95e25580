namespace Oskel.Game;

/// <summary>Finds, off the main thread, the path that the agent will fly or every path that a board allows.</summary>
public sealed class GenAgentPathsJob(BoardSnapshot board, bool generate1Path, bool checkForDuplicates) : ThreadedJob
{
    /// <summary>The most paths that a search keeps. A 4×4 block of pivots has more than any memory holds.</summary>
    public const int MaxPaths = 500_000;

    private readonly PathSearch _search = new(board);
    private volatile int _numPathsFound;
    private bool _stoppedAtLimit;

    /// <summary>The path of a one-path search; none if it was aborted, failed or found nothing.</summary>
    public AgentPath? pathFound { get; private set; }

    /// <summary>
    /// The paths found, the longest first; after an abort or a failure, those found until then, in no order.
    /// </summary>
    public List<AgentPath> pathsFound { get; private set; } = [];

    /// <summary>The paths found so far, duplicates included. This alone may be read while the job runs.</summary>
    public int numPathsFound => _numPathsFound;

    /// <summary>
    /// The board allows more paths than these: the search stopped at <see cref="MaxPaths"/>, or broke off with an
    /// error.
    /// </summary>
    public bool isPartial => _stoppedAtLimit || HasFailed;

    protected override void ThreadFunction()
    {
        if (generate1Path)
            findOnePath();
        else
            findAllPaths();
    }

    private void findOnePath()
    {
        var path = _search.fly(Arrangement.AsTaken, recordFixedTiles: true);
        if (WasAborted)
            return;

        if (path is null)
            Log.Message("Gen1Path. 0 PathsFound...");
        else
            (pathFound, pathsFound, _numPathsFound) = (path, [path], 1);
    }

    private void findAllPaths()
    {
        // Each placement makes up to four base paths, which take as much memory as finished ones.
        const int maxPlacements = MaxPaths / 4;
        var placements = PivotPlacement.Reachable(board).TakeWhile(_ => !WasAborted).Take(maxPlacements + 1).ToList();
        _stoppedAtLimit = placements.Count > maxPlacements;

        List<AgentPath> kept = [];
        var distinct = checkForDuplicates ? new HashSet<AgentPath>(AgentPath.DuplicateComparer) : null;
        pathsFound = kept;
        _search.explore(placements, shouldStop: () => WasAborted || kept.Count > MaxPaths, found: path =>
        {
            _numPathsFound++;
            if (distinct?.Add(path) ?? true)
                kept.Add(path);
        });

        if (WasAborted)
            return;

        if (checkForDuplicates)
            Log.Message($"!!! REMOVING {_numPathsFound - kept.Count} DUPLICATES");
        _stoppedAtLimit |= kept.Count > MaxPaths;
        pathsFound = [.. kept.Take(MaxPaths).OrderByDescending(path => path.edgeCount)];
        if (_stoppedAtLimit)
            Log.Message($"!!! Too many paths: the search stopped at {pathsFound.Count}");
    }
}
