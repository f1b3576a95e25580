namespace Oskel.Assets;

/// <summary>
/// What lies behind the map: clouds in the colour of the puzzles before them, and twinkling stars. All of it slides by
/// more slowly than the map does, which gives it depth.
/// </summary>
internal sealed class MapSky(ScrollView map, ControlGroup panel) : Component
{
    private const int Seed = 27;
    private const int StarCount = 200;
    private const float CloudSpacing = 560;
    private const float CloudPace = 0.8f;
    private const float CloudAlpha = 0.34f;

    /// <summary>The stars repeat at this width, which is more than any common window shows.</summary>
    private const float StarPeriod = 2800;

    private static readonly Vector2 CloudSize = new(1200, 680);

    /// <summary>Mixed into every cloud: a dim orange or green on its own looks like mud.</summary>
    private static readonly Color Dusk = Color.Hex(0x5038d8);

    private readonly List<(Placement Placement, float MapX)> _clouds = [];
    private readonly List<Star> _stars = [];

    protected override void OnFirstFrame()
    {
        var random = new Random(Seed);
        var puzzles = map.Owner.AllBelow<MapStar>();
        float end = puzzles.Count > 0 ? map.Content.Width + CloudSpacing / 2 : 0;
        for (float x = CanvasLevelSelect.BTNAssumedWidth; x < end; x += CloudSpacing)
            AddCloud(x, puzzles.MinBy(puzzle => Math.Abs(puzzle.Owner.LocalPosition.X - x))!.Region, random);
        for (int i = 0; i < StarCount; i++)
            AddStar(MapRegion.All[i % MapRegion.All.Length], random);
    }

    protected override void OnLateFrame()
    {
        if (panel.Alpha == 0)
            return;

        float scrolled = -map.Content.X, middle = scrolled + map.Viewport.Width / 2;
        foreach (var (placement, mapX) in _clouds)
            placement.X = (mapX - middle) * CloudPace * map.Viewport.Zoom;

        foreach (var (placement, image, home, nearness) in _stars)
        {
            placement.X = MathF.IEEERemainder(home - scrolled * float.Lerp(0.15f, 0.6f, nearness), StarPeriod);
            float twinkle = Falloff.Wave(home + Clock.Time * float.Lerp(0.1f, 0.25f, home % 1));
            image.Alpha = float.Lerp(0.55f, 0.8f, nearness) * float.Lerp(0.45f, 1, twinkle);
        }
    }

    private void AddCloud(float mapX, MapRegion region, Random random)
    {
        var picture = MapShapes.Clouds[_clouds.Count % MapShapes.Clouds.Length];
        var color = Color.Lerp(region.Deep, Dusk, 0.3f).WithAlpha(CloudAlpha);
        float y = (_clouds.Count % 2 == 0 ? 1 : -1) * float.Lerp(30, 130, random.NextSingle());
        var cloud = Owner.AddImage(
            "Cloud", picture, color, Placement.At(Anchors.Center, new Vector2(0, y), CloudSize));
        cloud.Drifts = true;
        _clouds.Add((cloud.Placement, mapX));
    }

    private void AddStar(MapRegion region, Random random)
    {
        float nearness = MathF.Pow(random.NextSingle(), 5);

        // Above the hills, and below the title, where a star would be read as a full stop.
        float height = float.Lerp(0.2f, 0.85f, random.NextSingle());
        var star = Owner.AddImage(
            "Star", MapShapes.Sparkle, Color.Lerp(region.Tint, Color.White, 0.5f),
            Place.At(new Vector2(0.5f, height), 0, 0, 2 * MathF.Round(5 + 10 * nearness)));
        star.Drifts = true;
        _stars.Add(new Star(star.Placement, star, random.NextSingle() * StarPeriod, nearness));
    }

    private readonly record struct Star(Placement Placement, Image Image, float Home, float Nearness);
}
