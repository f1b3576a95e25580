namespace Oskel.Assets;

/// <summary>
/// Sky, stars, moon and hills, painted on a flat backdrop one unit away along +y. Being infinitely far, they can never
/// get in the way of a puzzle.
/// </summary>
public static class Backdrop
{
    private const int StarCount = 900;
    private const float MoonRadius = 0.025f;
    private const int HillSpans = 64;

    private static readonly Rect BehindTitle = new(new(-0.34f, 0.07f), new(0.34f, 0.29f));

    private static readonly Mesh SkyCard = Card(SkyPainting.Area).Bake();
    private static readonly Mesh MoonCard = Card(Rect.Around(Night.MoonPlace, new(4 * MoonRadius))).Bake();
    private static readonly Mesh Stars = Shape.Repeat(StarCount, Star).Bake();

    // Strips only as tall as the hills in each, since clear sky costs as much to lay over as the hills themselves.
    private static readonly Lazy<Mesh> HillStrips = new(MakeHillStrips);

    /// <summary>The direction in the world of a place on the backdrop.</summary>
    public static Vector3 Towards(Vector2 place) => Stage.At(place.X, 1, place.Y);

    /// <summary>The material of the sky itself, which holds the exposure.</summary>
    public static Material MakeSky()
    {
        var sky = new Material(Shading.Sky) { Color = Night.Unexposed(Color.White).Shaded(1 / SkyPainting.Gain) };
        sky.SetFloat(Property.Exposure, Night.Exposure);
        return sky;
    }

    public static void Build(SceneObject parent, Material sky)
    {
        sky.Texture = SkyPainting.Texture;

        // The water draws the moon's path itself, and would only smudge the stars.
        (string Name, Mesh Mesh, Material Material, bool IsMirrored)[] layers =
        [
            ("Sky", SkyCard, sky, true),
            ("Stars", Stars, Layer(GlowTextures.Soft, Blend.Additive), false),
            ("Moon", MoonCard, Layer(SkyPainting.Moon, Blend.Alpha), false),
            ("Hills", HillStrips.Value, Layer(HillPainting.Texture, Blend.Alpha), true),
        ];

        var backdrop = parent.AddChild("Backdrop");
        foreach (var (order, (name, mesh, material, isMirrored)) in layers.Index())
        {
            var layer = backdrop.AddMesh(name, mesh, material);
            (layer.Order, layer.IsMirrored) = (order, isMirrored);
        }
    }

    private static Material Layer(Texture texture, Blend blend) =>
        new(Shading.Sky, blend) { Texture = texture, Color = Night.Unexposed(Color.White) };

    private static Mesh MakeHillStrips()
    {
        var (area, tops) = (HillPainting.Area, HillPainting.Tops(HillSpans));
        var strips = Shape.Repeat(HillSpans, span => Card(new Rect(
            new(float.Lerp(area.Min.X, area.Max.X, (float)span / HillSpans), area.Min.Y),
            new(float.Lerp(area.Min.X, area.Max.X, (span + 1f) / HillSpans), tops[span]))));
        return strips.Mapped(corner => (new Vector2(corner.Position.X, corner.Position.Z) - area.Min) / area.Size).Bake();
    }

    private static Shape Card(Rect area) =>
        Shapes.Card(area.Width, area.Height).Rolled(90).Moved(area.Center.X, 1, area.Center.Y);

    /// <summary>
    /// Most are faint, and all of them drown in the haze low down, round the moon and behind the title.
    /// </summary>
    private static Shape Star(int index)
    {
        var place = new Vector2(Scatter.Between(-1.2f, 1.2f, 1, index), Scatter.Between(0.07f, 0.38f, 2, index));
        float rank = MathF.Pow(Scatter.Between(0, 1, 3, index), 7);
        float fromTitle = ((place - BehindTitle.Center) / BehindTitle.Size * 2).Length();
        float brightness = float.Lerp(0.3f, 1, rank) * Falloff.Step(0.04f, 0.24f, place.Y)
            * Falloff.Step(0.06f, 0.26f, Vector2.Distance(place, Night.MoonPlace))
            * float.Lerp(0.2f, 1, Falloff.Step(0.7f, 1.1f, fromTitle));
        var color = Color.Lerp(Night.MoonGlow, Night.Moon, Scatter.Between(0.2f, 1, 4, index));
        return Card(Rect.Around(place, new(float.Lerp(0.003f, 0.0056f, rank)))).Painted(color.WithAlpha(brightness));
    }
}
