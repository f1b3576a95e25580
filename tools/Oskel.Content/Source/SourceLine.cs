/*
 * Splits source text into words and numbers, turning any misfit into an exception that carries the
 * line's file and number.
 */
namespace Oskel.Content;

/// <summary>A line of a source file, or a part of one, that knows where it came from.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Returns the exception without throwing it, so callers can write `throw` inside an
    /// expression.
    /// </summary>
    public SourceException Mistake(string what) => new(this, what);

    /// <summary>
    /// Both bounds are inclusive; digits too large for an int fail like any non-number.
    /// </summary>
    public int Whole(string word, int lowest = 0, int highest = int.MaxValue) =>
        int.TryParse(word, out int number) && number >= lowest && number <= highest
            ? number
            : throw Mistake(highest == int.MaxValue
                ? $"\"{word}\" should be a whole number, {lowest} or more."
                : $"\"{word}\" should be a whole number from {lowest} to {highest}.");

    /// <summary>
    /// One finiteness test on the sum catches NaN or infinity in either number.
    /// </summary>
    public (float X, float Y) Pair() =>
        Words is [var first, var second]
        && float.TryParse(first, out float x) && float.TryParse(second, out float y) && float.IsFinite(x + y)
            ? (x, y)
            : throw Mistake($"\"{Text}\" should be two numbers, x and y.");
}
