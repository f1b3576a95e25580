/*
 * Checks what a tile shows of its state: candles, flames, glow and the light it casts on the
 * water. The tests set values on a tile or tap it, let frames pass so that the look can catch up,
 * and then read the material properties that the tile has written.
 */
namespace Oskel.Game.Tests;

public class TileLookTests
{
    /// <summary>
    /// Lit candles are the value less what was used, and they go out from the left: 3=3 with 2 used
    /// leaves one. A 13 tile has 1 + 3 candles, the first for its value 1 and the other three for
    /// its value 3.
    /// </summary>
    [Theory]
    [InlineData("3=2", 0, "**.")]
    [InlineData("3=3", 2, "*..")]
    [InlineData("F2", 2, "..")]
    [InlineData("13", 0, "*...")]
    [InlineData("13", 1, "....")]
    [InlineData("13=3", 0, ".***")]
    [InlineData("13=3", 1, "..**")]
    public void Candles_and_light_show_what_the_firefly_has_left(string text, int used, string candles)
    {
        using var rig = new BoardRig(Boards.With(text));
        var tile = rig.Tile(0, 1);

        tile.curUsedValue = used;
        rig.Host.Step(3);

        bool isLit = candles.Contains('*');
        Assert.Equal(candles, string.Concat(tile.candles.Select(candle => candle.isActive ? '*' : '.')));
        Assert.Equal(isLit, tile.flameSystems.Any(flame => flame.IsPlaying));
        Assert.Equal(isLit, tile.waterLightProjectionSprite!.Alpha > 0);
        Assert.Equal(isLit, BodyOf(tile).GetColor(Property.Emission).Rgb != Vector3.Zero);
    }

    /// <summary>
    /// Tiling holds the cell's size and then its offset. F1b has cells of 1/8 and an offset of
    /// (0.875, 0.125), which is column 7 and row 1 counted from 0.
    /// </summary>
    [Theory]
    [InlineData("1", 0.5f, 0, 0.5f)]
    [InlineData("1b", 0.5f, 0.5f, 0.5f)]
    [InlineData("1p", 0.5f, 0, 0)]
    [InlineData("/b", 0.25f, 0.75f, 0.25f)]
    [InlineData("/p", 0.25f, 0.5f, 0)]
    [InlineData("F1", 0.125f, 0.75f, 0.125f)]
    [InlineData("F1b", 0.125f, 0.875f, 0.125f)]
    public void The_light_on_the_water_is_the_atlas_cell_of_its_kind_and_polarity(
        string tile, float scale, float x, float y)
    {
        using var rig = new BoardRig(Boards.With(tile));

        var light = rig.Tile(0, 1).waterLightProjectionSprite!;

        Assert.Equal(new Vector4(scale, scale, x, y), light.Properties.GetVector(Property.Tiling));
    }

    [Fact]
    public void An_encouraged_tile_flashes_only_while_its_value_is_wrong()
    {
        using var rig = new BoardRig(Boards.With("a:2", "encourage: a to 1 after 3"));
        var tile = Assert.Single(rig.Board.encouragedTilePieces!);
        // Each call lets 0.7 pass before it looks, so the order of the assertions is part of the
        // test.
        bool Flashes()
        {
            rig.Host.Run(0.7f);
            return BodyOf(tile).GetColor(Property.EmissionExtra).R > 0;
        }

        Assert.False(Flashes());
        // Set by hand instead of waiting for the delay in the record. The value then goes 0, 1, 2,
        // and only 1 is the wanted one.
        tile.flashToEncourageTileValue = true;
        Assert.True(Flashes());
        rig.Tap(0, 1);
        Assert.False(Flashes());
        rig.Tap(0, 1);
        Assert.True(Flashes());
        tile.recyclableObjectWillBeRecycled();
        Assert.False(Flashes());
    }

    private static PropertyBlock BodyOf(TilePiece tile) =>
        tile.Owner.FindDescendant("!OpaqueBody")!.Get<MeshVisual>().Properties;
}
