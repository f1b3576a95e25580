/*
 * Works out at which puzzle the branches of a fork come together again and how long each branch
 * is. CalculateConvergence keeps one DivergentPath per destination and moves them all one puzzle
 * per round, with NextPuzzle choosing each step. The rounds end once the paths overlap or no
 * branch can go on, and Measure then turns the recorded paths into lengths and fractions.
 */
namespace Oskel.Game;

/// <summary>Finds where the branches of a fork meet, by walking them side by side.</summary>
public static class PuzzleConvergenceManager
{
    public static PuzzleConvergence CalculateConvergence(
        List<int> puzDestinations, Dictionary<int, HashSet<int>> puzDeps, Dictionary<int, PuzzleData> puzzles)
    {
        if (puzDestinations.Count < 2)
            return new PuzzleConvergence(0, 0, 0);

        var branches = puzDestinations.ConvertAll(first => new DivergentPath(first));
        List<int> reached = [.. puzDestinations];
        do
        {
            foreach (var branch in branches.Where(branch => branch.exploreFurther))
            {
                // A next puzzle already on this branch counts as a dead end, so a loop in the map
                // cannot keep the walk going.
                if (NextPuzzle(branch.curPathID, puzDeps, puzzles) is { } next && !branch.puzIDs.Contains(next))
                {
                    branch.addPuzzleID(next);
                    branch.curPathID = next;
                    reached.Add(next);
                }
                else
                {
                    branch.exploreFurther = false;
                }
            }
        }
        while (!AllOverlap(branches) && branches.Any(branch => branch.exploreFurther));

        // IDs are searched in the order they were reached, so the earliest common one wins. With
        // branches 2, 4, 5 and 3, 5, the list is 2, 3, 4, 5, 5 and the meeting puzzle is 5, with
        // lengths 3 and 2.
        var shared = reached.FindAll(id => branches.All(branch => branch.puzIDs.Contains(id)));
        return shared is [int meeting, ..] ? Measure(branches, meeting) : new PuzzleConvergence(0, 0, 0);
    }

    /// <summary>A branch follows first destinations, and waits wherever paths meet.</summary>
    private static int? NextPuzzle(int id, Dictionary<int, HashSet<int>> puzDeps, Dictionary<int, PuzzleData> puzzles)
    {
        bool pathsMeetHere = puzDeps.GetValueOrDefault(id) is { Count: >= 2 };
        return !pathsMeetHere && puzzles.GetValueOrDefault(id) is { destinationIDs: [int next, ..] } ? next : null;
    }

    /// <summary>
    /// This tests pairs only, so the caller still looks for an ID that lies in all the branches.
    /// </summary>
    private static bool AllOverlap(List<DivergentPath> branches) =>
        branches.All(one => branches.All(other => one.puzIDs.Overlaps(other.puzIDs)));

    private static PuzzleConvergence Measure(List<DivergentPath> branches, int meeting)
    {
        var lengths = branches.ConvertAll(branch => branch.puzIDs.Count);
        var convergence = new PuzzleConvergence(meeting, lengths.Min(), lengths.Max());
        foreach (var order in branches.Select(branch => branch.puzList))
        {
            // Stops short of the last puzzle, which gets no fraction from its branch: 2, 4, 5
            // gives 1/3 for 2 and 2/3 for 4. A puzzle on several branches keeps the first
            // fraction.
            for (int place = 1; place < order.Count; place++)
                convergence.puzzleXPercent.TryAdd(order[place - 1], (float)place / order.Count);
        }

        return convergence;
    }

    /// <summary>One branch while it is being walked.</summary>
    private sealed class DivergentPath(int first)
    {
        public readonly HashSet<int> puzIDs = [first];
        public readonly List<int> puzList = [first];
        public int curPathID = first;
        public bool exploreFurther = true;

        public void addPuzzleID(int puzID)
        {
            puzIDs.Add(puzID);
            puzList.Add(puzID);
        }
    }
}
