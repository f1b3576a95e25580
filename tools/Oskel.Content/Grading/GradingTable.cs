/*
 * Reads and grades puzzles, then prints one row for each, with its faults at the end, and a row of
 * medians after each group. Run returns the verdict for the whole table, so a single fault in any
 * puzzle makes it false. The heading, the puzzles and the summaries share Row, which keeps their
 * columns aligned.
 */
using static System.FormattableString;

namespace Oskel.Content;

/// <summary>Prints the grades of puzzles, group by group.</summary>
public static class GradingTable
{
    /// <summary>Grades the given files and all under the given folders. False when one is not fit to ship.</summary>
    public static bool Run(IEnumerable<string> paths, TextWriter output, TextWriter errors) =>
        ContentBuild.ReportingMistakes(errors, () =>
        {
            // Both lists are filled here, so nothing is printed until all the files have been read
            // and graded.
            var puzzles = GradedPuzzle.All([.. paths.SelectMany(PuzzleText.ReadAll).Select(source => source.Record)]);
            output.WriteLine(Row("id", "title", "tiles", "routes", "solving", "odds 1 in"));
            foreach (var group in GradedGroup.Of(puzzles))
                Write(group, output);
            return !puzzles.Any(puzzle => puzzle.Grade.Faults.Any());
        });

    private static void Write(GradedGroup group, TextWriter output)
    {
        foreach (var puzzle in group.Puzzles)
        {
            var (record, grade) = puzzle;
            string title = record.namePublic + (record.isChallengePuzzle ? " *" : "");
            string row =
                Row(record.puzzleID, title, puzzle.PlayingTiles, grade.Routes, grade.Solutions.Count, grade.Odds);
            output.WriteLine(string.Join("  ", [row, .. grade.Faults]));
        }

        string summary = $"group {group.Number}: median of {group.Puzzles.Count}";
        output.WriteLine(Row("", summary, "", group.MedianRoutes, "", group.MedianOdds));
        output.WriteLine();
    }

    /// <summary>
    /// The cells are objects so that headings and blanks can stand where numbers do; N0 affects
    /// only the numbers. Odds are infinite for a puzzle without solutions, since its solving share
    /// is 0.
    /// </summary>
    private static string Row(object id, string title, object tiles, object routes, object solving, object odds) =>
        Invariant($"{id,4}  {title,-28}{tiles,6}{routes,8}{solving,9}{odds,12:N0}");
}
