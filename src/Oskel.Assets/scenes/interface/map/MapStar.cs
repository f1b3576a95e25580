/*
 * Dresses a map button in layered images and repaints them from a StateBlend. Build makes the
 * MapStar, hands its unsolved and solved poses to a PuzzleBtn, and starts the button in the
 * unsolved one. Both poses go through Pose, which sets the size and switches the layers that
 * belong to one state, and then colour the layers that state shows. The ripple runs apart from
 * this on its own clock, with Pose merely turning it on or off.
 */
namespace Oskel.Assets;

/// <summary>
/// The look of a puzzle's button. Locked it is small and dim, open it is a bright ring that sends out ripples, and
/// solved it is a lit lantern: three states that differ without their colour.
/// </summary>
internal sealed class MapStar : Component
{
    private const float HaloOverhang = 22;
    private const float OpenMotifSize = 40;
    private const float SolvedMotifSize = 33;
    private const float LockedScale = 0.8f;
    private const float HoverGrowth = 0.12f;
    private const float PressShrink = 0.16f;
    private const float RipplePeriod = 2.6f;
    private const float RippleGrowth = 0.6f;

    private readonly Image _halo;
    private readonly Image _ripple;
    private readonly Image _face;
    private readonly Image _shade;
    private readonly Image _light;
    private readonly Image _rim;
    private readonly Image _motif;

    /// <summary>
    /// The halo and the ripple hang on the button itself while the rest share the body, so scaling
    /// the body leaves those two alone. Most layers get no colour here and rely on a pose to give
    /// them one.
    /// </summary>
    private MapStar(SceneObject button, MapRegion region, StarOutline outline)
    {
        Region = region;
        _halo = button.Add(new Image { Source = Plates.Glow, Overhang = new Vector2(HaloOverhang) });
        _ripple = button.AddImage("Ripple", outline.Rim, region.Tint, Place.Centered(MapShapes.Side));
        _ripple.Owner.Add(new Animated(Ripple));

        var body = button.AddArea("Body", Place.Centered(MapShapes.Side));
        _face = body.Add(new Image { Source = outline.Filled });
        _shade = body.Add(new Image { Source = outline.Shade });
        _light = body.Add(new Image { Source = outline.Light });
        _rim = body.Add(new Image { Source = outline.Rim });
        _motif = body.AddImage("Motif", region.Motif, region.Tint, Place.Centered(OpenMotifSize));
    }

    public MapRegion Region { get; }

    public static void Build(SceneObject button, MapRegion region, bool isChallenge)
    {
        button.Add(new Placement());
        var look = button.Add(new MapStar(button, region, isChallenge ? MapShapes.Pointed : MapShapes.Round));
        var puzzle = button.Add(new PuzzleBtn
        {
            animController = look.PoseUnsolved,
            animControllerPzlCmplt = look.PoseSolved,
        });
        var control = new Button { Clicked = puzzle.puzzleButtonClicked };
        button.MakeInteractive(control, ColorBlock.Plain, [], look.PoseUnsolved);
    }

    /// <summary>
    /// With no highlight the face mixes in 0.24 of the region's deep colour, rising to 0.44 when
    /// highlighted and falling to 0.10 when disabled, where the halo is gone too.
    /// </summary>
    private void PoseUnsolved(StateBlend blend)
    {
        Pose(blend, isSolved: false);
        var ink = Color.Lerp(Region.Tint, Color.White, 0.6f + 0.4f * blend.Highlighted);
        _halo.Color = Region.Tint.WithAlpha((0.75f + 0.25f * blend.Highlighted) * (1 - blend.Disabled));
        _face.Color = Color.Lerp(Night.Zenith, Region.Deep, 0.24f + 0.2f * blend.Highlighted - 0.14f * blend.Disabled);
        _rim.Color = Color.Lerp(ink, Region.Tint.WithAlpha(0.55f), blend.Disabled);
        _motif.Color = Color.Lerp(ink, Region.Tint.WithAlpha(0.68f), blend.Disabled);
    }

    private void PoseSolved(StateBlend blend)
    {
        Pose(blend, isSolved: true);
        float lit = 1 - blend.Disabled;
        _halo.Color = Region.Deep.WithAlpha((0.6f + 0.4f * blend.Highlighted) * lit);
        // The shade and the light stand in for the face here, so it is cleared instead of showing
        // behind them.
        _face.Color = Color.Clear;
        _shade.Color = Region.Deep.WithAlpha(0.4f + 0.6f * lit);
        _light.Color = Color.Lerp(Region.Tint, Color.White, 0.2f + 0.5f * blend.Highlighted).WithAlpha(lit);
        _rim.Color = Region.Tint.WithAlpha(0.3f + 0.7f * blend.Highlighted);
        _motif.Color = Color.Lerp(Theme.Night, Region.Deep, 0.3f);
    }

    /// <summary>
    /// Hovering gives a scale of 1.12, and pressing as well brings it to 0.96. At full Disabled the
    /// blend lands on 0.8 whatever the pointer does.
    /// </summary>
    private void Pose(StateBlend blend, bool isSolved)
    {
        float scale = 1 + HoverGrowth * blend.Highlighted - PressShrink * blend.Pressed;
        _face.Owner.LocalScale = new Vector3(float.Lerp(scale, LockedScale, blend.Disabled));
        _motif.Placement.Size = new Vector2(isSolved ? SolvedMotifSize : OpenMotifSize);
        _shade.Enabled = _light.Enabled = isSolved;
        _ripple.Owner.Active = !isSolved && blend.Disabled < 0.5f;
    }

    /// <summary>
    /// Halfway through a period, at 1.3 seconds, the strength is 0.5 squared, or 0.25, which gives
    /// a scale of 1.45 and an alpha of 0.175. Alpha reaches zero as the period ends, so the jump
    /// back to full strength starts from an unseen ring.
    /// </summary>
    private void Ripple(float time)
    {
        float strength = MathF.Pow(1 - time % RipplePeriod / RipplePeriod, 2);
        _ripple.Owner.LocalScale = new Vector3(1 + RippleGrowth * (1 - strength));
        _ripple.Alpha = 0.7f * strength;
    }
}
