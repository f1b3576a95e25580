/*
 * Sends saves, the puzzle database and the editor catalogue back and forth between the Peer types
 * and the game's own. Each round trip writes the peer's objects, loads the bytes with the game's
 * code, encodes them again and lets the peer read the result. Peer.Dump of both ends must match,
 * and single values are checked on the game's side in between, since two mistakes that cancel out
 * would not show in the dumps.
 */
namespace Oskel.Game.Tests;

public class PeerTests : FileTests
{
    private readonly Dictionary<int, Peer.PuzzleData> _puzzles = new() { [2] = new(2), [1] = new(1) };

    [Fact]
    public void A_save_goes_from_the_peer_to_us_and_back_with_its_shared_attempts()
    {
        Peer.PuzzleSession first = new(1) { finishTime = null }, second = new(4);
        // The one object `second` sits in three places. The Assert.Same calls below need it to
        // come out as one shared object on both sides, not as equal copies.
        var theirs = new Peer.PlayerData
        {
            puzzleSession = second,
            _puzzleHistory = [first, second],
            _solvedPuzzles = new() { [4] = second },
            _settings = new() { [999] = 7, [(int)GameSetting.Music] = 0 },
        };

        var ours = LoadSave(Peer.Write(theirs));
        ours.saveCurrentPlayerData();
        var back = Peer.Read<Peer.PlayerData>(File.ReadAllBytes(SavePath));

        // Neither number is set above, so both depend on what the peer's types hold by default.
        Assert.Equal((5, 62.5), (ours.continueOnPuzzleID, ours.solvedPuzzleDuration(4)));
        Assert.False(ours.boolValForSetting(GameSetting.Music));
        Assert.Same(ours.puzzleSession, ours.solvedPuzzleSessionForPuzID(4));
        Assert.Equal(Peer.Dump(theirs), Peer.Dump(back));
        Assert.Same(back.puzzleSession, back._puzzleHistory![1]);
        Assert.Same(back.puzzleSession, back._solvedPuzzles![4]);
    }

    [Fact]
    public void The_database_goes_from_the_peer_to_us_and_back()
    {
        // Entries are told apart by their place in the list: the second one turns up as
        // puzzleDependencies. The empty list and the empty dictionary must survive the trip too.
        List<object> theirs =
        [
            _puzzles,
            new Dictionary<int, List<int>> { [2] = [7, 1], [3] = [] },
            new Dictionary<int, Peer.PuzzleConvergence> { [1] = new() },
            new Dictionary<int, KeyValuePair<float, float>> { [1] = new(20, -160.5f) },
            new Dictionary<int, int> { [16] = 3, [8] = 2 },
            new Dictionary<int, int>(),
        ];

        var ours = LoadDatabase(Peer.Write(theirs));

        Assert.Equal([7, 1], ours.puzzleDependencies[2]);
        Assert.Equal(new Encouragement(1, 30), ours.gamePuzzles[2].tileEncouragement[new Cell(5, -1)]);
        Assert.Equal(Peer.Dump(theirs), Peer.Dump(Peer.Read<List<object>>(ours.encode())));
    }

    [Fact]
    public void The_editor_catalogue_goes_from_the_peer_to_us_and_back()
    {
        var ours = LoadEditorCatalogue(Peer.Write(_puzzles)).puzzles;
        var back = Peer.Read<Dictionary<int, Peer.PuzzleData>>(Nrbf.Write(ours));

        Assert.Equal(Peer.Dump(_puzzles), Peer.Dump(back));
        Assert.Equal(TileType.Pivot2, back[1].tiles[new(5, -1)]);
    }

    [Fact]
    public void Unknown_members_are_skipped_and_missing_ones_stay_blank()
    {
        var record = Nrbf.Read<PuzzleData>(Peer.Write(new Peer.OtherVersion.PuzzleData()));

        Assert.Equal((12, 0, 600), (record.puzzleID, record.startPadding, record.tooltipDelayTime));
        // Assert.Empty also fails on null, so a list must be there even when the data had none.
        Assert.Empty(record.tileStartRotations);
    }
}
