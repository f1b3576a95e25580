/*
 * Turns requests for puzzle IDs into built puzzles, with at most one build running. A request is
 * answered at once if the puzzle stands or is unknown, starts a build if none is running, and
 * otherwise waits on a stack. The build's steps pass through guarded, which ends them on an
 * exception, and at low priority through paced, which sets how many run in a frame. When a build
 * ends, its puzzle is stored, the loader is marked idle, the delegate is told, and the stack is
 * served again.
 */
using System.Collections;

namespace Oskel.Game;

/// <summary>Builds puzzles one at a time over several frames, newest request first, and owns them.</summary>
public sealed class PuzzleLoader : Component
{
    /// <summary>
    /// While hurried, only each twelfth step ends the frame's work: steps 1 to 11 run straight on,
    /// and 12 yields.
    /// </summary>
    private const int HurriedStepsPerFrame = 12;

    /// <summary>
    /// Keyed by puzzle ID. A puzzle is entered only once its build has ended, so a half-built one
    /// is not found here.
    /// </summary>
    public readonly Dictionary<int, Puzzle> loadedPuzzles = [];
    public PuzzleLoaderDelegate puzzleLoaderDelegate = null!;

    /// <summary>
    /// Only IDs wait here. A waiting puzzle is built with the parent and flags of whichever call or
    /// finished build serves the stack.
    /// </summary>
    private readonly Stack<int> _loadPuzzlesStack = [];
    /// <summary>
    /// The ID being built, or 0 when idle, so puzzle IDs have to be above 0.
    /// </summary>
    private int _puzIDLoading;

    /// <summary>The player is waiting, so that even a build begun at leisure does many steps a frame.</summary>
    public bool isHurried { get; set; }

    public bool puzzleIsLoading => _puzIDLoading > 0;

    public bool puzzleIDIsLoading(int puzID) => _puzIDLoading == puzID || _loadPuzzlesStack.Contains(puzID);

    public bool puzzleIsLoadingOrLoaded(int puzID) => loadedPuzzles.ContainsKey(puzID) || puzzleIDIsLoading(puzID);

    public void loadPuzzleOnCoroutine(int puzzleID, SceneObject puzzleTransform, bool isInvisible, bool highPriority)
    {
        // True only for an ID that would be stacked a second time behind a running build. Anything
        // else goes to serve, which can answer or start it.
        bool isOnlyWaiting = puzzleIsLoading && puzzleID != _puzIDLoading
            && _loadPuzzlesStack.Contains(puzzleID) && !loadedPuzzles.ContainsKey(puzzleID);
        if (!isOnlyWaiting)
        {
            serve(puzzleID, puzzleTransform, isInvisible, highPriority);
            return;
        }

        Log.Message($"   !!! PuzzleID is already in loadStack: {puzzleID}");
        if (highPriority)
            setPuzzleIDLoadingToHighPriority(puzzleID);
    }

    /// <summary>Builds the puzzles in list order, ahead of every request that was waiting.</summary>
    public void loadPuzzleDestIDs(List<int>? destIDs, SceneObject puzzleTransform, bool isInvisible, bool highPriority)
    {
        // Nothing is reported for a missing or empty list.
        if (destIDs is null or [])
            return;

        Log.Message($"loadPuzzleDestIDs Count: {destIDs.Count}");
        // Pushed from last to first, so that the first ends on top: for 4, 9, 6 the pushes are 6,
        // 9, 4, and 4 is built first.
        for (int i = destIDs.Count - 1; i >= 0; i--)
            _loadPuzzlesStack.Push(destIDs[i]);
        // If a build is running this does nothing, and the list is served when that build ends.
        serveWaiting(puzzleTransform, isInvisible, highPriority);
    }

    /// <summary>
    /// Changes only the order of waiting: it neither quickens a running build nor starts an idle
    /// loader. A waiting ID gets a second copy on top, and when the lower copy is reached, a puzzle
    /// that is still loaded is simply reported again.
    /// </summary>
    public void setPuzzleIDLoadingToHighPriority(int highPriorityPuzID)
    {
        bool isNext = _loadPuzzlesStack.TryPeek(out int next) && next == highPriorityPuzID;
        if (highPriorityPuzID != _puzIDLoading && !isNext)
            _loadPuzzlesStack.Push(highPriorityPuzID);
    }

    /// <summary>
    /// The puzzle leaves the table at once, so a new request during the delay builds a fresh one.
    /// An ID that is not loaded is ignored.
    /// </summary>
    public void unloadAndDestroyPuzzle(int puzzleID, float delay)
    {
        if (loadedPuzzles.Remove(puzzleID, out var puzzle))
            puzzle.StartRoutine(puzzle.recycleThenDestroy(delay));
    }

    public void unloadAndDestroyAllBUTPuzzleID(int puzzleID, float delay)
    {
        // The IDs are copied first, because each unload removes an entry from the table being
        // read.
        var puzIDsToDestroy = new Stack<int>(loadedPuzzles.Keys.Where(id => id != puzzleID));
        Log.Message($"unloadAndDestroyAllBUTPuzzleID:{puzzleID}, puzIDsToDestroy.Count: {puzIDsToDestroy.Count}");
        foreach (int id in puzIDsToDestroy)
            unloadAndDestroyPuzzle(id, delay);
    }

    public void hideAllLoadedPuzzles()
    {
        foreach (var puzzle in loadedPuzzles.Values)
        {
            puzzle.resetToStartingState();
            puzzle.resetSoNoPiecesAreConsumed();
            // SpecialPuzzles.First and any ID below it stay active, and are only made invisible.
            if (puzzle.puzzleID > SpecialPuzzles.First)
                puzzle.setPuzzleActive(false, 0);
            puzzle.isInvisible = true;
        }
    }

