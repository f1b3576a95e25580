namespace Oskel.Assets;

/// <summary>What the editor draws on the water: the grid, and the frames round a tile or an edge.</summary>
public static class DraftingMarks
{
    /// <summary>Odd, so that a tile is centred on the origin.</summary>
    private const int GridTiles = 101;

    /// <summary>A marker's emission is added to this: blue for the highlight, its own for a pale ember.</summary>
    private static readonly Color MarkerBase = new(0.42f, 0.68f, 0.25f);

    private static readonly Color Selected = new(0.58f, 0.16f, 0.3f);

    /// <summary>One tile of the grid: hairlines along its sides, and a quarter of a cross in each corner.</summary>
    private static readonly Material Grid = new(Shading.Unlit, Blend.Alpha)
    {
        Texture = Painter.Paint(128, 128, repeats: true, colorAt: point =>
        {
            var fromSides = Vector2.One - Vector2.Abs(point);
            var (near, far) = (Math.Min(fromSides.X, fromSides.Y), Math.Max(fromSides.X, fromSides.Y));
            return Color.White.WithAlpha(near > 0.02f ? 0 : far < 0.1f ? 0.55f : 0.17f);
        }),
    };

    /// <summary>Four bright corners joined by a faint line.</summary>
    public static Material TileMarker { get; } = Marker(new Vector2(Lattice.TileSize), point =>
    {
        float edge = Sdf.Box(point, new Vector2(19.1f), 3);
        bool isCorner = Math.Min(Math.Abs(point.X), Math.Abs(point.Y)) > 10.5f;
        float line = isCorner ? Cover(Sdf.Stroke(edge, 1.4f)) : 0.5f * Cover(Sdf.Stroke(edge, 0.5f));
        return Color.White.WithAlpha(Math.Max(line, 0.05f * Cover(edge)));
    });

    /// <summary>A capsule, edged with black so that it stands out from a lit piece under it.</summary>
    public static Material EdgeMarker { get; } = Marker(new(EdgePiece.size.height, EdgePiece.size.width), point =>
    {
        float edge = Sdf.Box(point, new Vector2(3, 9), 3);
        float line = Cover(Sdf.Stroke(edge, 0.9f));
        return Color.White.Shaded(line).WithAlpha(Math.Max(line, 0.7f * Cover(Sdf.Stroke(edge, 1.8f))));
    });

    public static SceneObject AddGrid(SceneObject scene)
    {
        var grid = scene.AddChild("Grid", Stage.OnWater).Add(new SpriteVisual
        {
            Material = Grid,
            Size = new Vector2(GridTiles * Lattice.TileSize),
            Color = Night.MoonGlow,
            Order = -2,
            IsMirrored = false,
        });
        grid.Properties.TextureScale = new Vector2(GridTiles);
        return grid.Owner;
    }

    private static float Cover(float distance) => Sdf.Coverage(distance, 0.3f);

    private static Material Marker(Vector2 size, Func<Vector2, Color> colorAt)
    {
        const int TexelsPerUnit = 6;
        var texture = Painter.Paint(
            (int)size.X * TexelsPerUnit, (int)size.Y * TexelsPerUnit, point => colorAt(point * size / 2));
        return Finish.Glowing(
            new Material(Shading.Unlit, Blend.Alpha) { Texture = texture, Color = MarkerBase, IgnoresDepth = true },
            Selected);
    }
}
