namespace Oskel.Game;

/// <summary>
/// A gate that sends the agent on from another, coloured by its connection. The link runs one way only. Its decoration
/// is the gem, which hovers about (0, 4, 0) at a scale of 1 to 2.2 and tumbles about x.
/// </summary>
public sealed class EdgeTeleporter : EdgePiece
{
    /// <summary>How far in front of or behind the gate the burst plays.</summary>
    public const float Margin = 16;

    private const float BurstZ = -30;

    private static readonly Color SprayColor = new(0.525f, 0.5f, 1, 0.4f);

    public ParticleEmitter[] splashParticles = [];

    /// <summary>Glows in the gate's colour.</summary>
    public MeshVisual? islandRend;

    /// <summary>Glows faintly in the gate's colour, and its texture scrolls along u.</summary>
    public MeshVisual? waterfallRend;

    /// <summary>The cell of the gate that this one leads to; a null cell when it leads nowhere.</summary>
    public PositionDelta edgeDestPos = new(0, 0, isEdge: true, isNull: true);

    private TeleportEffect? _teleportEffect;

    public override EdgeType type
    {
        set
        {
            base.type = value;
            updatePowerGemColour();
        }
    }

    public override bool isInvisible
    {
        set
        {
            if (value == isInvisible)
                return;

            foreach (var splash in splashParticles)
                splash.setPlaying(!value, clearWhenStopped: true);
            base.isInvisible = value;
        }
    }

    public EdgeTeleporter? edgeTeleporterDest =>
        edgeDestPos.isNull ? null : gamePieceDelegate?.edgeAtPositionDelta(edgeDestPos) as EdgeTeleporter;

    public static EdgeType teleporterEdgeTypeWithIndex(int index) => index switch
    {
        1 => EdgeType.EdgeTeleporterConnection2,
        2 => EdgeType.EdgeTeleporterConnection3,
        _ => EdgeType.EdgeTeleporterConnection1,
    };

    public static string teleporterColStrWithIndex(int index) => index switch
    {
        1 => Values.Shared?.TeleporterCol2Str,
        2 => Values.Shared?.TeleporterCol3Str,
        _ => Values.Shared?.TeleporterCol1Str,
    } ?? "Yellow";

    public static Color teleporterColWithEdgeType(EdgeType type) => type switch
    {
        EdgeType.EdgeTeleporterConnection2 => Values.Shared?.TeleporterCol2,
        EdgeType.EdgeTeleporterConnection3 => Values.Shared?.TeleporterCol3,
        _ => Values.Shared?.TeleporterCol1,
    } ?? Color.White;

    public void updatePowerGemColour()
    {
        var color = teleporterColWithEdgeType(type);
        decorativeObject?.Find<MeshVisual>()?.Properties.Color = color;
        islandRend?.Properties.SetColor(Property.Emission, color);
        waterfallRend?.Properties.SetColor(Property.Emission, Color.Lerp(color, Color.Black, 0.6f));
        foreach (var splash in splashParticles)
            splash.StartColor = new ColorRange(color.WithAlpha(0.6f), SprayColor);
    }

    public void positionTeleporterEffect(bool faceFront)
    {
        _teleportEffect?.Owner.LocalPosition = new Vector3(0, faceFront ? Margin : -Margin, BurstZ);
        _teleportEffect?.Owner.LocalRotation = Rotations.Euler(faceFront ? 270 : 90, 0, 0);
    }

    /// <summary>Plays the burst on one side of the gate, in the gate's own colour whatever the agent's is.</summary>
    public void performTeleportationEffect(bool invertCol, bool faceFront)
    {
        positionTeleporterEffect(faceFront);
        _teleportEffect?.performTeleportWithColor(teleporterColWithEdgeType(type));
    }

    protected override void OnFirstFrame()
    {
        _teleportEffect = Templates.Get("EdgeTeleportEffect").Make(Owner).Get<TeleportEffect>();
        positionTeleporterEffect(faceFront: true);
        updatePowerGemColour();
    }

    protected override void OnFrame()
    {
        waterfallRend?.Properties.TextureOffset -= new Vector2(0.5f * Clock.Delta, 0);
        if (decorativeObject is not { } gem)
            return;

        float bob = MathF.Sin(1.75f * Clock.Time);
        gem.LocalPosition = new Vector3(0, 4 + 1.5f * bob, 0);
        gem.LocalScale = new Vector3(1 + 0.6f * (1 + bob));
        gem.LocalRotation = Rotations.Euler(360 * MathF.Cos(0.5f * Clock.Time), 0, 0);
    }
}
