namespace Oskel.Game;

/// <summary>Where the branches of a fork meet again. Branch lengths count the meeting puzzle.</summary>
[Serializable]
public struct PuzzleConvergence(int puzID, int minPuz, int maxPuz)
{
    /// <summary>The meeting puzzle; 0 when the branches never meet.</summary>
    public int puzzleID = puzID;

    public int minPuzzles = minPuz;
    public int maxPuzzles = maxPuz;

    /// <summary>How far along its branch each puzzle lies, as a fraction.</summary>
    public Dictionary<int, float> puzzleXPercent = [];

    public override readonly string ToString() =>
        $"[PuzzleConvergence] puzzleID:{puzzleID}, minPuzzles:{minPuzzles}, maxPuzzles:{maxPuzzles}";
}
