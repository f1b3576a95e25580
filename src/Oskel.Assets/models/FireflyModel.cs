namespace Oskel.Assets;

/// <summary>The firefly, heading along +y with its lamp behind it.</summary>
public static class FireflyModel
{
    /// <summary>Where the middle of the lamp lies along y.</summary>
    public const float LampY = -2.2f;

    public static Mesh Body { get; } = BuildBody().Bake();

    /// <summary>The right fore and hind wing, hinged on the y axis.</summary>
    public static Mesh Wing { get; } = (Vane(9, 3.8f).Turned(8) + Vane(6.6f, 3).Turned(-34).Raised(-0.2f)).Bake();

    private static Shape BuildBody()
    {
        var lamp = Shapes.Lathe(10, (0, -4.2f), (1.4f, -3), (2.3f, -1), (2.3f, 0.8f), (1.3f, 2.4f)).Smooth()
            .Rolled(-90).Moved(0, LampY).Glowing(corner => 2 + 4 * Math.Max(0, Math.Abs(corner.Normal.Z)));
        var thorax = Shapes.Ball(8, 5, 1.8f).Scaled(1, 1.25f, 1).Moved(0, 1.4f).Glowing(0.15f);
        var head = Shapes.Ball(8, 4, 1.25f).Moved(0, 4.2f).Glowing(0.6f);
        var feeler = Shapes.Tube(3, 4, t => new(0.4f + 2.4f * t * t, 5 + 4.4f * t - 1.4f * t * t, t), _ => 0.26f);
        return lamp + (thorax + head).Smooth(80).Painted(Color.White.Shaded(0.3f)) + feeler.Paired().Glowing(1.8f);
    }

    private static Shape Vane(float length, float width) =>
        Shapes.Leaf(length, 0, 0, 0.15f, 0.5f, 0.8f, 0.98f, 1, 0.75f, 0.2f).Scaled(1, width, width)
            .Smooth(80).Graded(new Color(1, 1, 1, 0.12f), new Color(1, 1, 1, 0.62f))
            .Shaded(corner => corner.Uv.X == 0.5f ? 0.4f : 1).Glowing(0.25f);
}
