namespace Oskel.Testing;

/// <summary>Sets a board as a player would, by taps and drags.</summary>
public static class Solver
{
    /// <summary>More taps than any tile needs to show all of its settings.</summary>
    private const int MostTaps = 4;

    /// <summary>Sets a puzzle that stands as it starts so that its flight will end at the gate.</summary>
    public static void Solve(WindowlessHost host, Puzzle puzzle) =>
        Set(host, puzzle, Grader.Grade(puzzle.puzzleData).Solutions is [var first, ..]
            ? first
            : throw new InvalidOperationException($"Puzzle {puzzle.puzzleID} has no solution."));

    public static void Set(WindowlessHost host, Puzzle puzzle, Solution solution)
    {
        var (values, lanes, wheelTurns, trackPivots) = solution.Setting;
        foreach (var (cell, value) in values)
            TapUntil(cell, tile => tile.realCurValue == value);
        foreach (var (cell, rotation) in lanes)
            TapUntil(cell, tile => tile.rotation == rotation);
        for (int turn = 0; turn < wheelTurns; turn++)
            host.Click(PixelOf(puzzle.tileDict.First(tile => tile.Value is PrayerWheel).Key));

        foreach (var (from, to) in SlidesTo(trackPivots, solution.Path.board))
        {
            var pivot = puzzle.tileDict[from];
            host.Drag(PixelOf(from), PixelOf(to));
            var stop = puzzle.posWorldRelativeToStartPiece(to).XY();
            host.RunUntil(() => Vector2.Distance(pivot.worldPosition.XY(), stop) < 0.01f);
        }

        Vector2 PixelOf(PositionDelta cell) => WindowlessHost.PixelOf(puzzle.posWorldRelativeToStartPiece(cell));

        void TapUntil(PositionDelta cell, Func<TilePiece, bool> isSet)
        {
            for (int taps = 0; !isSet(puzzle.tileDict[cell]); taps++)
            {
                if (taps == MostTaps)
                    throw new InvalidOperationException($"Tapping does not set {cell} of puzzle {puzzle.puzzleID}.");
                host.Click(PixelOf(cell));
            }
        }
    }

    /// <summary>The fewest slides from the start, breadth first: pivots may have to make way for others.</summary>
    private static IEnumerable<(PositionDelta From, PositionDelta To)> SlidesTo(
        PivotPlacement goal, BoardSnapshot board)
    {
        // Every slide can be undone, so searching from the goal leaves each placement pointing the way on.
        Dictionary<PivotPlacement, PivotPlacement> onward = new() { [goal] = goal };
        var waiting = new Queue<PivotPlacement>([goal]);
        var placement = PivotPlacement.Reachable(board).First();
        while (!onward.ContainsKey(placement))
        {
            var nearer = waiting.Dequeue();
            foreach (var further in nearer.afterOneSlide(board).Where(further => onward.TryAdd(further, nearer)))
                waiting.Enqueue(further);
        }

        for (; !placement.Equals(goal); placement = onward[placement])
        {
            var (from, to) = placement.pivots.Zip(onward[placement].pivots).Single(pair => pair.First != pair.Second);
            yield return (from.site.cell, to.site.cell);
        }
    }
}
