namespace Oskel.Assets;

/// <summary>
/// The main menu's picture. The gate stands under the moon on the right, lanterns drift towards it from the left, and
/// bamboo and reeds close the sides. The middle is left to the title and the buttons.
/// </summary>
public sealed class Garden
{
    public const float GateAcross = 0.53f;
    public const float GateDistance = 720;

    private const float GateScale = 3.3f;

    private static readonly Color Flame = new(1, 0.5f, 0.2f);
    private static readonly Material GateLacquer = new() { Gloss = 0.35f, SelfLight = 0.03f, Glow = 0.1f };
    private static readonly Material GatePaper = new() { Gloss = 0, Glow = 0.7f };

    private readonly GardenLayout _layout;

    public Garden(SceneObject scene)
    {
        var garden = scene.AddChild("Garden");
        _layout = new GardenLayout(garden);

        var firstLight = new Light { Color = Flame, Range = 150 };
        Opening = new GameStartupSequence
        {
            executeInEdit = true,
            _cameraOffset = MenuView.OpeningOffset,
            tilePiecesToSwitchOn =
            [
                AddLantern(TileType.Pivot1, across: -0.5f, distance: 305, turn: 20, firstLight),
                AddLantern(TileType.Pivot2, across: -0.72f, distance: 440, turn: -15),
                AddLantern(TileType.Pivot3, across: -0.33f, distance: 640, turn: 10),
                AddLantern(TileType.Pivot3, across: 0.3f, distance: 820, turn: 50),
                AddLantern(TileType.Pivot3, across: 0.79f, distance: 470, turn: -25),
            ],
            lightsToSwitchOn = [firstLight],
            goalPieceToSwitchOn = AddGate(),
            particleSystemsList = [AddGlimmers(-0.8f, 400), AddGlimmers(0.85f, 520)],
        };

        foreach (var (name, mesh, materials, across, distance, give) in Planting.Plants)
            _layout.AddSpot(name, across, distance, give).AddMesh(name, mesh, materials);
        garden.Add(_layout.MakeManager());
    }

    /// <summary>The middle of the firefly's circle, over the nearest lanterns.</summary>
    public static Vector3 FireflyHome => MenuView.Place(-0.42f, 390, height: 52);

    /// <summary>The opening, filled with all that it lights. It belongs beside the game controller.</summary>
    public GameStartupSequence Opening { get; }

    /// <summary>Everything that stands in the garden.</summary>
    public SceneObject[] Scenery => [.. _layout.Spots];

    /// <param name="openingLight">Switched on by the opening; without it a light follows the flame.</param>
    private TilePiece AddLantern(TileType type, float across, float distance, float turn, Light? openingLight = null)
    {
        // Those near the middle stay put, since the buttons between them keep their size.
        float give = 0.75f * Falloff.Ramp(0.3f, 0.55f, MathF.Abs(across));
        var spot = _layout.AddSpot("Lantern", across, distance, give);
        var template = Templates.Get(TilePiece.prefabNameForType(type)!);
        var tile = template.Make(spot, -Stage.OnWater, Rotations.AboutZ(turn)).Get<TilePiece>();

        var halo = spot.AddHalo(Finish.SoftGlow, 86, Flame.WithAlpha(0.27f), Stage.At(0, 0, 15), glowsOver: true);
        var light = halo.Owner.AddChild("Light", Stage.At(0, 0, 12))
            .Add(openingLight ?? new Light { Color = Flame, Range = 150, Intensity = 1.6f });
        halo.Owner.Add(new Lamp(() => tile.curValue > 0, halo, openingLight is null ? light : null));
        return tile;
    }

    private AgentGoalPiece AddGate()
    {
        var spot = _layout.AddSpot("Gate", GateAcross, GateDistance, give: 0);
        var template = Templates.Get(EdgePiece.prefabNameForType(EdgeType.GoalPos)!);
        var gate = template.Make(spot, default, Rotations.AboutZ(-7)).Get<AgentGoalPiece>();
        gate.Owner.LocalScale = new Vector3(GateScale);
        gate.toriiRenderer!.Materials = [GateLacquer, GatePaper];

        var halo = spot.AddHalo(Finish.SoftGlow, 170, Flame.WithAlpha(0.06f), Stage.At(0, 0, 75), glowsOver: true);
        var light = spot.AddChild("Light", Stage.At(-45, -55, 55))
            .Add(new Light { Color = Flame, Range = 230, Intensity = 1.15f });
        spot.Add(new Lamp(() => gate.puzzleCompleteLanternsOn, halo, light));
        return gate;
    }

    private ParticleEmitter AddGlimmers(float across, float distance) => _layout
        .AddSpot("Glimmers", across, distance, give: 1)
        .AddChild("Swarm", Stage.At(0, 0, 50))
        .Add(Motes.Glimmers(new Vector3(170, 240, 75)));
}
