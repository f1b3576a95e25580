namespace Oskel.Content;

/// <summary>Grades a puzzle by flying it, under the rules of play, in every arrangement.</summary>
public static class Grader
{
    public static Grade Grade(PuzzleData puzzle)
    {
        var board = BoardSnapshot.FromRecord(puzzle);
        var search = new PathSearch(board);
        var arrangement = new EveryArrangement(board);
        HashSet<string> routes = [];
        HashSet<BoardTile> idle = [.. board.tiles];
        List<Solution> solutions = [];
        double solvingShare = 0;
        bool canGetStuck = false;

        do
        {
            if (search.fly(arrangement) is not { } path)
            {
                canGetStuck = true;
                continue;
            }

            if (idle.Count > 0)
                idle.ExceptWith(path.tileStates.Select(state => state.piece));

            bool isNew = routes.Add(RouteOf(path));
            if (!path.containsGoalPiece())
                continue;

            solvingShare += arrangement.Share;
            if (isNew)
                solutions.Add(new(path, arrangement.ToSetting()));
        }
        while (arrangement.MoveNext());

        bool startsSolved = search.fly(Arrangement.AsTaken)?.containsGoalPiece() ?? false;
        return new(routes.Count, solutions, 1 / solvingShare, startsSolved, canGetStuck, [.. idle]);
    }

    /// <summary>
    /// Names the edges flown by those at which the flight bends, jumps or stops. A path also lists some that it passes
    /// straight through, as between equal flames, and those do not make it another route.
    /// </summary>
    private static string RouteOf(AgentPath path)
    {
        var bends = path.edges.Where(state => !state.tilePos.isNull || state.edge.isType(EdgeType.EdgeTeleporter));
        return string.Join(' ', bends.Select(state => $"{state.edge.x},{state.edge.y}"))
            + (path.containsGoalPiece() ? " gate" : "");
    }
}
