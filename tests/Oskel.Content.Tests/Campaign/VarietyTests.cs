/*
 * Checks that the campaign brings in its pieces gently, uses them often and does not repeat
 * itself. Kinds maps a readable name to a test on a puzzle record, built by HasTile and HasEdge,
 * and the theories and FirstWith look tests up by that name. Other tests hold the special puzzle
 * IDs, the boards and the titles to what the game expects. All of them read the shared Shipped
 * data.
 */
namespace Oskel.Content.Tests;

public sealed class VarietyTests
{
    /// <summary>The most playing tiles on a board that brings in a new kind of piece.</summary>
    private const int FewTiles = 6;

    /// <summary>
    /// The excluded flags keep a combined piece from counting as the simpler one: a jade wheel
    /// carries PivotNegative but is no "blue" pivot. It does still count as a "wheel".
    /// </summary>
    private static readonly Dictionary<string, Func<PuzzleData, bool>> Kinds = new()
    {
        ["two candles"] = HasTile(TileType.Pivot2),
        ["three candles"] = HasTile(TileType.Pivot3),
        ["one or three"] = HasTile(TileType.Pivot1or3),
        ["fixed"] = HasTile(TileType.PivotStatic, without: TileType.PivotOnTrack),
        ["lane change"] = HasTile(TileType.LaneChange),
        ["blue"] = HasTile(TileType.PivotNegative, without: TileType.PrayerWheel),
        ["purple"] = HasTile(TileType.PivotPosNeg),
        ["wheel"] = HasTile(TileType.PrayerWheel),
        ["jade wheel"] = HasTile(TileType.PrayerWheel | TileType.PivotNegative),
        ["track pivot"] = HasTile(TileType.PivotOnTrack),
        ["polarity piece"] = HasEdge(EdgeType.InvPolarity),
        ["teleporter"] = HasEdge(EdgeType.EdgeTeleporter),
        ["shared stop"] = puzzle => puzzle.tileTracks.Values.SelectMany(track => track.Distinct())
            .CountBy(stop => stop).Any(stop => stop.Value > 1),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_kind_of_piece_is_met_first_on_a_small_board_and_then_often(string kind)
    {
        var having = Shipped.Puzzles.FindAll(puzzle => Kinds[kind](puzzle.Record));
        // A first meeting is a puzzle with none of this kind among its direct and indirect
        // prerequisites. Separate branches can each have one, and all of them must be small.
        var firstMet = having.Where(puzzle => !Before(puzzle.Record).Any(Kinds[kind]));

        Assert.InRange(having.Count, 5, int.MaxValue);
        Assert.Empty(firstMet.Where(puzzle => puzzle.PlayingTiles > FewTiles).Select(puzzle => puzzle.Record.name));
    }

    [Fact]
    public void The_puzzles_that_the_game_treats_specially_are_what_it_takes_them_for()
    {
        var first = Shipped.Catalogue.puzzles[SpecialPuzzles.First];
        var lantern = Assert.Single(BoardSnapshot.FromRecord(first).tiles);
        // The first puzzle has a single one-candle pivot, which starts unlit and has 1 as its
        // correct value.
        Assert.Equal((TileType.Pivot1, 0, 2), (lantern.type, lantern.value, first.tooltipIndex));
        Assert.Equal(1, first.tileEncouragement[new Cell(lantern.boardPosition)].correctValue);
        Assert.Equal([SpecialPuzzles.TrueSightIntroduction], first.destinationIDs);

        // Puzzles are in order of play, so First finds the earliest one a player meets, which must
        // have the ID that the game's constant names.
        int[] introductions = [.. new[] { "two candles", "three candles" }.Select(FirstWith)];
        Assert.Equal([SpecialPuzzles.FirstTwoCandles, SpecialPuzzles.FirstThreeCandles], introductions);
        // The pattern compares the whole value, so a Pivot3 with any further flag would not match.
        // It must stand in the column where x is 0.
        Assert.Contains(
            Shipped.Catalogue.puzzles[SpecialPuzzles.FirstThreeCandles].tiles,
            tile => tile is { Key.x: 0, Value: TileType.Pivot3 });

        static int FirstWith(string kind) =>
            Shipped.Puzzles.First(puzzle => Kinds[kind](puzzle.Record)).Record.puzzleID;
    }

    /// <summary>
    /// The condition describes a fault. An empty stop passes; a stop with a tile on it fails unless
    /// that tile is a PivotOnTrack.
    /// </summary>
    [Fact]
    public void No_board_has_a_piece_to_which_the_rules_give_no_meaning() => Shipped.AssertNone(puzzle =>
        HasTile(TileType.LaneChange | TileType.PivotPosNeg)(puzzle.Record)
        || HasTile(TileType.LaneChange | TileType.PivotStatic)(puzzle.Record)
        || puzzle.Record.tileTracks.Values.SelectMany(track => track).Any(stop =>
            puzzle.Record.tiles.TryGetValue(stop, out var type) && !type.HasAny(TileType.PivotOnTrack)));

    [Fact]
    public void No_two_boards_are_the_same_turned_or_mirrored() => Assert.All(
        Shipped.Puzzles.GroupBy(puzzle => Likeness(puzzle.Record), puzzle => puzzle.Record.namePublic),
        alike => Assert.Single(alike));

    [Theory]
    [InlineData("en")]
    [InlineData(Language.Chinese)]
    public void Every_puzzle_has_a_title_of_its_own_in(string language)
    {
        // ToDictionary throws if two files of a language define the same term, and a puzzle
        // without a title throws at the lookup below.
        var terms = new DirectoryInfo(Path.Combine(Folders.ShippedAssets, Language.FolderName, language)).GetFiles()
            .SelectMany(Language.ReadTerms).ToDictionary();

        Assert.Distinct(Shipped.Puzzles.Select(puzzle => terms[$"PuzzleNames/{puzzle.Record.namePublic}"]));
    }

    /// <summary>
    /// HasFlag asks for all the given bits, so combined flags mean one tile that has both. A single
    /// bit from the excluded set is enough to reject a tile.
    /// </summary>
    private static Func<PuzzleData, bool> HasTile(TileType flags, TileType without = 0) =>
        puzzle => puzzle.tiles.Values.Any(type => type.HasFlag(flags) && !type.HasAny(without));

    /// <summary>
    /// Here one of the given kinds is enough, unlike in HasTile.
    /// </summary>
    private static Func<PuzzleData, bool> HasEdge(EdgeType kinds) =>
        puzzle => puzzle.edges.Values.Any(type => type.HasAny(kinds));

    /// <summary>The puzzles that must be solved before this one opens.</summary>
    private static IEnumerable<PuzzleData> Before(PuzzleData puzzle) =>
        (Shipped.Catalogue.puzzleDependencies.GetValueOrDefault(puzzle.puzzleID) ?? [])
        .Select(id => Shipped.Catalogue.puzzles[id])
        .SelectMany(earlier => Before(earlier).Prepend(earlier));

    /// <summary>The kinds and places of the playing tiles, alike however the board lies.</summary>
    private static string Likeness(PuzzleData puzzle)
    {
        // Tile types and positions alone are compared, so boards that differ just in their edges
        // or starting values count as the same.
        var tiles = BoardSnapshot.FromRecord(puzzle).tiles;
        // Two signs and a swap of axes give the eight ways to turn or mirror a board. A tile at
        // (1, 2) with x negated and axes swapped lands on (2, -1). Sorting makes the order of
        // tiles irrelevant.
        var views =
            from swapped in new[] { false, true }
            from xSign in new[] { 1, -1 }
            from ySign in new[] { 1, -1 }
            select tiles.Select(tile => (tile.type, cell: tile.boardPosition))
                .Select(tile => (x: xSign * tile.cell.x, y: ySign * tile.cell.y, tile.type))
                .Select(tile => swapped ? (x: tile.y, y: tile.x, tile.type) : tile)
                .Order().ToList();
        // Offsets from the first sorted tile remove the board's position, and the smallest string
        // stands for all eight views. Equal tiles at (1,1) and (3,1) match a pair at (1,1) and
        // (1,3), as both sets of views contain the offsets (2,0) and (0,2).
        return views
            .Select(view => string.Concat(view.Select(tile => (tile.x - view[0].x, tile.y - view[0].y, tile.type))))
            .Min(StringComparer.Ordinal)!;
    }
}
