namespace Oskel.Assets;

/// <summary>A prayer wheel: a drum that turns on a stone footing, and the wall that it slides out on a side.</summary>
/// <param name="petal">The widths of the petals on its roof, which tell the two wheels apart without colour.</param>
public sealed class WheelModel(Color main, Color dark, Color trim, float[] petal)
{
    public const float TopHeight = 23;

    public static WheelModel Wood { get; } = new(Pigment.Cedar, Pigment.Walnut, Pigment.Brass, [3.6f, 5, 3.9f, 0]);
    public static WheelModel Jade { get; } =
        new(Pigment.Jade, Pigment.DeepJade, Pigment.PaleJade, [3.2f, 4.2f, 5, 3.4f]);

    public static Mesh Footing { get; } =
        Shapes.Solid(Outline.Polygon(8, 15.4f), (0.3f, -4), (0, 3), (-1.2f, 4.2f), (-2.6f, 4.2f), (-3, 6))
            .Graded(Pigment.Moss, 0, Pigment.Slate, 4).Mottled(0.1f).Damp(4).Bake();

    public Color Trim { get; } = trim;

    public Mesh Drum { get; } = BuildDrum(main, dark, trim, petal).Bake();

    /// <summary>A roofed wall that ends, at x = 0, in a lit post, and runs from there along +x into the drum.</summary>
    public Mesh Wall { get; } = BuildWall(main, dark, trim).Bake();

    private static Shape BuildDrum(Color main, Color dark, Color trim, float[] petal)
    {
        const int staves = 12;
        var barrel = Shapes.Lathe(staves, (9.5f, 5), (11, 8), (11, 16), (10, 18)).Painted(main).Mottled(0.2f).Damp(14);
        var hoop = Shapes.Lathe(staves, (11.5f, 0), (11, 1.2f)).Smooth().Painted(trim).Glowing(0.3f);
        var eaves = Shapes.Lathe(2 * staves, (13.4f, 17), (13.2f, 18.6f), (12.3f, 18.6f)).Smooth(30)
            .Painted(trim.Shaded(0.75f)).Glowing(0.25f);
        var roof = Shapes.Lathe(staves, (12.8f, 18), (7, 21)).Smooth().Painted(dark.Shaded(0.6f));
        var petals = Shapes.Leaf(5.9f, -8, 22, petal).Scaled(1, 1, 0.8f).Moved(6.6f, 0, 21.6f).Around(staves)
            .Graded(dark, main.Shaded(1.2f)).Glowing(corner => 0.3f * corner.Uv.Y);
        var collar = Shapes.Lathe(2 * staves, (7.8f, 21), (7.3f, TopHeight), (6.6f, TopHeight)).Smooth(30)
            .Painted(trim).Glowing(0.4f);
        var boss = Shapes.Floor(Outline.Polygon(staves, 7.1f), TopHeight - 0.4f).Painted(dark.Shaded(0.6f));
        return barrel + hoop.Raised(8) + eaves + roof + petals + collar + boss;
    }

    private static Shape BuildWall(Color main, Color dark, Color trim)
    {
        var wall = Shapes.Block(13, 3.4f, 15, 0).Moved(8.5f, 0, -1).Painted(Pigment.Plaster.Shaded(0.8f)).Damp(14);

        // Each tile is a half round, laid across the wall from eave to ridge to eave.
        var tile = Shapes.Sheet(2, 2, (along, across) =>
            new Vector3((along - 1) * 1.25f, (across - 1) * 3.6f, 13.8f + across % 2 * 2 + along % 2 * 0.7f));
        var tiles = Shape.Repeat(5, i => tile.Moved(4.2f + 2.5f * i, 0))
            .Painted(main).Shaded(corner => corner.Uv.X == 0.5f ? 1.3f : 0.6f).Glowing(0.2f);
        var ridge = Shapes.Block(12, 1.3f, 1, 0.4f).Moved(8.5f, 0, 16).Painted(trim).Glowing(0.6f);
        var post = Shapes.Block(3.4f, 8.4f, 19, 0.6f).Moved(1.7f, 0, -1).Painted(dark).Damp(14);
        var cap = Shapes.Block(2.6f, 7.6f, 1.2f, 0.9f).Moved(1.7f, 0, 17.9f).Painted(trim).Glowing(0.9f);
        return wall + tiles + ridge + post + cap;
    }
}
