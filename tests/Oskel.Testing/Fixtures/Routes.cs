namespace Oskel.Testing;

/// <summary>Searches boards written as text, without a scene.</summary>
public static class Routes
{
    public static BoardSnapshot Board(string text) => BoardSnapshot.FromRecord(PuzzleText.Parse(text));

    public static AgentPath Fly(string text) => new PathSearch(Board(text)).fly(Arrangement.AsTaken)!;

    public static GenAgentPathsJob Explore(BoardSnapshot board, bool checkForDuplicates = true)
    {
        var job = new GenAgentPathsJob(board, generate1Path: false, checkForDuplicates);
        job.Run();
        return job;
    }

    /// <summary>The edges flown, as "0,0 0,2 1,3".</summary>
    public static string Listed(AgentPath path) =>
        string.Join(' ', path.edges.Select(state => $"{state.edge.x},{state.edge.y}"));

    /// <summary>The same with each run of states on one edge shrunk to one, in the path too.</summary>
    public static string Of(AgentPath path)
    {
        path.removeDuplicateEdgesInList();
        return Listed(path);
    }
}
