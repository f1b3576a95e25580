namespace Oskel.Assets;

/// <summary>What the editor draws on the water: the grid, and the frames round a tile or an edge.</summary>
public static class DraftingMarks
{
    public const float EdgeMarkerScale = 1.9f;

    /// <summary>Odd, so that a tile is centred on the origin.</summary>
    private const int GridTiles = 101;

    /// <summary>A marker's emission is added to this: blue for the highlight, its own for a warm white.</summary>
    private static readonly Color MarkerBase = new(0.42f, 0.68f, 0.25f);

    private static readonly Color Selected = new(0.58f, 0.29f, 0.62f);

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

    /// <summary>Four bold corners joined by a fine line, round a wash that lifts the tile.</summary>
    public static Material TileMarker { get; } = Marker(new Vector2(Lattice.TileSize), point =>
    {
        float edge = Sdf.Box(point, new Vector2(17.2f), 3);
        bool isCorner = Math.Min(Math.Abs(point.X), Math.Abs(point.Y)) > 8.5f;
        return Frame(edge, isCorner ? 3.2f : 0.8f);
    });

    /// <summary>A capsule along the edge.</summary>
    public static Material EdgeMarker { get; } = Marker(
        new Vector2(EdgePiece.size.height, EdgePiece.size.width),
        point => Frame(Sdf.Box(point, new Vector2(2.7f, 8.7f), 2.7f), 0.8f));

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

    /// <summary>A line on a black ground, so that it stands out from lit pieces and from paths.</summary>
    private static Color Frame(float edge, float width)
    {
        var wash = Color.White.WithAlpha(0.09f * Cover(edge));
        var ground = Color.Black.WithAlpha(0.85f * Cover(Sdf.Stroke(edge, width + 1.3f)));
        return Color.White.WithAlpha(Cover(Sdf.Stroke(edge, width))).Over(ground.Over(wash));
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
