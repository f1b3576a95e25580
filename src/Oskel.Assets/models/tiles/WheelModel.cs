namespace Oskel.Assets;

/// <summary>A prayer wheel: a drum that turns on a stone footing, and the wall that it slides out on a side.</summary>
public sealed class WheelModel(Color main, Color dark, Color trim)
{
    public const float TopHeight = 27;

    public static WheelModel Wood { get; } = new(Pigment.Cedar, Pigment.Walnut, Pigment.Brass);
    public static WheelModel Jade { get; } = new(Pigment.Jade, Pigment.DeepJade, Pigment.Plaster);

    public static Mesh Footing { get; } =
        Shapes.Solid(Outline.Polygon(8, 16), (0.3f, -4), (0, 3), (-1.2f, 4.2f), (-2.6f, 4.2f), (-3, 6))
            .Graded(Pigment.Moss, 0, Pigment.Slate, 4).Mottled(0.1f).Damp(4).Bake();

    public Color Trim { get; } = trim;

    public Mesh Drum { get; } = BuildDrum(main, dark, trim).Bake();

    /// <summary>A roofed wall that ends, at x = 0, in a lit post, and runs from there along +x into the drum.</summary>
    public Mesh Wall { get; } = BuildWall(main, dark, trim).Bake();

    private static Shape BuildDrum(Color main, Color dark, Color trim)
    {
        const int staves = 12;
        var barrel = Shapes.Lathe(staves, (9.5f, 6), (11, 9), (11, 19), (10, 21)).Painted(main).Mottled(0.16f).Damp(14);
        var hoop = Shapes.Lathe(staves, (11, 0), (11.7f, 0.7f), (11, 1.4f)).Painted(trim).Glowing(0.3f);
        var roof = Shapes.Lathe(staves, (10, 20), (14, 21), (14, 22), (10.6f, 23.8f), (8.4f, 26.4f))
            .Painted(main).Mottled(0.14f).Glowing(0.14f);
        var ribs = Shapes.Tube(4, 2, t => new Vector3(8.4f + 6.2f * t, 0, 26.4f - 7 * t + 3 * t * t), _ => 0.7f)
            .Turned(15).Around(staves / 2).Painted(trim).Glowing(0.3f);
        var collar = Shapes.Lathe(2 * staves, (8.9f, 25.6f), (8.5f, TopHeight), (7.5f, TopHeight)).Smooth(30)
            .Painted(trim).Glowing(0.4f);
        var boss = Shapes.Floor(Outline.Polygon(staves, 8), TopHeight - 0.4f).Painted(dark.Shaded(0.6f));
        return barrel + hoop.Raised(8.5f) + hoop.Raised(17.5f) + roof + ribs + collar + boss;
    }

    private static Shape BuildWall(Color main, Color dark, Color trim)
    {
        var wall = Shapes.Block(13, 3.6f, 19, 0.2f).Moved(8.5f, 0, -1).Painted(Pigment.Plaster).Damp(16).Glowing(0.1f);
        var coping = Shapes.Solid(Outline.Rectangle(13, 7), (-1.4f, 16.5f), (0, 17.5f), (0, 18.2f), (-2.8f, 20.2f))
            .Moved(8, 0).Painted(main).Glowing(0.3f);
        var ridge = Shapes.Block(11, 1.6f, 1, 0.4f).Moved(8, 0, 20).Painted(trim).Glowing(0.8f);
        var post = Shapes.Block(4, 8.6f, 22, 0.7f).Moved(2, 0, -1).Painted(dark).Damp(16).Glowing(0.1f);
        var cap = Shapes.Block(3.4f, 8, 1.4f, 1).Moved(2, 0, 20.8f).Painted(trim).Glowing(1);
        return wall + coping + ridge + post + cap;
    }
}
