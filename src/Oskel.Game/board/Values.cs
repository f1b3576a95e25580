namespace Oskel.Game;

/// <summary>The look values that many pieces share. It also pulses the glow of the tracks and their pivots.</summary>
public sealed class Values : Singleton<Values>
{
    private static readonly Color Red = new(1, 0.08f, 0.04f);
    private static readonly Color Blue = new(0.36f, 0.78f, 1);
    private static readonly Color Purple = new(151 / 255f, 25 / 255f, 1);
    private static readonly Color Jade = new(0, 0.85f, 0.4f);
    private static readonly Color Amber = new(1, 0.6f, 0);
    private static readonly Color Violet = new(199 / 255f, 0, 1);
    private static readonly Color Green = new(45 / 255f, 167 / 255f, 46 / 255f);

    public Color redMatCol = Red;
    public Color blueMatCol = Blue;
    public Color purpleMatCol = Purple;

    // Six colours each: candles 1, 2 and 3 lit, then the same three dimmed.
    public Color[] redCandleCols = null!;
    public Color[] blueCandleCols = null!;
    public Color[] purpleCandleCols = null!;

    public Color prayerColDefault = new(1, 0.8f, 0.15f);
    public Color prayerColDefaultAccent = new(0.49f, 0.26f, 0.06f);
    public Color prayerColJade = Jade;
    public Color prayerColJadeAccent = Jade;

    public Color redFlameCol1 = new(1, 0.678f, 0.192f);
    public Color blueFlameCol1 = new(0.196f, 0.168f, 1);
    public Color purpleFlameCol1 = Purple;

    public Color TeleporterCol1 = Amber;
    public Color TeleporterCol2 = Violet;
    public Color TeleporterCol3 = Green;

    public Color redWaterLightCol = Red;
    public Color blueWaterLightCol = Blue;
    public Color purpleWaterLightCol = Purple;

    public Color TrackCol1 = Amber;
    public Color TrackCol2 = Violet;
    public Color TrackCol3 = Green;

    public string TeleporterCol1Str = "Yellow";
    public string TeleporterCol2Str = "Purple";
    public string TeleporterCol3Str = "Green";

    public float AgentSpeedFast = 180;
    public float AgentSpeedNormal = 64;

    /// <summary>The materials that the lines of tracks 1, 2 and 3 share. Their emission is pulsed.</summary>
    public Material[] trackMats = [];

    /// <summary>The materials that the pivots on those tracks share; at least as many as there are tracks.</summary>
    public Material[] trackPivotMats = [];

    /// <summary>The index of the track that the player is handling, or -1.</summary>
    public int selectedTrackIndex = -1;

    public Color trackColWithIndex(int index) => index switch { 1 => TrackCol2, 2 => TrackCol3, _ => TrackCol1 };

    protected override void OnFrame()
    {
        // A track and its pivots glow in opposite phase.
        float trackGlow = (MathF.Sin(2 * Clock.Time) + 1) * 0.15f + 0.3f;
        float pivotGlow = 1 - trackGlow;

        for (int index = 0; index < trackMats.Length; index++)
        {
            var (trackEmphasis, pivotEmphasis) =
                selectedTrackIndex < 0 ? (1, 1) : selectedTrackIndex == index ? (1.9f, 1.9f) : (0.5f, 0.64f);
            var color = trackColWithIndex(index);
            trackMats[index].SetColor(Property.Emission, color * (trackEmphasis * trackGlow));
            trackPivotMats[index].SetColor(Property.Emission, color * (pivotEmphasis * pivotGlow));
        }
    }
}
