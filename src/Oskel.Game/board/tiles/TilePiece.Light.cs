using System.Collections;

namespace Oskel.Game;

// The glow of the tile's body and the light that it casts on the water, both of which follow its remaining value.
public partial class TilePiece
{
    private const float FlickerInterval = 0.1f;

    private static readonly Color DefaultEmission = new Color(1, 0.08f, 0.04f) * 0.45f;

    /// <summary>Makes the light stronger and its flicker livelier.</summary>
    public bool _emphasiseLight;

    /// <summary>The pool of light on the water: one cell of an atlas. Its colour and turn are overwritten.</summary>
    public SpriteVisual? waterLightProjectionSprite;

    private MeshVisual? _transShadeMesh;
    private MeshVisual? _opaqueBodyMesh;
    private Color _emissionCol = DefaultEmission;

    public override bool isInvisible
    {
        set
        {
            base.isInvisible = value;
            updateCandlesFromState(type_);
        }
    }

    /// <summary>Whether the light falls on the water without the shadows of a lantern's posts.</summary>
    public bool waterProjectionHasNoBlockingColumns =>
        isType(TileType.PivotStatic | TileType.PrayerWheel | TileType.PivotOnTrack);

    /// <summary>How much each unit of value adds to the light.</summary>
    private float lightPerUnit => _emphasiseLight ? 0.25f : 0.1f;

    /// <summary>Chooses the colour of the glow and the atlas cell of the light on the water.</summary>
    public void updateEmissionColAndWaterLightSprite(TileType type)
    {
        _emissionCol = DefaultEmission;
        if (Values.Shared is not { } values || waterLightProjectionSprite is null)
            return;

        _emissionCol =
            type.ByPolarity(values.redMatCol * 0.55f, values.blueMatCol * 0.35f, values.purpleMatCol * 0.35f);

        // The atlas nests: three polarities fill three quarters of a square, and the next kind has the lower right.
        float cell = isType(TileType.LaneChange) ? 0.25f : waterProjectionHasNoBlockingColumns ? 0.125f : 0.5f;
        var (column, row) = type.ByPolarity(red: (0, 1), blue: (1, 1), purple: (0, 0));
        waterLightProjectionSprite.Properties.SetVector(
            Property.Tiling, new Vector4(cell, cell, 1 - (2 - column) * cell, row * cell));
    }

    public void updateWaterProjectionAndEmissionBrightness()
    {
        lightWater(curValue, lightPerUnit);
        lightBody(curValue, lightPerUnit);
    }

    /// <summary>One step of the flicker.</summary>
    public void updateEmissionsGPUInstanced()
    {
        if (isInvisible || curValue <= 0)
            return;

        float perUnit = _emphasiseLight ? Chance.Between(0.23f, 0.27f) : Chance.Between(0.09f, 0.1125f);
        lightWater(curValue, perUnit);
        lightBody(curValue, perUnit);
    }

    protected override void OnEnable()
    {
        if (isFeatureTile)
            updateCandlesFromState(type_);
        if (waterLightProjectionSprite is not null)
            Repeat(updateEmissionsGPUInstanced, firstDelay: 0, FlickerInterval);
    }

    protected override void OnDisable() => CancelRepeat(updateEmissionsGPUInstanced);

    private void findGlowingMeshes()
    {
        if (isType(TileType.PrayerWheel))
            return;

        // A track pivot's decoration is a gear; its body is the part that bobs.
        var model = isType(TileType.PivotOnTrack) ? functionalObject : decorativeObject;
        _transShadeMesh = model?.FindDescendant("!TransShade")?.Find<MeshVisual>();
        _opaqueBodyMesh = model?.FindDescendant("!OpaqueBody")?.Find<MeshVisual>();
    }

    /// <summary>When a candle is used up, the water dims a frame later and the body a frame after that.</summary>
    private IEnumerator updateLightInAMoment()
    {
        yield return null;
        int value = curValue;
        if (waterLightProjectionSprite is not null)
        {
            lightWater(value, lightPerUnit);
            yield return null;
        }
        lightBody(value, lightPerUnit);
    }

    private void lightWater(int value, float perUnit)
    {
        float baseAlpha = (isType(TileType.LaneChange) ? 0.88f : 0.6f) - (_emphasiseLight ? 0.2f : 0);
        waterLightProjectionSprite?.Color = Color.White.WithAlpha(value > 0 ? baseAlpha + value * perUnit : 0);
    }

    private void lightBody(int value, float perUnit)
    {
        var glow = value > 0 ? _emissionCol * ((_emphasiseLight ? 0.85f : 0.95f) + value * perUnit) : Color.Black;
        _transShadeMesh?.Properties.SetColor(Property.Emission, glow);
        _opaqueBodyMesh?.Properties.SetColor(Property.Emission, glow);
    }
}
