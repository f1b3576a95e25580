/*
 * Computes the world position of each puzzle's start piece by walking the map. The main walk
 * follows single destinations, carrying the point where the last puzzle was left. At a fork it
 * hands the branches to SetPuzzlePositionsDictInConvergence, which runs PlaceBranch on each, and
 * then resumes at the meeting puzzle from the next supplied entry. Place does the arithmetic for
 * both walks, and the results go into the caller's dictionary.
 */
using Positions = System.Collections.Generic.Dictionary<int, System.Collections.Generic.KeyValuePair<float, float>>;

namespace Oskel.Game;

// Lays the puzzles out in the world, each beyond the goal of the one before. The content build stores the result.
public sealed partial class PuzzleManagerData
{
    private const string LayoutError = "ERROR in SetPuzzlePositionsDictInConvergence";

    public static void SetPuzzlePositionsDict(
        Positions puzPosDict,
        Dictionary<int, HashSet<int>> puzDeps,
        Dictionary<int, PuzzleData> puzzles,
        Dictionary<int, PuzzleConvergence> puzConvergenceDict,
        PuzzleConvergePositions puzConvPositions)
    {
        var entries = puzConvPositions.convergeTransforms.Select(marker => marker.LocalPosition);
        SetPuzzlePositionsDict(puzPosDict, puzDeps, puzzles, puzConvergenceDict, entries);
    }

    /// <summary>Walks the map from the first puzzle. After each fork it resumes at the next of the entries.</summary>
    public static void SetPuzzlePositionsDict(
        Positions puzPosDict,
        Dictionary<int, HashSet<int>> puzDeps,
        Dictionary<int, PuzzleData> puzzles,
        Dictionary<int, PuzzleConvergence> puzConvergenceDict,
        IEnumerable<Vector3> meetingEntries)
    {
        puzPosDict.Clear();
        var entries = new Queue<Vector3>(meetingEntries);
        var point = Vector3.Zero;
        HashSet<int> walked = [];
        int id = SpecialPuzzles.First;
        // The walk ends when there are as many positions as puzzles, when an ID has no record, or
        // when a puzzle comes up a second time, which stops loops.
        while (puzPosDict.Count < puzzles.Count && puzzles.TryGetValue(id, out var puzzle) && walked.Add(id))
        {
            point = Place(puzPosDict, puzzle, point);
            if (puzzle.destinationIDs is [int next])
            {
                id = next;
                continue;
            }

            // A dead end, or a fork with no recorded convergence, ends the layout; puzzles beyond
            // it get no position.
            if (puzzle.destinationIDs is [] || !puzConvergenceDict.TryGetValue(id, out var convergence))
                return;

            SetPuzzlePositionsDictInConvergence(puzPosDict, puzDeps, puzzles, convergence, puzzle, point);
            id = convergence.puzzleID;
            // One entry is used up per fork, in walking order, so the entries must be listed in
            // the order the forks are reached. The walk stops when they run out.
            if (!entries.TryDequeue(out point))
                return;
        }
    }

    /// <summary>Places the branches of one fork, from the fork's goal at <paramref name="startPuzPos"/>.</summary>
    public static void SetPuzzlePositionsDictInConvergence(
        Positions puzPosDict,
        Dictionary<int, HashSet<int>> puzDeps,
        Dictionary<int, PuzzleData> puzzles,
        PuzzleConvergence puzConvergence,
        PuzzleData startPuzDat,
        Vector3 startPuzPos)
    {
        var branches = startPuzDat.destinationIDs;
        if (branches.Count < 2)
            Log.Message(LayoutError);

        foreach (var (index, first) in branches.Index())
        {
            // The index also counts destinations without a record, so a missing puzzle does not
            // shift the offsets of its neighbours.
            var offset = Puzzle.DivergingPuzzlePositionOffset(index, branches.Count, startPuzDat.goalDirection);
            if (puzzles.ContainsKey(first))
                PlaceBranch(puzPosDict, puzzles, first, puzConvergence.puzzleID, startPuzPos + offset);
            else
                Log.Message(LayoutError);
        }
    }

    /// <summary>
    /// Drops the third coordinate and overwrites any earlier position of the same puzzle.
    /// </summary>
    public static void AddVector3DToPositionDict(Positions puzPosDict, int key, Vector3 posValue) =>
        puzPosDict[key] = new(posValue.X, posValue.Y);

    private static void PlaceBranch(
        Positions positions, Dictionary<int, PuzzleData> puzzles, int id, int meetingID, Vector3 point)
    {
        // Seeding the set with the meeting puzzle stops the branch just before it, because the
        // main walk places that one from its own entry. A branch that starts at the meeting puzzle
        // therefore places nothing.
        HashSet<int> walked = [meetingID];
        while (walked.Add(id) && puzzles.GetValueOrDefault(id) is { destinationIDs: [int next, ..] } puzzle)
        {
            point = Place(positions, puzzle, point);
            // On the last puzzle before the meeting, a second destination is laid out from that
            // puzzle's goal. The branch itself follows first destinations only, so it would not be
            // reached otherwise.
            if (next == meetingID
                && puzzle.destinationIDs is [_, int challengeID, ..]
                && puzzles.TryGetValue(challengeID, out var challenge))
            {
                Place(positions, challenge, point);
            }

            id = next;
        }
    }

    /// <summary>Places a puzzle that is entered at a point, and answers where it is left.</summary>
    private static Vector3 Place(Positions positions, PuzzleData puzzle, Vector3 entry)
    {
        // For an entry at (10, 0), a padding of (2, 0) and a goal offset of (5, 1), the stored
        // position is (12, 0) and the next puzzle is entered at (17, 1).
        var start = entry + puzzle.startPaddingOffset;
        AddVector3DToPositionDict(positions, puzzle.puzzleID, start);
        return start + puzzle.goalPieceOffset;
    }
}
