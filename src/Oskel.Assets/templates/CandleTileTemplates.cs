/*
 * Registers a builder for each kind of tile that carries candles. When a tile is built, its
 * TilePiece goes on the root first, then the kind's own step picks the object the rest hangs from,
 * and Float and Dress add the water light, the model, the candles and the sparks. The builders
 * hand what they make to fields of the TilePiece, which is how the tile reaches its parts later.
 */
namespace Oskel.Assets;

/// <summary>The tiles that carry candles: lanterns, fixed pivots and lane changes.</summary>
public static class CandleTileTemplates
{
    private const float PoolSize = 90;
    private const float FlameSize = 26;

    /// <summary>The flash adds only a small share of its colour, so that colour is far brighter than white.</summary>
    private static readonly Color Flash = new(4.5f, 2.8f, 0.9f);

    public static void Register()
    {
        // Models are passed as functions, so registering fetches none of them; each is asked for
        // when a tile is built.
        Lantern(TileType.Pivot1, () => LanternModels.One);
        Lantern(TileType.Pivot2, () => LanternModels.Two);
        Lantern(TileType.Pivot3, () => LanternModels.Three);
        Lantern(TileType.Pivot1or3, () => LanternModels.OneOrThree);
        Fixed(TileType.PivotStatic | TileType.Pivot1, () => StoneModels.One);
        Fixed(TileType.PivotStatic | TileType.Pivot2, () => StoneModels.Two);
        Fixed(TileType.PivotStatic | TileType.Pivot3, () => StoneModels.Three);
        Lane(TileType.LaneChange);
        Lane(TileType.LaneChange | TileType.PivotNegative);
        Lane(TileType.LaneChange | TileType.PivotPosNeg);
    }

    /// <summary>Puts a model's body, shade and candles under an object, and gives them to the tile.</summary>
    public static void Dress(TilePiece tile, SceneObject holder, TileModel model, Material finish)
    {
        holder.AddMesh("!OpaqueBody", model.Body, finish);
        var shade = holder.AddMesh("!TransShade", model.Shade[Polarity.Red], Finish.Paper);
        shade.Owner.Add(new PolarityDress(tile, shade, model.Shade));

        // Candle values run 1, 2, 3 and then start over, so a fourth wick gets 1 again.
        tile.candles = [.. model.Wicks.Select((wick, i) => AddCandle(holder, wick, model.CandleRadius, i % 3 + 1))];

        // A pivot lights only its first flame, however many candles burn; the other kinds light one for each.
        var eachItsOwn = tile.isType(TileType.LaneChange | TileType.Pivot1or3);
        // The shared source is the mean of the wicks: two at x = -6 and 6 give one at 0. A model
        // without wicks must skip this, as Aggregate throws on an empty sequence.
        var sources = eachItsOwn || model.Wicks.Length == 0
            ? model.Wicks
            : [model.Wicks.Aggregate(Vector3.Add) / model.Wicks.Length];
        var color = tile.type.ByPolarity(Sparks.Warm, Sparks.Cool, Sparks.Violet);
        foreach (var at in sources)
            tile.flameSystems.Add(holder.AddChild("Sparks", Stage.At(at)).Add(Sparks.FromCandles(color, eachItsOwn)));
    }

    public static SpriteVisual AddWaterLight(SceneObject parent) =>
        parent.AddPool(Finish.Pool, new Vector2(PoolSize), Color.Clear, Stage.OnWater);

    private static void Lantern(TileType type, Func<TileModel> model) => Register(type, (root, tile) =>
    {
        tile.encourageTileValueFlashColor = Flash;
        Float(tile, root.AddChild("Mooring").Add(new CloseUpStaging()).Owner, model(), Finish.Wood);
    });

    private static void Fixed(TileType type, Func<TileModel> model) => Register(type, (root, tile) =>
    {
        tile._bobAround = false;
        Float(tile, root, model(), Finish.Stone);
    });

    private static void Lane(TileType type) => Register(type, (root, tile) =>
    {
        // Set before Float, which takes it as the parent of everything visible.
        tile.functionalObject = root.AddChild("Channel");
        Float(tile, tile.functionalObject, LaneModel.Model, Finish.Wood);
    });

    private static void Float(TilePiece tile, SceneObject parent, TileModel model, Material finish)
    {
        // The light and the waterline are siblings of the model, so moving decorativeObject leaves
        // them where they are.
        tile.decorativeObject = parent.AddChild("Model", Stage.OnWater);
        tile.waterLightProjectionSprite = AddWaterLight(parent);
        Lapping.AddTo(parent.AddChild("Waterline", Stage.OnWater), 56, outshoneBy: tile.waterLightProjectionSprite);
        Dress(tile, tile.decorativeObject, model, finish);
    }

    /// <summary>
    /// The type is set as the piece is created, so it is already there when build reads it for the
    /// spark colour.
    /// </summary>
    private static void Register(TileType type, Action<SceneObject, TilePiece> build) => Templates.Register(
        TilePiece.prefabNameForType(type)!, root => build(root, root.Add(new TilePiece { type_ = type })));

    private static Candle AddCandle(SceneObject holder, Vector3 wick, float radius, int number)
    {
        var wax = holder.AddMesh("Candle", CandleModel.Mesh, Finish.Wax, Stage.At(wick));
        wax.IsMirrored = false;
        wax.Owner.LocalScale = new Vector3(radius);
        var candle = wax.Owner.Add(new Candle { _candleValue = number });

        // The flame grows with the square root of the radius: 26 at radius 3, 52 at radius 12. It
        // hangs from the holder, not the wax, whose scale would enlarge it again.
        var flame = holder.AddHalo(Finish.Flame, FlameSize * MathF.Sqrt(radius / 3), Color.Clear, Stage.At(wick));
        flame.Owner.Add(new CandleFlame(candle, wax, flame));
        return candle;
    }
}
