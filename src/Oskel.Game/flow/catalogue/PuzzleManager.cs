namespace Oskel.Game;

/// <summary>The catalogue of puzzles: their records, what unlocks them, and where they lie.</summary>
public sealed class PuzzleManager
{
    /// <summary>The level editor's catalogue, within the application data folder.</summary>
    public const string EditorCataloguePath = "Editor/puzzles.dat";

    public const int NumPuzzleGroups = 6;

    private const string Untitled = "Untitled";

    private readonly bool _inLevelEditor;
    private readonly Dictionary<int, HashSet<int>> _puzzleDependencies = [];
    private Dictionary<int, PuzzleData> _unsortedPuzzles = [];
    private PuzzleManagerData _puzzleMetadata = new();

    /// <param name="inLevelEditor">Serve the puzzles of the editor's catalogue instead of the database's.</param>
    public PuzzleManager(bool inLevelEditor)
    {
        _inLevelEditor = inLevelEditor;
        if (inLevelEditor)
            LoadData();
        _puzzleMetadata.LoadPuzzleMetadata();
    }

    /// <summary>A catalogue over a database that is already in memory.</summary>
    public PuzzleManager(PuzzleManagerData database) => _puzzleMetadata = database;

    public static string datFilePath => Path.Combine(App.Folders.ApplicationData, EditorCataloguePath);

    public Dictionary<int, PuzzleData> puzzles => _inLevelEditor ? _unsortedPuzzles : _puzzleMetadata.gamePuzzles;

    /// <summary>For each puzzle, those that must be solved before it opens.</summary>
    public Dictionary<int, HashSet<int>> puzzleDependencies =>
        _inLevelEditor ? _puzzleDependencies : _puzzleMetadata.puzzleDependencies;

    public Dictionary<int, PuzzleConvergence> puzzleConvergence => _puzzleMetadata.puzzleConvergence;

    public Dictionary<int, KeyValuePair<float, float>> puzzlePositions => _puzzleMetadata.puzzlePositions;

    public Dictionary<int, int> numTileTypesToPool => _puzzleMetadata.numTileTypesToPool;

    public Dictionary<int, int> numEdgeTypesToPool => _puzzleMetadata.numEdgeTypesToPool;

    public static string thumbnailPathForPuzzleID(int puzID) =>
        Path.Combine(App.Folders.ApplicationData, "PuzzleThumbs", $"{puzID}.png");

    public PuzzleConvergence? puzConvergenceForPuzzleID(int puzID) =>
        puzzleConvergence.TryGetValue(puzID, out var convergence) ? convergence : null;

    public string nameForPuzzleID(int puzID) => OrUntitled(puzzles.GetValueOrDefault(puzID)?.name);

    public string namePublicForPuzzleID(int puzID) => OrUntitled(puzzles.GetValueOrDefault(puzID)?.namePublic);

    public PuzDestinationInfo nonChallengeDestinationInfo(int puzID, PlayerData playerData) =>
        puzzles.TryGetValue(puzID, out var puzDat) ? nonChallengeDestinationInfo(puzDat, playerData) : new(0, -1);

    public PuzDestinationInfo nonChallengeDestinationInfo(PuzzleData puzDat, PlayerData playerData)
    {
        var onward = puzDat.destinationIDs.FindAll(id =>
            puzzles.GetValueOrDefault(id) is { isChallengePuzzle: false } && playerData.puzzleIsUnlocked(this, id));
        return new(onward.Count, onward.FirstOrDefault(-1));
    }

    /// <summary>Reads the editor's catalogue.</summary>
    public void LoadData()
    {
        _unsortedPuzzles = File.Exists(datFilePath)
            ? StoredFile.TryRead(datFilePath, Nrbf.Read<Dictionary<int, PuzzleData>>) ?? []
            : [];
        PuzzleManagerData.LeaveOutOrMendFlawedPuzzles(_unsortedPuzzles);
        recreatePuzzleDependencies();
    }

    public void recreatePuzzleDependencies() =>
        PuzzleManagerData.SetPuzzleDependencyDict(_puzzleDependencies, _unsortedPuzzles, countChallenges: false);

    /// <summary>Reads a database that is stored as one whole record rather than as a list of entries.</summary>
    public void LoadPuzzleMetadata() => _puzzleMetadata = PuzzleManagerData.LoadWholeRecord();

    public void SavePuzzleMetadata(PuzzleConvergePositions puzConvPositions)
    {
        // The game never writes the database: the content build does.
    }

    private static string OrUntitled(string? name) => string.IsNullOrEmpty(name) ? Untitled : name;

    /// <summary>How many ordinary puzzles the player can go on to, and the first of them (-1 for none).</summary>
    public readonly record struct PuzDestinationInfo(int nonChallengeCount, int singleDestPuzID);
}
