/*
 * Gives a scene its Values component, filled with the colours and track materials that pieces read
 * from it. Each base colour is defined once and reused for materials, water light, teleporters and
 * tracks, so a change here reaches them together.
 */
namespace Oskel.Assets;

/// <summary>The colours that the pieces take from their scene.</summary>
public static class SceneValues
{
    private static readonly Color Red = new(1, 0.3f, 0.08f);
    private static readonly Color Blue = new(0.2f, 0.58f, 1);
    private static readonly Color Purple = new(0.62f, 0.26f, 1);

    /// <summary>
    /// These three must stay above TrackColors: static initializers run in textual order, and it
    /// would otherwise copy unset colours.
    /// </summary>
    private static readonly Color Amber = new(1, 0.68f, 0.16f);
    private static readonly Color Orchid = new(0.95f, 0.36f, 0.9f);
    private static readonly Color Green = new(0.3f, 0.9f, 0.45f);

    /// <summary>The colours of tracks 1 to 3.</summary>
    public static IReadOnlyList<Color> TrackColors { get; } = [Amber, Orchid, Green];

    /// <summary>
    /// The slice drops the carriage material for no track, so that both material arrays start at
    /// track 1. It copies the array but not the materials.
    /// </summary>
    public static Values AddTo(SceneObject parent) => parent.AddChild("Values").Add(new Values
    {
        redMatCol = Red,
        blueMatCol = Blue,
        purpleMatCol = Purple,
        redCandleCols = Candles(lit: new(0.86f, 0.52f, 0.14f), dimmed: new(0.47f, 0.44f, 0.41f)),
        blueCandleCols = Candles(lit: new(0.3f, 0.6f, 0.84f), dimmed: new(0.41f, 0.44f, 0.47f)),
        purpleCandleCols = Candles(lit: new(0.66f, 0.44f, 0.84f), dimmed: new(0.44f, 0.42f, 0.47f)),
        prayerColDefault = Pigment.Cedar,
        prayerColDefaultAccent = Pigment.Brass,
        prayerColJade = Pigment.Jade,
        prayerColJadeAccent = Pigment.PaleJade,
        redFlameCol1 = Sparks.Warm,
        blueFlameCol1 = Sparks.Cool,
        purpleFlameCol1 = Sparks.Violet,
        redWaterLightCol = Red,
        blueWaterLightCol = Blue,
        purpleWaterLightCol = Purple,
        TeleporterCol1 = Amber,
        TeleporterCol2 = Orchid,
        TeleporterCol3 = Green,
        TrackCol1 = Amber,
        TrackCol2 = Orchid,
        TrackCol3 = Green,
        trackMats = TrackTemplates.RailMaterials,
        trackPivotMats = TrackTemplates.CarriageMaterials[1..],
    });

    /// <summary>
    /// Six entries in a fixed order: indices 0 to 2 are lit, 3 to 5 dimmed.
    /// </summary>
    private static Color[] Candles(Color lit, Color dimmed) => [lit, lit, lit, dimmed, dimmed, dimmed];
}
