namespace Oskel.Content.Tests;

public sealed class GraderTests
{
    [Theory]
    // Equal flames and dark ones send the firefly straight on alike, which is one route.
    [InlineData(3, 1, 2, """
        +    +     +    +
               1=1
        + S> +     + G> +
               1
        +    +     +    +
        """)]
    // Turned one by one, both panels could be cleared; turned together, one is always in the way.
    [InlineData(2, 0, double.PositiveInfinity, """
        +    +    +     +    +
               W2   W2>
        + S> +    +     + G> +
        """)]
    // A jade wheel turns against a wooden one, so these two are open at the same time; two wooden ones never are.
    [InlineData(2, 1, 4, """
        +    +    +      +    +
               W3   W3jv
        + S> +    +      + G> +
        """)]
    // Pivots on one track cannot pass each other, so the single candle never comes first.
    [InlineData(2, 0, double.PositiveInfinity, """
        track: a b c
        +    +      +      +   +
                    G^
        +    +      +      +   +
               a:T2   b:T1   c
        + S> +      +      +   +
        """)]
    public void Routes_and_odds_count_what_a_player_can_set(int routes, int solving, double odds, string board)
    {
        var grade = Grader.Grade(PuzzleText.Parse(board));

        Assert.Equal((routes, solving), (grade.Routes, grade.Solutions.Count));
        Assert.Equal(odds, grade.Odds, precision: 6);
    }

    [Fact]
    public void Choosing_only_when_asked_gives_the_odds_of_trying_everything()
    {
        var record = PuzzleText.Parse("""
            track: a b c
            +    +    +      +     +     +
                   2    a:T1    b     c
            +    +    +      +     +     +
                   13     /           3
            + S> +    +      +     +     +
                   3     W0     1
            +    +    +      +     +     +
                                   Gv
            +    +    +      +     +     +
            """);
        var board = BoardSnapshot.FromRecord(record);
        var search = new PathSearch(board);
        bool[] solves =
        [
            .. from placement in PivotPlacement.Reachable(board)
               from dice in Enumerable.Range(0, 3 * 2 * 4 * 4 * 2 * 2 * 4)
               select search.fly(new Rolled(board, placement, dice))!.containsGoalPiece(),
        ];

        Assert.Contains(true, solves);
        Assert.Equal((double)solves.Length / solves.Count(solved => solved), Grader.Grade(record).Odds, precision: 6);
    }

    [Fact]
    public void The_table_names_what_is_wrong_with_a_puzzle_and_fails()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["lazy.puzzle"], """
            +    +   +    +
                   1
            +    +   +    +

            + S> +   + G> +
            """);
        StringWriter table = new(), errors = new();

        Assert.False(GradingTable.Run([folder.Path], table, errors));
        Assert.Contains("starts solved  idle tile at 1,1", table.ToString());
    }

    /// <summary>Every tile set at once, from the digits of one number.</summary>
    private sealed class Rolled : Arrangement
    {
        private readonly PivotPlacement _placement;
        private readonly Dictionary<BoardTile, int> _digits = [];

        public Rolled(BoardSnapshot board, PivotPlacement placement, int dice)
        {
            _placement = placement;
            foreach (var tile in board.tiles.Where(tile => !tile.isType(TileType.PivotStatic)))
            {
                int sides = tile.isType(TileType.PrayerWheel) ? 4
                    : tile.isType(TileType.Pivot1or3) ? 2 : tile.fullValue + 1;
                (dice, _digits[tile]) = Math.DivRem(dice, sides);
            }
        }

        public override BoardTile? pivotAt(BoardSite site) => _placement.pivotAt(site);

        public override int valueOf(BoardTile pivot) =>
            pivot.isType(TileType.Pivot1or3) ? 1 + 2 * _digits[pivot] : _digits[pivot];

        public override TileRotation rotationOf(BoardTile tile) => TileRotationUtils.RotationsBy90Deg[_digits[tile]];
    }
}
