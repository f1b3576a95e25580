/*
 * Sends events through AnalyticsManager, PlayerData or AnalyticsClient and checks what reaches the
 * client's file, which holds one JSON object a line. The host must exist before the client is
 * initialised; the field initialiser runs ahead of the constructor and sees to that. The tests
 * read the file back through Events, whose order is the order of sending.
 */
using System.Text.Json.Nodes;

namespace Oskel.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public AnalyticsTests() => AnalyticsClient.initialize();

    /// <summary>
    /// Reads the whole file again at each use, so it shows what has been written up to that moment.
    /// </summary>
    private static JsonNode[] Events =>
        [.. File.ReadLines(AnalyticsClient.filePath).Select(line => JsonNode.Parse(line)!)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_solve_sends_its_progression_and_eight_measurements()
    {
        var attempt = new PuzzleSession(12)
        {
            trueSightUsed = true,
            totalInteractions = 9,
            totalRepeatedInteractions = 2,
            totalPlayInteractions = 3,
            totalPauseInteractions = 4,
            totalFastInteractions = 5,
        };
        // Moving the host's clock gives the attempt its length: 42.5 seconds appear as a score of
        // 42 and as a PlayDuration of 42.5.
        _host.Now = _host.Now.AddSeconds(42.5);

        AnalyticsManager.puzzleSolved(3, "No. #7: (easy)", attempt);

        var progression = Events[0];
        // The name "No. #7: (easy)" arrives as "No. 7 (easy)", without its # and colon.
        Assert.Equal(
            "complete PuzzleGroup(3) PuzzleID(12)- No. 7 (easy) 42",
            $"{progression["status"]} {progression["level1"]} {progression["level2"]} {progression["score"]}");
        Assert.Equal("PSolved:12:PlayDuration", $"{Events[1]["name"]}");
        Assert.Equal([42.5f, 0, 1, 9, 2, 3, 4, 5], Events[1..].Select(design => (float)design["value"]!));
    }

    [Theory]
    [InlineData(0, "0_solved")]
    [InlineData(4, "1-4_solved")]
    [InlineData(5, "5-7_solved")]
    [InlineData(76, "71-76_solved")]
    [InlineData(77, "77-or-more_solved")]
    public void Later_events_carry_the_bucket_of_solved_puzzles(int solved, string bucket)
    {
        // The count has to be announced first, as the later event takes its bucket from it.
        AnalyticsManager.puzzlesSolvedCountChanged(solved);
        AnalyticsManager.settingsPresented();

        Assert.Equal(bucket, $"{Events[^1]["dimension01"]}");
    }

    [Fact]
    public void A_puzzle_without_a_name_ends_its_attempts_under_the_level_they_started_with()
    {
        var catalogue = SampleMap.Catalogue("1");
        catalogue.puzzles[1].name = "";
        var player = new PlayerData();

        AnalyticsManager.puzzleStarted(1, 1, catalogue.puzzles[1].name, catalogue.puzzles[1].namePublic);
        player.startPuzzleSessionWithPuzzleID(1);
        player.currentPuzzleSessionWasSolved(catalogue);
        // The attempt is already solved, yet ending it still sends a "fail" line.
        player.invalidateCurrentPuzzleSession(catalogue);

        var progressions = Events.Where(line => $"{line["kind"]}" == "progression");
        Assert.Equal(
            ["start PuzzleID(1)- ", "complete PuzzleID(1)- ", "fail PuzzleID(1)- "],
            progressions.Select(line => $"{line["status"]} {line["level2"]}"));
    }

    [Fact]
    public void A_full_file_loses_its_oldest_lines_whole()
    {
        for (int i = 0; i < 300; i++)
            AnalyticsClient.addDesignEvent(new string('x', 10_000), i);

        Assert.InRange(new FileInfo(AnalyticsClient.filePath).Length, 1, AnalyticsClient.MaxFileBytes);
        // The numbers show which lines were lost: if 100 are kept they must be 200 to 299, in
        // order.
        int[] kept = [.. Events.Select(design => (int)design["value"]!)];
        Assert.Equal(Enumerable.Range(300 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void A_solve_is_saved_even_when_no_event_can_be_written()
    {
        // A directory in the file's place makes each attempt to write an event fail.
        Directory.CreateDirectory(AnalyticsClient.filePath);
        var player = new PlayerData();
        player.startPuzzleSessionWithPuzzleID(1);

        player.currentPuzzleSessionWasSolved(SampleMap.Catalogue("1"));

        Assert.True(PlayerData.loadPlayerData().hasPuzzleBeenSolved(1));
    }
}
