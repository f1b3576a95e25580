/*
 * Turns the marks between edges into tile types, start values and rotations in the record.
 * ReadTiles strips the labels first, then tries each mark against the light, wheel and decoration
 * patterns in turn and stores what the matching reader returns. Tracks and the decoration legend
 * are read before that loop because the readers consult them. Encouragement is read after it,
 * because it checks the stored tiles.
 */
using System.Text.RegularExpressions;

namespace Oskel.Content;

// What stands between the edges: lights, wheels and decorations.
internal sealed partial class BoardReader
{
    /// <summary>
    /// "2b=1" is kind 2 with polarity b and value 1; "T1p@2" is kind T1 with polarity p on track 2.
    /// The pattern admits more than is allowed, and ReadLight rejects the combinations that make no
    /// sense.
    /// </summary>
    [GeneratedRegex(@"^(?<kind>13|[123]|[FT][123]|[/\\])(?<polarity>[bp])?(=(?<value>\d))?(@(?<track>\d{1,3}))?$")]
    private static partial Regex LightPattern { get; }

    [GeneratedRegex(@"^W(?<panels>[0-4])(?<jade>j)?(?<arrow>[\^>v<])?$")]
    private static partial Regex WheelPattern { get; }

    /// <summary>
    /// The name matches lazily, so that a final v is read as an arrow: "*rv" is r with a down
    /// arrow. A greedy name would swallow it.
    /// </summary>
    [GeneratedRegex(@"^\*(?<name>\w+?)(?<arrow>[\^>v<])?$")]
    private static partial Regex DecorationPattern { get; }

    private void ReadTiles()
    {
        // ToList makes TakeLabel run for all the marks now, before ReadTracks needs their labels.
        // OfType drops the nulls that bare labels leave.
        var tiles = grid.Marks.Where(mark => mark.IsTile).Select(TakeLabel).OfType<Mark>().ToList();
        ReadTracks();
        var legend = ReadLegend();
        foreach (var mark in tiles)
        {
            var cell = CellOf(mark);
            (record.tiles[cell], record.tileStartValues[cell], record.tileStartRotations[cell]) =
                LightPattern.Match(mark.Text) is { Success: true } light ? ReadLight(mark, light.Groups)
                : WheelPattern.Match(mark.Text) is { Success: true } wheel ? ReadWheel(wheel.Groups)
                : DecorationPattern.Match(mark.Text) is { Success: true } decoration
                    ? ReadDecoration(mark, decoration.Groups, legend)
                    : throw mark.Mistake("stands between edges, but is no tile.");
        }

        ReadEncouragement();
        RejectUnusedLabels();
    }

    /// <summary>Reads a tile that bears flames: a pivot or a lane change.</summary>
    private Tile ReadLight(Mark mark, GroupCollection parts)
    {
        string kind = parts["kind"].Value;
        var type = KindOfLight(kind) | parts["polarity"].Value switch
        {
            "b" => TileType.PivotNegative,
            "p" => TileType.PivotPosNeg,
            _ => 0,
        };

        int? lit = NumberIn(parts["value"]);
        int? track = NumberIn(parts["track"]);
        bool isSettable = !type.HasAny(TileType.PivotStatic | TileType.LaneChange);
        // Fixed pivots and lane changes take no value at all. Kinds with T count as fixed, so
        // "T2=1" is rejected here.
        if (lit is { } candles && !(isSettable && TileRules.SupportsValue(type, candles, strictOn1or3: true)))
            throw mark.Mistake($"cannot be set to {candles}.");
        // A track pivot's start value is the number of its track, not a count of candles.
        if (type.HasAny(TileType.PivotOnTrack))
            return new(type, TrackOf(mark, track));
        if (track is not null)
            throw mark.Mistake("names a track, but is no track pivot.");

        var rotation = kind == @"\" ? TileRotation.Rot090 : TileRotation.None;
        return new(type, TileRules.StartValues(type, lit).startValue, rotation);
    }

    /// <summary>
    /// F and T add their flags to the kind that follows, so "T1" gives PivotStatic, PivotOnTrack
    /// and Pivot1. The pattern leaves just the two slashes for the last case.
    /// </summary>
    private static TileType KindOfLight(string kind) => kind switch
    {
        "1" => TileType.Pivot1,
        "2" => TileType.Pivot2,
        "3" => TileType.Pivot3,
        "13" => TileType.Pivot1or3,
        ['F', ..] => TileType.PivotStatic | KindOfLight(kind[1..]),
        ['T', ..] => TileType.PivotStatic | TileType.PivotOnTrack | KindOfLight(kind[1..]),
        _ => TileType.LaneChange,
    };

    /// <summary>
    /// The panel count serves as the start value: "W3j" starts at 3 and has the PivotNegative flag.
    /// </summary>
    private static Tile ReadWheel(GroupCollection parts) => new(
        TileType.PrayerWheel | (parts["jade"].Success ? TileType.PivotNegative : 0),
        int.Parse(parts["panels"].Value),
        RotationOf(parts["arrow"]));

    private static Tile ReadDecoration(Mark mark, GroupCollection parts, Dictionary<string, int> legend)
    {
        string name = parts["name"].Value;
        // A key from the legend wins over a decoration's full name.
        int variation = legend.TryGetValue(name, out int listed) ? listed : VariationOf(name, mark.Line);
        return new(TileType.Decorative, variation, RotationOf(parts["arrow"]));
    }

    private Dictionary<string, int> ReadLegend()
    {
        Dictionary<string, int> legend = [];
        foreach (var line in heading.All("decor"))
        {
            // An odd number of words leaves a last chunk of one, which fails the pattern below and
            // is reported like a repeated key.
            foreach (string[] entry in line.Words.Chunk(2))
            {
                if (entry is not [var key, var name] || !legend.TryAdd(key, VariationOf(name, line)))
                    throw line.Mistake($"\"{entry[0]}\" should be listed once, with a name: \"r Reeds1, k Rock2\".");
            }
        }

        return legend;
    }

    /// <summary>
    /// Variations count from 1, so the 0 that FirstOrDefault gives for no match cannot be mistaken
    /// for one.
    /// </summary>
    private static int VariationOf(string name, SourceLine line) =>
        Enumerable.Range(1, TileDecorative.VariationCount)
            .FirstOrDefault(variation => TileDecorative.prefabNameForVariation(variation) == name) is > 0 and var found
            ? found
            : throw line.Mistake($"No decoration is called \"{name}\".");

    /// <summary>
    /// The arrow's place in this string is the index of its rotation, so the string must follow the
    /// order of RotationsBy90Deg: "&gt;" takes index 1.
    /// </summary>
    private static TileRotation RotationOf(Group arrow) =>
        arrow.Success ? TileRotationUtils.RotationsBy90Deg["^>v<".IndexOf(arrow.Value[0])] : TileRotation.None;

    private static int? NumberIn(Group digits) => digits.Success ? int.Parse(digits.Value) : null;

    /// <summary>
    /// StartValue depends on the type: a pivot's value, a track number, a wheel's panel count or a
    /// decoration's variation.
    /// </summary>
    private readonly record struct Tile(TileType Type, int StartValue, TileRotation Rotation = TileRotation.None);
}
