/*
 * Registers the track stop, a rail for each of three tracks, and four carriages that differ in
 * their load. The rail and carriage materials are static and shared with the scene's Values, so
 * recolouring one changes all the pieces that wear it. A carriage is built with the material for
 * no track, and its Wardrobe picks the large gear by looking up which material the teeth wear now.
 */
namespace Oskel.Assets;

/// <summary>Rails, their stops, and the carriages that slide along them.</summary>
public static class TrackTemplates
{
    /// <summary>The handle slides 1.6 of its own units.</summary>
    private const float HandleScale = 5;

    private const float HighlightScale = 7.5f;

    /// <summary>A puzzle lays its rails at a z of 2, or 2.5 where tracks run side by side.</summary>
    private static readonly Vector3 RailOnWater = new(0, 0, Stage.WaterLevel - 2.5f);

    /// <summary>
    /// Indexed by a carriage's value, 0 to 3; the entry is the flag added to its tile type, and 0
    /// adds none. TrackModels.Loads needs an entry for each.
    /// </summary>
    private static readonly TileType[] Values = [0, TileType.Pivot1, TileType.Pivot2, TileType.Pivot3];

    /// <summary>For tracks 1 to 3.</summary>
    public static Material[] RailMaterials { get; } = [Metal(), Metal(), Metal()];

    /// <summary>For a carriage on no track, and on tracks 1 to 3.</summary>
    public static Material[] CarriageMaterials { get; } = [Metal(), Metal(), Metal(), Metal()];

    public static void Register()
    {
        Templates.Register("TileTrackNode", BuildStop);
        // Names count from 1 and arrays from 0, so TileTrackLine1 shows Rails[0]. Each pass has
        // its own index and material for the lambda to capture.
        foreach (var (index, material) in RailMaterials.Index())
            Templates.Register(
                $"TileTrackLine{index + 1}", root => BuildRail(root, TrackModels.Rails[index], material));
        foreach (var value in Enumerable.Range(0, Values.Length))
            Templates.Register(TilePiece.prefabNameForPivotOnTrack(value), root => BuildCarriage(root, value));
    }

    /// <summary>Grey until the scene pulses it with a track's colour.</summary>
    private static Material Metal() => Finish.Glowing(new Material { Gloss = 0.05f }, Color.White.Shaded(0.25f));

    private static void BuildRail(SceneObject root, Mesh rail, Material material) => root.Add(new TileTrackLine
    {
        trackModelTransform = root.AddMesh("Rail", rail, material, RailOnWater).Owner,
    });

    private static void BuildStop(SceneObject root)
    {
        root.AddMesh("Stop", TrackModels.Stop, Finish.Stone, Stage.OnWater);
        var highlight = root.AddChild("Highlight", Stage.OnWater + Stage.At(0, 0, 5.5f));
        // Brings the sprite to 3.8 * 7.5 = 28.5 across. It stays clear until something gives it a
        // colour.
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
        // Machinery and load are separate children, so the piece can move either without the
        // other.
        var works = root.AddChild("Works", Stage.OnWater);
        var smallGear = works.AddSpindle("Small gear");
        var largeGear = works.AddSpindle("Large gear");
        smallGear.AddSpunMesh("Teeth", TrackModels.SmallGear, metal);
        var teeth = largeGear.AddSpunMesh("Teeth", TrackModels.LargeGears[0], metal);
        // Material 1 gives gear 0 and material 3 gives gear 2. Both the trackless material, at 0,
        // and one not found, at -1, would fall below zero and are held at gear 0.
        root.Add(new Wardrobe(teeth, TrackModels.LargeGears, () =>
            Math.Max(0, Array.IndexOf(CarriageMaterials, teeth.Material) - 1)));
        var (handleTurn, handleSlide) = AddHandle(works, "Handle", TrackModels.Handle);
        var (axleTurn, axleSlide) = AddHandle(works, "Axle", TrackModels.Axle);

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
        // Dress takes the finished pivot, so it must follow root.Add.
        CandleTileTemplates.Dress(pivot, load.AddChild("Basin", Stage.OnWater), TrackModels.Loads[value], Finish.Stone);
    }

    /// <summary>
    /// Turning and sliding get an object each, with the slide inside the turn, so the handle slides
    /// along the direction it has been turned to.
    /// </summary>
    private static (SceneObject Turn, SceneObject Slide) AddHandle(SceneObject works, string name, Mesh mesh)
    {
        var turn = works.AddSpindle(name);
        turn.LocalScale = new Vector3(HandleScale);
        var slide = turn.AddChild("Slide");
        // Undoes the scale of the turn for the mesh alone: the model keeps its size, while a slide
        // of 1.6 still moves it 1.6 * 5 = 8.
        slide.AddSpunMesh("Model", mesh, CarriageMaterials[0]).Owner.LocalScale = new Vector3(1 / HandleScale);
        return (turn, slide);
    }
}
