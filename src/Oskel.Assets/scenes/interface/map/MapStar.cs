namespace Oskel.Assets;

/// <summary>
/// The look of a puzzle's button. Locked it is small and dim, open it is a full ring that sends out ripples, and
/// solved it is filled with light: three states that differ without their colour.
/// </summary>
internal sealed class MapStar
{
    private const float HaloSize = 150;
    private const float MotifSize = 40;
    private const float LockedScale = 0.74f;
    private const float HoverGrowth = 0.12f;
    private const float PressShrink = 0.16f;
    private const float RipplePeriod = 2.6f;
    private const float RippleGrowth = 0.55f;

    private readonly Color _tint;
    private readonly SceneObject _body;
    private readonly SceneObject _ripple;
    private readonly Image _halo;
    private readonly Image _face;
    private readonly Image _rim;
    private readonly Image _motif;

    private MapStar(SceneObject button, MapRegion region, MapShapes.Outline outline)
    {
        _tint = region.Tint;
        _halo = button.Add(new Image
        {
            Source = MapShapes.Halo,
            Overhang = new Vector2(HaloSize - CanvasLevelSelect.BTNAssumedWidth) / 2,
        });

        _ripple = button.AddChild("Ripple");
        var ring = _ripple.Add(new Image { Source = outline.Rim, Color = _tint, Drifts = true });
        _ripple.Add(new Animated(time => Spread(ring, time % RipplePeriod / RipplePeriod)));

        _body = button.AddChild("Body");
        _face = _body.Add(new Image { Source = outline.Filled });
        _rim = _body.Add(new Image { Source = outline.Rim });
        _motif = _body.AddImage("Motif", region.Motif, _tint, Place.Centered(MotifSize));
    }

    public static void Build(SceneObject button, MapRegion region, bool isChallenge)
    {
        button.Add(new Placement());
        var look = new MapStar(button, region, isChallenge ? MapShapes.Pointed : MapShapes.Round);
        var puzzle = button.Add(new PuzzleBtn { animController = look.PoseUnsolved, animControllerPzlCmplt = look.PoseSolved });
        var animator = button.Add(new StateAnimator { Animation = look.PoseUnsolved });
        button.Add(new Button { Clicked = puzzle.puzzleButtonClicked, Animator = animator });
        button.Add(new ButtonHelper { triggerTransitions = false });
    }

    private static void Spread(Image ring, float progress)
    {
        float strength = (1 - progress) * (1 - progress);
        ring.Owner.LocalScale = new Vector3(1 + RippleGrowth * (1 - strength));
        ring.Alpha = 0.7f * strength;
    }

    private void PoseUnsolved(StateBlend blend)
    {
        PoseBody(blend);
        var ink = Color.Lerp(Color.Lerp(_tint, Color.White, 0.55f), Color.White, blend.Highlighted);
        _halo.Color = _tint.WithAlpha(float.Lerp(0.42f + 0.25f * blend.Highlighted, 0, blend.Disabled));
        _face.Color = Color.Lerp(Theme.Night, _tint, 0.1f + 0.14f * blend.Highlighted - 0.05f * blend.Disabled);
        _rim.Color = Color.Lerp(ink, _tint.WithAlpha(0.26f), blend.Disabled);
        _motif.Color = Color.Lerp(ink, _tint.WithAlpha(0.4f), blend.Disabled);
        _ripple.Active = blend.Disabled < 0.5f;
    }

    private void PoseSolved(StateBlend blend)
    {
        PoseBody(blend);
        var light = Color.Lerp(_tint, Color.White, 0.45f * blend.Highlighted);
        _halo.Color = _tint.WithAlpha((0.5f + 0.25f * blend.Highlighted) * (1 - blend.Disabled));
        _face.Color = _rim.Color = Color.Lerp(light, Theme.Night, 0.6f * blend.Disabled);
        _motif.Color = Color.Lerp(Theme.Night, _tint, 0.12f);
        _ripple.Active = false;
    }

    private void PoseBody(StateBlend blend) => _body.LocalScale = new Vector3(
        float.Lerp(1 + HoverGrowth * blend.Highlighted - PressShrink * blend.Pressed, LockedScale, blend.Disabled));
}
