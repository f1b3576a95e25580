namespace Oskel.Assets;

/// <summary>Faint stars behind the map. They twinkle, and slide by at different depths as the map scrolls.</summary>
internal sealed class MapSky(ScrollView map, ControlGroup panel) : Component
{
    private const int Count = 190;
    private const int Seed = 27;

    /// <summary>The stars repeat at this width, which is more than any common window shows.</summary>
    private const float Period = 2800;

    private readonly List<Star> _stars = [];

    protected override void OnCreate()
    {
        var random = new Random(Seed);
        for (int i = 0; i < Count; i++)
        {
            float nearness = MathF.Pow(random.NextSingle(), 3);
            float height = (random.NextSingle() + random.NextSingle()) / 2;
            var star = Owner.AddChild("Star");
            var tint = Color.Lerp(MapRegion.All[i % MapRegion.All.Length].Tint, Color.White, 0.6f);
            _stars.Add(new Star(
                star.Add(Placement.At(new Vector2(0.5f, height), default, new Vector2(2 * MathF.Round(4 + 8 * nearness)))),
                star.Add(new Image { Source = MapShapes.Sparkle, Color = tint, Drifts = true }),
                random.NextSingle() * Period,
                nearness));
        }
    }

    protected override void OnLateFrame()
    {
        if (panel.Alpha == 0)
            return;

        float scrolled = -map.Content.X;
        foreach (var (placement, image, home, nearness) in _stars)
        {
            placement.X = MathF.IEEERemainder(home - scrolled * float.Lerp(0.15f, 0.6f, nearness), Period);
            image.Alpha = float.Lerp(0.4f, 0.62f, nearness) * (1 + 0.45f * MathF.Sin(home + Clock.Time * (0.6f + home % 1)));
        }
    }

    private readonly record struct Star(Placement Placement, Image Image, float Home, float Nearness);
}
