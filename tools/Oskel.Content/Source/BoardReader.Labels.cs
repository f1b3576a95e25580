/*
 * Resolves labels to cells and reads the heading lines that use them. TakeLabel must have seen the
 * marks before ReadTracks or ReadEncouragement looks a label up through CellLabelled, which also
 * records the use. RejectUnusedLabels comes last, because a label counts as unused until both have
 * run. The tracks in turn must be in the record before TrackOf can place a pivot on one.
 */
using System.Text.RegularExpressions;

namespace Oskel.Content;

// Labels name places on the grid, for the heading's tracks and encouragement.
internal sealed partial class BoardReader
{
    private readonly Dictionary<string, Mark> _labels = [];
    private readonly HashSet<string> _usedLabels = [];

    /// <summary>
    /// A label starts with a small letter, which sets it apart from tiles such as "T1" or "W2".
    /// "a:2" labels a tile, and "a" alone labels an empty place.
    /// </summary>
    [GeneratedRegex(@"^(?<label>[a-z]\w*)(:(?<tile>.+))?$")]
    private static partial Regex LabelPattern { get; }

    /// <summary>Notes a mark's label, and answers the tile that stands with it, if any.</summary>
    private Mark? TakeLabel(Mark mark)
    {
        if (LabelPattern.Match(mark.Text) is not { Success: true, Groups: var parts })
            return mark;
        // Keeps the mark with its full text, so that a later mistake quotes "a:2" and not just the
        // tile.
        if (!_labels.TryAdd(parts["label"].Value, mark))
            throw mark.Mistake("repeats a label.");
        return parts["tile"].Success ? mark with { Text = parts["tile"].Value } : null;
    }

    private Cell CellLabelled(string label, SourceLine line)
    {
        _usedLabels.Add(label);
        return CellOf(_labels.GetValueOrDefault(label) ?? throw line.Mistake($"No place is labelled \"{label}\"."));
    }

    private void RejectUnusedLabels()
    {
        if (_labels.Keys.Except(_usedLabels).FirstOrDefault() is { } unused)
            throw _labels[unused].Mistake("is a label that no track or encouragement uses.");
    }

    private void ReadTracks()
    {
        foreach (var line in heading.All("track"))
        {
            var cells = line.Words.Select(label => CellLabelled(label, line)).ToList();
            // A loop repeats its first stop at the end, so that one repeat is not counted: "a b c
            // a" has 4 cells and 3 stops. "a b a" is too short for a loop and fails the check
            // below.
            int stops = cells.Count > 3 && cells[0] == cells[^1] ? cells.Count - 1 : cells.Count;
            if (cells.Distinct().Count() != stops)
                throw line.Mistake("A track passes each stop once; only a loop of three or more ends at its first.");
            record.tileTracks[record.tileTracks.Count + 1] = cells;
        }
    }

    /// <summary>
    /// Without a named track, each key is compared with itself, so any track through the cell
    /// matches and exactly one must. A name narrows the matches to that track, and fails if the
    /// track does not stop here.
    /// </summary>
    private int TrackOf(Mark pivot, int? named) => record.tileTracks
        .Where(track => track.Value.Contains(CellOf(pivot)) && (named ?? track.Key) == track.Key)
        .ToArray() switch
    {
        [var only] => only.Key,
        [] => throw pivot.Mistake("stands on no stop of its track."),
        _ => throw pivot.Mistake($"stands on a shared stop, so it must name its track: \"{pivot.Text}@1\"."),
    };

    /// <summary>
    /// Looks tile types up in the record, so it must run after the tiles are stored.
    /// </summary>
    private void ReadEncouragement()
    {
        foreach (var line in heading.All("encourage"))
        {
            if (line.Words is not [var label, "to", var value, "after", var seconds])
                throw line.Mistake("Expected a label, a value and seconds: \"a to 1 after 3\".");

            var cell = CellLabelled(label, line);
            var type = record.tiles.GetValueOrDefault(cell);
            if (!type.CanFlashToEncourageInteraction() || !TileRules.SupportsValue(type, line.Whole(value), true))
                throw line.Mistake($"\"{label}\" is no pivot that the player can set to {value}.");
            record.tileEncouragement[cell] = new Encouragement(line.Whole(value), line.Whole(seconds));
        }
    }
}
