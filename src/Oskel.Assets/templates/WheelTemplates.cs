namespace Oskel.Assets;

/// <summary>The wooden and the jade prayer wheel.</summary>
public static class WheelTemplates
{
    /// <summary>A wall slides 8 of the wheel's units; at this scale two that are half out meet on their edge.</summary>
    private const float SlideScale = 1.5f;

    /// <summary>It also sinks 6; at this scale a wall that is drawn in all but vanishes into the footing.</summary>
    private const float LiftScale = 2.8f;

    private const float TipWhenHalfOut = 20;

    public static void Register()
    {
        Register(TileType.PrayerWheel, () => WheelModel.Wood, new(1, 0.66f, 0.26f, 0.3f));
        Register(TileType.PrayerWheel | TileType.PivotNegative, () => WheelModel.Jade, new(0.2f, 0.9f, 0.6f, 0.26f));
    }

    private static void Register(TileType type, Func<WheelModel> model, Color light) =>
        Templates.Register(TilePiece.prefabNameForType(type)!, root => Build(root, type, model(), light));

    private static void Build(SceneObject root, TileType type, WheelModel model, Color light)
    {
        root.AddMesh("Footing", WheelModel.Footing, Finish.Stone, Stage.OnWater);
        root.AddPool(Finish.SoftGlow, new Vector2(76), light, Stage.OnWater);

        var drum = root.AddSpindle("Drum", Stage.OnWater);
        var top = drum.AddSpunMesh("Staves", model.Drum, Finish.Gilded).Owner;
        Material[] crests = [.. PieceTextures.Crests.Select(Decal)];
        var crest = top.AddChild("Crest", Stage.At(0, 0, WheelModel.TopHeight)).Add(new SpriteVisual
        {
            Material = crests[0],
            Size = new Vector2(12.4f),
            Color = model.Trim,
            FlipX = type.HasAny(TileType.PivotNegative),
        });

        var walls = root.AddChild("Walls", Stage.OnWater);
        var lifts = Enumerable.Range(0, PrayerWheel.NumPanels).Select(side => AddWall(walls, side, model)).ToArray();
        root.Add(new PrayerWheel
        {
            type_ = type,
            decorativeObject = drum,
            functionalObject = walls,
            _topperSprites = crests,
            _topperSpriteRenderer = crest,
            panelList1 = lifts,
            panelList2 = [.. lifts.Select(lift => lift.Children[0])],
        });
    }

    private static Material Decal(Texture texture) => new(Shading.Unlit, Blend.Alpha) { Texture = texture };

    /// <summary>The part that rises in y from -6.5 to -0.5. Its child slides in x from -6.5 to -14.5.</summary>
    private static SceneObject AddWall(SceneObject walls, int side, WheelModel model)
    {
        var frame = walls.AddChild($"Side {side}");
        frame.LocalRotation = Rotations.AboutZ(-90 * (side + 1)) * Stage.Upright;
        frame.LocalScale = new Vector3(SlideScale, LiftScale, 1);

        var lift = frame.AddChild("Lift");
        var wall = lift.AddChild("Slide").AddSpunMesh("Wall", model.Wall, Finish.Gilded).Owner;
        wall.LocalScale = new Vector3(1 / SlideScale, 1, 1 / LiftScale);
        wall.LocalPosition = new Vector3(10.5f - TipWhenHalfOut / SlideScale, 0.5f, 0);
        return lift;
    }
}
