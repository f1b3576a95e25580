namespace Oskel.Assets;

/// <summary>The templates that the level-select map is laid out from.</summary>
public static class MapTemplates
{
    private const float CursorBob = 5;
    private const float CursorPeriod = 2;

    /// <summary>Lines stop at a button's square; the star in it is smaller, so they are drawn on towards it.</summary>
    private static readonly Vector2 LineOverhang = new(15, 2);

    public static void Register()
    {
        Templates.Register(MapTemplateNames.Cursor, BuildCursor);
        Templates.Register(MapTemplateNames.Line, line =>
            line.Add(new Image { Source = MapShapes.Line, Overhang = LineOverhang, Drifts = true }));
        RegisterLock(MapShapes.HalvesOfLock);
        RegisterLock(MapShapes.ThirdsOfLock);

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
        ember.Add(new Image { Source = MapShapes.Halo, Color = Theme.Ember.WithAlpha(0.6f), Overhang = new Vector2(20) });
        ember.Add(new Image { Source = MapShapes.Pointer, Color = Theme.Ember, Drifts = true });
        ember.Add(new Animated(time => ember.LocalPosition = Vector3.UnitY * CursorBob * Falloff.Wave(time / CursorPeriod)));
    }

    private static void RegisterLock(ImageSource[] arcs) => Templates.Register(MapTemplateNames.Lock(arcs.Length), meeting =>
    {
        meeting.Add(new Image { Source = MapShapes.Locked, Color = Theme.Ink });
        meeting.Add(new ConvergenceLock
        {
            _unlockedSprite = MapShapes.Unlocked,
            _fillImages = [.. arcs.Select(arc => meeting.AddImage("Fill", arc, Theme.Green))],
        });
    });
}
