/*
 * Writes the attempt history and the current session out as a readable text or as a table. Both
 * savers build the whole text in memory and pass it to Export, which picks the file's name and
 * place.
 */
namespace Oskel.Game;

// Play logs for play tests, written to the desktop.
public sealed partial class PlayerData
{
    private const string ExportRule = "// =======================================================\n\n";

    private const string CsvHeader = "SessionInfo|PuzID|Puzzle Title|Play Duration|Solved?|Interactions|"
        + "Repeated Interactions Max.|Tooltip presented?|TrueSightUsed\n";

    public void savePlayerSessionTextFile()
    {
        string attempts = string.Concat(_puzzleHistory.Select(attempt => $"{attempt.ToStringLong()}\n\n"));
        Export("txt", $"{playerSession.ToStringLong()}\n\n{ExportRule}{attempts}{ExportRule}");
    }

    public void savePlayerSessionCSV(PuzzleManager puzManager)
    {
        string[] sessionCells =
        [
            $"{playerSession.startTimeOriginal:dd MMMM yyyy h:mm tt}",
            $"Pzs started: {playerSession.numPuzzlesStarted}",
            $"Pzs solved: {playerSession.numPuzzlesSolved}",
            $"Total dur: {playerSession.totalDuration}",
            $"Num suspensions: {playerSession.suspensionCount}",
        ];
        // The session's five facts run down the first column beside the attempts. With two
        // attempts only the date and the started count appear, and from the sixth row on the cell
        // is empty.
        var lines = _puzzleHistory
            .Select(attempt => attempt.ToStringCSVLine(puzManager.namePublicForPuzzleID(attempt.puzzleID)))
            .Select((line, row) => $"{sessionCells.ElementAtOrDefault(row)}|{line}\n");
        Export("csv", CsvHeader + string.Concat(lines));
    }

    private static void Export(string extension, string text)
    {
        // The name is exact to the minute, so a second export of the same kind within that minute
        // replaces the first.
        string path = Path.Combine(App.Folders.Desktop, $"vesk-{Clock.Now:ddMMM_hh-mmt}.{extension}");
        Log.Message($"Saving PlayerSession to: {path}");
        File.WriteAllText(path, text);
    }
}
