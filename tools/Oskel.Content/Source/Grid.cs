/*
 * Turns the drawn rows into marks with places in half tiles. The first row fixes the corner
 * columns, and the constructor checks each later row against them before it places that row's
 * words. ColumnOf finds X from the corners that a word passes or touches, so tiles may be drawn at
 * any width. Y is the negated row index, which puts edges on even and tiles on odd coordinates.
 */
using System.Text.RegularExpressions;

namespace Oskel.Content;

/// <summary>A drawn board: rows of <c>+</c> corners alternate with rows of tiles, and y counts upwards.</summary>
public sealed partial class Grid
{
    private readonly int[] _corners;

    public Grid(IReadOnlyList<SourceLine> rows)
    {
        FirstLine = rows[0];
        _corners = CornersOf(FirstLine);
        // Corner rows stand at both ends, so a whole board has an odd number of rows.
        if (int.IsEvenInteger(rows.Count))
            throw rows[^1].Mistake("The board should end with a row of corners.");

        foreach (var (index, row) in rows.Index())
        {
            if (row.Text.Contains('\t'))
                throw row.Mistake("Line the board up with spaces, not tabs.");
            // Rows with an even index must repeat the first row's corners exactly; the rows
            // between must have none.
            if (!CornersOf(row).SequenceEqual(int.IsEvenInteger(index) ? _corners : []))
                throw row.Mistake("Every other row should have its corners under the first row's, and no other any.");

            foreach (Match word in Word.Matches(row.Text))
                Add(new Mark(row, word.Value, ColumnOf(word, row), -index));
        }

        // Setting the lowest bit makes both coordinates odd, as a tile's centre is. Three corners
        // and five rows give (2 | 1, -(2 | 1)), which is (3, -3).
        Middle = ((_corners.Length - 1) | 1, -((rows.Count / 2) | 1));
    }

    public SourceLine FirstLine { get; }

    public List<Mark> Marks { get; } = [];

    /// <summary>The centre of the tile nearest the middle of the drawing.</summary>
    public (int X, int Y) Middle { get; }

    [GeneratedRegex(@"[^\s+]+")]
    private static partial Regex Word { get; }

    public static bool StartsAt(SourceLine line) => line.Text.TrimStart().StartsWith('+');

    private static int[] CornersOf(SourceLine row) =>
        [.. row.Text.Index().Where(letter => letter.Item == '+').Select(letter => letter.Index)];

    /// <summary>A word that touches a column of corners is on that edge; any other lies between two of them.</summary>
    private int ColumnOf(Match word, SourceLine row)
    {
        int end = word.Index + word.Length;
        int passed = _corners.Count(corner => corner < word.Index);
        int touched = _corners.Count(corner => corner < end) - passed;
        // With corners at columns 0, 4 and 8, a word at column 4 passes one corner and touches
        // one, so X is 2. A word at columns 5 and 6 passes two and touches none, so X is 3.
        return touched switch
        {
            1 => 2 * passed,
            0 when passed > 0 && passed < _corners.Length => 2 * passed - 1,
            0 => throw row.Mistake($"\"{word}\" lies outside the corners."),
            _ => throw row.Mistake($"\"{word}\" is wider than a tile: set the corners further apart."),
        };
    }

    private void Add(Mark mark)
    {
        // Two words between the same corners, such as "1 2", get the same place and are refused
        // here.
        if (Marks.Find(other => (other.X, other.Y) == (mark.X, mark.Y)) is { } taken)
            throw mark.Mistake($"shares its place with \"{taken.Text}\".");
        Marks.Add(mark);
    }
}
