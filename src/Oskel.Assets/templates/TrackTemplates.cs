namespace Oskel.Assets;

/// <summary>Rails, their stops, and the carriages that slide along them.</summary>
public static class TrackTemplates
{
    /// <summary>The z at which a puzzle lays its rails.</summary>
    private const float RailZ = 2;

    /// <summary>The handle slides 1.6 of its own units.</summary>
    private const float HandleScale = 5;

    private const float HighlightScale = 7.5f;

    private static readonly TileType[] Values = [0, TileType.Pivot1, TileType.Pivot2, TileType.Pivot3];

    /// <summary>For tracks 1 to 3.</summary>
    public static Material[] RailMaterials { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Material { Gloss = 0 })];

    /// <summary>For a carriage on no track, and on tracks 1 to 3.</summary>
    public static Material[] CarriageMaterials { get; } =
        [.. Enumerable.Range(0, 4).Select(_ => Finish.Glowing(new Material { Gloss = 0.08f }, Color.White.Shaded(0.25f)))];

    public static void Register()
    {
        Templates.Register("TileTrackNode", BuildStop);
        foreach (var (index, material) in RailMaterials.Index())
            Templates.Register($"TileTrackLine{index + 1}", root => BuildRail(root, material));
        foreach (var value in Enumerable.Range(0, Values.Length))
            Templates.Register(TilePiece.prefabNameForPivotOnTrack(value), root => BuildCarriage(root, value));
    }

    private static void BuildRail(SceneObject root, Material material) => root.Add(new TileTrackLine
    {
        trackModelTransform = root.AddMesh("Rail", TrackModels.Rail, material, Stage.OnWater.WithZ(Stage.WaterLevel - RailZ - 0.5f)).Owner,
    });

    private static void BuildStop(SceneObject root)
    {
        root.AddMesh("Stop", TrackModels.Stop, Finish.Stone, Stage.OnWater);
        var highlight = root.AddChild("Highlight", Stage.OnWater + Stage.At(0, 0, 5.5f));
        highlight.LocalScale = new Vector3(HighlightScale, HighlightScale, 1);
        root.Add(new TileTrackNode
        {
            highlightSpriteRenderer = highlight.Add(new SpriteVisual
            {
                Material = Finish.Ring,
                Size = new Vector2(3.8f),
                Color = Color.Clear,
                IsMirrored = false,
            }),
        });
    }

    private static void BuildCarriage(SceneObject root, int value)
    {
        var metal = CarriageMaterials[0];
        var works = root.AddChild("Works", Stage.OnWater);
        var smallGear = works.AddSpindle("Small gear");
        var largeGear = works.AddSpindle("Large gear");
        smallGear.AddSpunMesh("Teeth", TrackModels.SmallGear, metal);
        largeGear.AddSpunMesh("Teeth", TrackModels.LargeGear, metal);
        var (handleTurn, handleSlide) = AddHandle(works, "Handle", TrackModels.Handle, metal);
        var (axleTurn, axleSlide) = AddHandle(works, "Axle", TrackModels.Axle, metal);

        var load = root.AddChild("Load");
        var pivot = root.Add(new TrackPivotPiece
        {
            type_ = TileType.PivotStatic | TileType.PivotOnTrack | Values[value],
            _bobAround = false,
            functionalObject = load,
            decorativeObject = smallGear,
            decorativeObject2 = largeGear,
            trackPivotGO = works,
            pivotMats = CarriageMaterials,
            handle1RotTransform = handleTurn,
            handle1PosTransform = handleSlide,
            handle2RotTransform = axleTurn,
            handle2PosTransform = axleSlide,
            waterLightProjectionSprite = CandleTileTemplates.AddWaterLight(root),
        });
        CandleTileTemplates.Dress(pivot, load.AddChild("Basin", Stage.OnWater), TrackModels.Loads[value], Finish.Stone);
    }

    private static (SceneObject Turn, SceneObject Slide) AddHandle(SceneObject works, string name, Mesh mesh, Material metal)
    {
        var turn = works.AddSpindle(name);
        turn.LocalScale = new Vector3(HandleScale);
        var slide = turn.AddChild("Slide");
        slide.AddSpunMesh("Model", mesh, metal).Owner.LocalScale = new Vector3(1 / HandleScale);
        return (turn, slide);
    }
}
