/*
 * Splits the lines above a board into keys and values, and rejects unknown keys, empty values and
 * repeated single keys. Entries keep their order, which All preserves for keys that may repeat,
 * while the indexer and Whole take the first entry and answer null when there is none.
 */
namespace Oskel.Content;

/// <summary>The <c>key: value</c> lines above a board.</summary>
public sealed class Heading
{
    private static readonly string[] RepeatableKeys = ["track", "decor", "encourage"];

    private static readonly string[] SingleKeys =
    [
        "id", "title", "name", "group", "challenge", "leads to", "padding", "entry",
        "hint", "music", "layers", "soft layers", "camera margin", "camera offset",
    ];

    private readonly List<(string Key, SourceLine Value)> _entries = [];

    public Heading(IEnumerable<SourceLine> lines)
    {
        // Blank lines and those that start with # are skipped.
        foreach (var line in lines.Where(line => line.Text.TrimStart() is not ("" or ['#', ..])))
        {
            // Splits at the first colon only, so a value may hold more: "title: Dusk: Part" keeps
            // "Dusk: Part".
            if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var key, { Length: > 0 } value])
                throw line.Mistake("Expected \"key: value\", or the board's first row of corners.");
            if (!SingleKeys.Contains(key) && !RepeatableKeys.Contains(key))
                throw line.Mistake($"\"{key}\" is none of {string.Join(", ", [.. SingleKeys, .. RepeatableKeys])}.");
            // The indexer sees the entries added so far, so the second of two equal keys is the
            // one reported.
            if (SingleKeys.Contains(key) && this[key] is not null)
                throw line.Mistake($"\"{key}\" is given twice.");

            // Replaces just the text, so later mistakes in the value still point to this line.
            _entries.Add((key, line with { Text = value }));
        }
    }

    public SourceLine? this[string key] => All(key).FirstOrDefault();

    public IEnumerable<SourceLine> All(string key) =>
        _entries.Where(entry => entry.Key == key).Select(entry => entry.Value);

    public int? Whole(string key, int lowest = 0, int highest = int.MaxValue) =>
        this[key] is { } line ? line.Whole(line.Text, lowest, highest) : null;
}
