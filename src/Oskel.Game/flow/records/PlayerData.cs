using System.Diagnostics.CodeAnalysis;

namespace Oskel.Game;

/// <summary>What the game keeps about the player: attempts, best solves, settings and where to continue.</summary>
[Serializable]
public sealed partial class PlayerData
{
    [NonSerialized] public PlayerDataDelegate? playerDataDelegate;
    [NonSerialized] public PlayerSession playerSession;

    /// <summary>The current attempt, which is also the last of the history.</summary>
    public PuzzleSession? puzzleSession;

    private List<PuzzleSession> _puzzleHistory;

    /// <summary>The best solve of each puzzle, each one an attempt of the history.</summary>
    private Dictionary<int, PuzzleSession> _solvedPuzzles;

    private Dictionary<int, int> _settings;
    private int _continueOnPuzzleID = SpecialPuzzles.First;

    public PlayerData() => OnCreated();

    public int continueOnPuzzleID => _continueOnPuzzleID;

    public int solvedPuzzlesCount => _solvedPuzzles.Count;

    public int puzzlesSolvedUsingTrueSightCount => _solvedPuzzles.Values.Count(solve => solve.trueSightUsed);

    public bool hasPuzzleBeenSolved(int puzID) => _solvedPuzzles.ContainsKey(puzID);

    public PuzzleSession? solvedPuzzleSessionForPuzID(int puzID) => _solvedPuzzles.GetValueOrDefault(puzID);

    /// <summary>The best time in seconds, or -1 for a puzzle that is not solved.</summary>
    public double solvedPuzzleDuration(int puzID) => solvedPuzzleSessionForPuzID(puzID)?.totalDuration ?? -1;

    public bool puzzleIsUnlocked(PuzzleManager puzManager, int puzID) =>
        hasPuzzleBeenSolved(puzID)
        || !puzManager.puzzleDependencies.TryGetValue(puzID, out var needed)
        || needed.All(hasPuzzleBeenSolved);

    /// <summary>The nearest open puzzle among those that lead to the root; failing that, the one to ignore.</summary>
    public int getClosestUnlockedPuzzleGoingBackwards(int rootPuzID, PuzzleManager puzMan, int puzIDToIgnore)
    {
        HashSet<int> seen = [puzIDToIgnore];
        var waiting = new Queue<int>([rootPuzID]);
        while (waiting.TryDequeue(out int later))
        {
            foreach (int earlier in puzMan.puzzleDependencies.GetValueOrDefault(later) ?? [])
            {
                if (!seen.Add(earlier))
                    continue;
                if (puzzleIsUnlocked(puzMan, earlier))
                    return earlier;

                waiting.Enqueue(earlier);
            }
        }

        return puzIDToIgnore;
    }

    /// <summary>Forgets all progress. The sound settings stay.</summary>
    public void resetPlayerData(PuzzleManager puzManager)
    {
        _puzzleHistory.Clear();
        _solvedPuzzles.Clear();
        resetPlaySessionTime();
        puzzleSession = null;
        _continueOnPuzzleID = SpecialPuzzles.First;

        foreach (var (setting, value) in SettingsAfterReset)
            setIntForSetting(setting, value, savePlayerData: true);
        saveCurrentPlayerData();
    }

    public override string ToString() => $"PlayerData- solvedPuzzles: {solvedPuzzlesCount}";

    [MemberNotNull(nameof(playerSession), nameof(_puzzleHistory), nameof(_solvedPuzzles), nameof(_settings))]
    private void OnCreated()
    {
        playerSession = new PlayerSession();
        _puzzleHistory = [];
        _solvedPuzzles = [];
        _settings = [];
        countPlayerSession(savePlayerData: false);
    }
}
