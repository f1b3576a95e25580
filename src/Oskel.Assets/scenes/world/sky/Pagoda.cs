namespace Oskel.Assets;

/// <summary>The temple on the far shore, with a lamp in each of its storeys.</summary>
public static class Pagoda
{
    private const int Storeys = 4;
    private const float StoreyHeight = 0.0088f;

    private static readonly Vector2 Foot = new(-0.325f, 0.046f);
    private static readonly Color Timber = Color.Lerp(Night.Mist, Night.Hill, 0.74f);

    /// <summary>Its colour at a place on the backdrop, clear where it is not.</summary>
    public static Color At(Vector2 place, float pixel)
    {
        var point = new Vector2(MathF.Abs(place.X - Foot.X), place.Y - Foot.Y) / StoreyHeight;
        if (point.X > 2 || point.Y is < 0 or > Storeys + 2)
            return Color.Clear;

        float step = pixel / StoreyHeight / 3;
        int covered = 0;
        for (int sample = 0; sample < 9; sample++)
            covered += Covers(point + new Vector2(sample % 3 - 1, sample / 3 - 1) * step) ? 1 : 0;

        float fromLamp = new Vector2(point.X / 1.5f, point.Y % 1 - 0.22f).Length();
        float lamp = point.Y is > 1 and < Storeys ? Falloff.Bell(fromLamp, 0.15f) : 0;
        return Color.Lerp(Timber, Sparks.Warm, 0.85f * lamp).WithAlpha(covered / 9f);
    }

    /// <param name="point">In storeys, from the middle of its foot.</param>
    private static bool Covers(Vector2 point)
    {
        if (point.Y >= Storeys)
            return point.X < 0.07f + 0.4f * Falloff.Ramp(0.35f, 0, point.Y - Storeys) && point.Y < Storeys + 1.5f;

        float width = 1 - 0.13f * MathF.Floor(point.Y);
        float outwards = point.X / (1.55f * width);
        float roof = 1.2f - 1.35f * outwards + 0.75f * outwards * outwards;
        float eaves = 0.42f + 0.14f * MathF.Pow(outwards, 4);
        return point.X < 0.55f * width || (outwards < 1 && point.Y % 1 > eaves && point.Y % 1 < roof);
    }
}