    /// <summary>
    /// An ID that is already being built falls through all the branches, since the end of its build
    /// will report it.
    /// </summary>
    private void serve(int puzzleID, SceneObject puzzleTransform, bool isInvisible, bool highPriority)
    {
        if (loadedPuzzles.TryGetValue(puzzleID, out var built))
        {
            // The report is made within the call, so the delegate can hear of a standing puzzle
            // before the request returns.
            report(built);
        }
        else if (!puzzleLoaderDelegate.getPuzzleManager().puzzles.TryGetValue(puzzleID, out var puzzleDat))
        {
            report(null);
        }
        else if (!puzzleIsLoading)
        {
            // Set before the routine starts, so that any request made from then on sees the loader
            // as busy.
            _puzIDLoading = puzzleID;
            var position = mapPosition(puzzleID);
            StartRoutine(LoadPuzzleCoroutine(puzzleDat, position, puzzleTransform, isInvisible, highPriority));
        }
        else if (puzzleID != _puzIDLoading)
        {
            Log.Message($"   !!! A puzzle is already loading. Add PuzID to the loadStack: {puzzleID}");
            _loadPuzzlesStack.Push(puzzleID);
        }
    }

    // An ID may wait twice. The upper copy is served regardless, or the two would defer to each other for ever.
    private void serveWaiting(SceneObject puzzleTransform, bool isInvisible, bool highPriority)
    {
        // IDs that are already built or unknown are reported and passed over. The loop ends when
        // one of them starts a build or the stack is empty.
        while (!puzzleIsLoading && _loadPuzzlesStack.TryPop(out int puzID))
        {
            Log.Message($"   Attempting to load puzID: {puzID}");
            serve(puzID, puzzleTransform, isInvisible, highPriority);
        }
    }

    private IEnumerator LoadPuzzleCoroutine(
        PuzzleData puzzleDat, Vector3 puzPos, SceneObject puzzleTransform, bool isInvisible, bool highPriority)
    {
        Log.Message($"LoadPuzzleCoroutine with puzzleID: {puzzleDat.puzzleID}");
        var startedAt = Clock.Now;
        bool isPortrait = DirectionUtils.IsPortrait(puzzleDat.startDirection);
        var steps = guarded(
            Puzzle.MakePuzzleCoroutine(puzzleDat, puzPos, isPortrait, puzzleTransform, isInvisible, highPriority),
            puzzleDat.puzzleID);
        // At high priority the steps are not paced here, and isHurried has no bearing on them.
        var build = new CoroutineWithData<Puzzle>(this, highPriority ? steps : paced(steps));
        yield return build.Coroutine;

        // The last value the steps yielded, which is null if the build threw before it yielded its
        // puzzle.
        var puzzle = build.result;
        if (puzzle is not null)
        {
            loadedPuzzles[puzzleDat.puzzleID] = puzzle;
            var taken = Clock.Now - startedAt;
            Log.Message($"PuzzleID: {puzzleDat.puzzleID} finished loading in "
                + $"{taken.Seconds}s, {taken.Milliseconds}ms (1000ms in a second)");
        }

        // Cleared before the report, so that a request the delegate makes in answer can start at
        // once. The stack then waits for that build.
        _puzIDLoading = 0;
        report(puzzle);

        Log.Message($"Start loading the next unloaded puzzle from _loadPuzzlesStack.Count: {_loadPuzzlesStack.Count}");
        serveWaiting(puzzleTransform, isInvisible, highPriority);
    }

    // A build that throws is reported like a puzzle the catalogue lacks, so that nobody waits for it for ever and
    // no half-made puzzle is kept.
    private static IEnumerator guarded(IEnumerator steps, int puzzleID)
    {
        while (true)
        {
            // Only the step itself is inside the try, because C# allows no yield return in a try
            // block that has a catch.
            try
            {
                if (!steps.MoveNext())
                    yield break;
            }
            catch (Exception fault)
            {
                Log.Warning($"Puzzle {puzzleID} could not be built: {fault}");
                yield break;
            }

            yield return steps.Current;
        }
    }

    /// <summary>
    /// The flag is read at each step, so a build begun at leisure speeds up midway. The puzzle
    /// itself is always passed on, or the result would be lost: if it comes at step 30 of a hurried
    /// build, the yields are at 12, 24 and 30.
    /// </summary>
    private IEnumerator paced(IEnumerator steps)
    {
        for (int step = 1; steps.MoveNext(); step++)
        {
            if (!isHurried || step % HurriedStepsPerFrame == 0 || steps.Current is Puzzle)
                yield return steps.Current;
        }
    }

    /// <summary>
    /// The stored pair holds x as its key and y as its value.
    /// </summary>
    private Vector3 mapPosition(int puzzleID)
    {
        if (puzzleLoaderDelegate.getPuzzleManager().puzzlePositions.TryGetValue(puzzleID, out var position))
            return new Vector3(position.Key, position.Value, 0);

        Log.Message($"!!! Puzzle {puzzleID} has no map position; building it at the origin");
        return Vector3.Zero;
    }

    /// <summary>
    /// The count is of waiting entries: an ID stacked twice counts twice, and a running build is
    /// not included.
    /// </summary>
    private void report(Puzzle? puzzle) =>
        puzzleLoaderDelegate.puzzleLoaderFinishedLoadingPuzzle(puzzle, _loadPuzzlesStack.Count);
}
