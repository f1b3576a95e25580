namespace Oskel.Content;

/// <summary>What a puzzle offers the player, over every arrangement that can be set.</summary>
/// <param name="Routes">How many different ways the firefly can be sent.</param>
/// <param name="Solutions">One for each solving route.</param>
/// <param name="Odds">One random arrangement in this many solves the puzzle.</param>
/// <param name="CanGetStuck">Some arrangement leaves the firefly no path at all.</param>
/// <param name="IdleTiles">The playing tiles that no flight ever meets.</param>
public sealed record Grade(
    int Routes,
    IReadOnlyList<Solution> Solutions,
    double Odds,
    bool StartsSolved,
    bool CanGetStuck,
    IReadOnlyList<BoardTile> IdleTiles)
{
    /// <summary>What keeps the puzzle from being fit to ship.</summary>
    public IEnumerable<string> Faults
    {
        get
        {
            if (Solutions.Count == 0)
                yield return "unsolvable";
            if (StartsSolved)
                yield return "starts solved";
            if (CanGetStuck)
                yield return "can get stuck";
            foreach (var tile in IdleTiles)
                yield return $"idle tile at {tile.boardPosition.x},{tile.boardPosition.y}";
        }
    }
}
