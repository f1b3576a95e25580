namespace Oskel.Assets;

/// <summary>The templates that the level-select map is laid out from.</summary>
public static class MapTemplates
{
    private const float CursorHeight = 2;
    private const float CursorBob = 4;
    private const float CursorPeriod = 2;

    /// <summary>Lines stop at a button's square; the star in it is smaller, so they are drawn on towards it.</summary>
    private static readonly Vector2 LineOverhang = new(16, 3);
    private static readonly Color LineCore = Color.Hex(0xd8fff4, 0.5f);
    private static readonly Color LockEcho = Theme.Ink.WithAlpha(0.4f);
    private static readonly Color LockedCore = Color.Hex(0x9cc4ff, 0.26f);

    public static void Register()
    {
        Templates.Register(MapTemplateNames.Cursor, BuildCursor);
        Templates.Register(MapTemplateNames.Line, BuildLine);
        RegisterLock(branches: 2);
        RegisterLock(branches: 3);

        foreach (var (index, region) in MapRegion.All.Index())
        {
            foreach (bool isChallenge in (bool[])[false, true])
            {
                Templates.Register(
                    MapTemplateNames.PuzzleButton(index + 1, isChallenge),
                    button => MapStar.Build(button, region, isChallenge));
            }
        }
    }

    private static void BuildCursor(SceneObject cursor)
    {
        cursor.Add(new Placement { Size = MapShapes.Pointer.Size });
        var ember = cursor.AddChild("Ember");
        ember.Add(new Image { Source = Plates.Glow, Color = Theme.Ember.WithAlpha(0.4f), Overhang = new Vector2(14) });
        ember.Add(new Image { Source = MapShapes.Pointer, Color = Theme.Ember, Drifts = true });
        ember.Add(new Animated(time =>
            ember.LocalPosition = Vector3.UnitY * (CursorHeight + CursorBob * Falloff.Wave(time / CursorPeriod))));
    }

    // The map colours the first image. A pale core on top turns its plain green into a glowing one, and its grey
    // into starlight.
    private static void BuildLine(SceneObject line)
    {
        var glow = line.Add(new Image { Source = MapShapes.GlowingThread, Overhang = LineOverhang, Drifts = true });
        var core = line.Add(new Image { Source = MapShapes.Thread, Overhang = LineOverhang, Drifts = true });
        line.Add(new Animated(_ => core.Color = glow.Alpha < 1 ? LockedCore : LineCore));
    }

    private static void RegisterLock(int branches)
    {
        var (locked, unlocked) = (MapShapes.Lock(branches, isOpen: false), MapShapes.Lock(branches, isOpen: true));
        var fills = Enumerable.Range(0, branches).Select(branch => MapShapes.LockFill(branch, branches)).ToList();
        var inset = new Vector2(MapShapes.Side - CanvasLevelSelect.BTNAssumedWidth) / 2;
        Templates.Register(MapTemplateNames.Lock(branches), meeting =>
        {
            // The map all but fades out a lock that is still far off; the echo keeps it as plain as its neighbours.
            var face = meeting.Add(new Image { Source = locked, Color = Theme.Ink, Overhang = inset });
            var echo = meeting.Add(new Image { Source = locked, Color = LockEcho, Overhang = inset });
            meeting.Add(new Animated(_ => echo.Source = face.Source));
            meeting.Add(new ConvergenceLock
            {
                _unlockedSprite = unlocked,
                _fillImages = fills.ConvertAll(fill =>
                    meeting.AddImage("Fill", fill, Theme.Green, Place.Centered(MapShapes.Side))),
            });
        });
    }
}
