namespace Oskel.Game;

/// <summary>Scenery that stands on a cell. It takes no input and shows no value.</summary>
public sealed class TileDecorative : TilePiece
{
    /// <summary>The highest variation; the first is 1.</summary>
    public const int VariationCount = 38;

    private static readonly string[] TemplateNames =
    [
        "LillyPad1", "Bamboo1", "Bamboo2", "FlowerBlueSingle", "FlowerPurpleSingle", "FlowerRedSingle", "FlowersRed1",
        "FlowerRedTallSingle", "FlowersRed2", "BambooSingle1", "BambooSingle2", "BambooSingle3",
        "Mushroom1", "Mushroom2", "Mushroom3", "Mushroom4", "Mushroom5", "Mushroom6",
        "Shrub1", "Shrub2", "Shrub3", "Shrub4", "Rock1", "Rock2", "Rock3", "Rock4", "Rock5",
        "FlowerRedTallSingle", "Reeds1", "Reeds2", "Reeds3", "Reeds4",
        "FlowersPurple1", "FlowersPurple2", "FlowersBlue1", "FlowersBlue2", "FlowersRedTall1", "FlowersRedTall2",
    ];

    /// <summary>Whether the decoration rocks on the water and slowly turns.</summary>
    public bool decorativeDoesFloat;

    /// <summary>Degrees a second.</summary>
    public float decorativeRotSpeed { get; private set; }

    public override TileType type
    {
        set => type_ = value;
    }

    public static string prefabNameForVariation(int variation) =>
        TemplateNames[variation is >= 1 and <= VariationCount ? variation - 1 : 0];

    protected override void OnFirstFrame()
    {
        if (decorativeDoesFloat)
            floatyAngle = decorativeRotSpeed = (Chance.Between(0, 1) > 0.5f ? -1 : 1) * Chance.Between(5, 10);
    }

    protected override void OnFrame()
    {
        if (isInvisible || !decorativeDoesFloat || decorativeObject is null)
            return;

        var angles = floatyAngles() + Vector3.UnitZ * (decorativeRotSpeed * Clock.Time);
        decorativeObject.LocalRotation = Rotations.Euler(angles.X, angles.Y, angles.Z);
    }

    // Scenery has no light to flicker.
    protected override void OnEnable()
    {
    }
}
