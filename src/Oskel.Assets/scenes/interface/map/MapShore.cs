namespace Oskel.Assets;

/// <summary>The lake's far hills along the foot of the map, which slide by as it is scrolled.</summary>
internal sealed class MapShore(ScrollView map) : Component
{
    private const float Height = 290;

    /// <summary>The hills' misty foot lies below the window's edge.</summary>
    private const float Sunk = 4;

    private static readonly Color Haze = new(0.62f, 0.72f, 0.86f);

    private Placement _hills = null!;

    protected override void OnFirstFrame()
    {
        _hills = Place.Against(Anchors.Bottom, 0, -Sunk, 0, Height);
        Owner.AddImage("Hills", new TextureImage(HillPainting.Texture), Haze, _hills).Drifts = true;
        Owner.AddImage("Shade", Plates.ShadeFromBottom, Theme.Night.WithAlpha(0.85f), Place.Along(Anchors.Bottom, 130));
    }

    protected override void OnLateFrame()
    {
        const float LeastTravel = 400;
        float window = Placement.Of(Owner).Width;
        float width = Math.Max(Height * HillPainting.Area.Width / HillPainting.Area.Height, window + LeastTravel);
        _hills.Size = new Vector2(width, Height);
        _hills.X = (0.5f - Maths.Clamp01(map.NormalizedPosition.X)) * (width - window);
    }
}
