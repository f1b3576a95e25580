namespace Oskel.Content;

/// <summary>A puzzle as its designer wrote it: a heading, then the board. See docs/writing-a-puzzle.md.</summary>
public sealed class PuzzleText
{
    private readonly Heading _heading;
    private readonly SourceLine _top;

    public PuzzleText(string text, string file)
    {
        SourceLine[] lines =
        [
            .. text.TrimEnd().ReplaceLineEndings("\n").Split('\n')
                .Select((line, index) => new SourceLine(file, index + 1, line)),
        ];
        int boardStart = Array.FindIndex(lines, Grid.StartsAt);
        if (boardStart < 0)
            throw lines[^1].Mistake("The board is missing.");

        _top = lines[0];
        _heading = new Heading(lines[..boardStart]);
        ReadPlaceOnTheMap();
        ReadPresentation();
        new BoardReader(new Grid(lines[boardStart..]), _heading, Record).Read();
    }

    public PuzzleData Record { get; } = new();

    /// <summary>Where in the world the puzzle is entered, for one at which branches meet.</summary>
    public Vector3? Entry { get; private set; }

    /// <summary>The record that a text describes. A board alone is enough, which suits tests.</summary>
    public static PuzzleData Parse(string text) => new PuzzleText(text, "puzzle").Record;

    /// <summary>One file, or all under a folder in the order of their paths, which the editor's list keeps.</summary>
    public static IEnumerable<PuzzleText> ReadAll(string path) =>
        (File.Exists(path) ? [path] : Directory.GetFiles(path, "*.puzzle", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .Select(file => new PuzzleText(File.ReadAllText(file), Path.GetFullPath(file)));

    public bool Has(string key) => _heading[key] is not null;

    /// <summary>A mistake in the heading line with this key, or in the file as a whole when there is none.</summary>
    public SourceException Mistake(string key, string what) => (_heading[key] ?? _top).Mistake(what);

    private void ReadPlaceOnTheMap()
    {
        Record.puzzleID = _heading.Whole("id", 1) ?? 0;
        Record.namePublic = _heading["title"]?.Text;
        Record.name = _heading["name"]?.Text ?? Record.namePublic;
        Record.puzzleGroup = _heading.Whole("group", 1, PuzzleManager.NumPuzzleGroups) ?? 0;
        Record.startPadding = _heading.Whole("padding") ?? Record.startPadding;
        Record.isChallengePuzzle = _heading["challenge"]?.Text switch
        {
            "yes" => true,
            "no" or null => false,
            _ => throw Mistake("challenge", "Expected \"yes\" or \"no\"."),
        };

        if (_heading["leads to"] is { } destinations)
            Record.destinationIDs.AddRange(destinations.Words.Select(word => destinations.Whole(word, 1)));
        if (_heading["entry"]?.Pair() is var (x, y))
            Entry = new Vector3(x, y, 0) * Lattice.TileSize;
    }

    private void ReadPresentation()
    {
        Record.musicTrackIndex = _heading.Whole("music", 0, AudioManager.TotalTracks - 1) ?? 0;
        int soft = Record.musicLayerLowVolumeBitmask = LayerBits("soft layers") ?? 0;
        Record.musicLayerBitmask = (LayerBits("layers") ?? Record.musicLayerBitmask) | soft;

        if (_heading["camera margin"]?.Pair() is { } margin)
            (Record.CameraXMargin, Record.CameraYMargin) = margin;
        if (_heading["camera offset"]?.Pair() is { } offset)
            (Record.CameraXOffset, Record.CameraYOffset) = offset;
        if (_heading["hint"] is { } hint)
            (Record.tooltipIndex, Record.tooltipDelayTime) = ReadHint(hint);
    }

    private static (int Index, int Delay) ReadHint(SourceLine line) => line.Words switch
    {
        ["none"] => (-1, PuzzleData.DefaultTooltipDelayTime),
        [var index, "after", var seconds] =>
            (line.Whole(index, 0, CanvasTooltip.TOOLTIP_COUNT - 1), line.Whole(seconds, 1)),
        _ => throw line.Mistake("Expected \"none\", or a hint and its delay in seconds: \"2 after 10\"."),
    };

    private int? LayerBits(string key) => _heading[key] is { } line
        ? line.Words.Aggregate(0, (bits, layer) => bits | 1 << line.Whole(layer, 1, AudioManager.AllLayerStates.Count))
        : null;
}
