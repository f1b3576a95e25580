/*
 * Builds the start, goal, polarity and teleporter pieces and registers each under the name that
 * EdgePiece gives its type. A builder makes the visible objects, then adds the game's component
 * with references to them in its initializer. Helpers such as GateStaging, Wardrobe and GemLight
 * follow, because they take the finished piece or its visuals. Lacquer and Enamel are static, so a
 * change to either shows on all pieces that use it.
 */
namespace Oskel.Assets;

/// <summary>The pieces that stand on edges. Each is built facing +y.</summary>
public static class EdgeTemplates
{
    private static readonly Material Lacquer = new() { Gloss = 0.25f, SelfLight = 0.36f };

    /// <summary>A warm glow of its own softens the polarity disc's pure red and blue.</summary>
    private static readonly Material Enamel = Finish.Glowing(
        new(Shading.Lit, Blend.Alpha) { Gloss = 0.2f, SelfLight = 0.2f }, new(0.14f, 0.12f, 0.04f), Property.Emis);

    public static void Register()
    {
        Register(EdgeType.StartPos, BuildStart);
        Register(EdgeType.GoalPos, BuildGoal);
        Register(EdgeType.InvPolarity, BuildPolarity);
        Register(EdgeType.EdgeTeleporter, BuildTeleporter);
    }

    /// <summary>
    /// The name may be null as far as its type tells, and the "!" checks nothing at run time, so
    /// pass only types that have a name.
    /// </summary>
    private static void Register(EdgeType type, Action<SceneObject> build) =>
        Templates.Register(EdgePiece.prefabNameForType(type)!, build);

    /// <summary>
    /// Landing, light and arrow all hang from one object at water level, so whatever the piece does
    /// to its decorativeObject carries them together.
    /// </summary>
    private static void BuildStart(SceneObject root)
    {
        var model = root.AddChild("Model", Stage.OnWater);
        model.AddMesh("Landing", StartModel.Landing, Finish.Stone);
        model.AddPool(Finish.SoftGlow, new Vector2(52, 76), new Color(0.3f, 0.6f, 0.9f, 0.28f), new(0, 10, 0));
        root.Add(new AgentStartPiece
        {
            type_ = EdgeType.StartPos,
            decorativeObject = model,
            _arrowVisual = model.AddMesh("Arrow", StartModel.Arrow, Finish.Stone),
        });
    }

    private static void BuildGoal(SceneObject root)
    {
        var threshold = root.AddMesh("Threshold", GateModel.Threshold, Finish.Gilded).Owner;
        var gate = root.AddChild("Gate");
        // The second lantern mirrors the first in x, and Stage.At turns height into negative z: a
        // model point (x, y, h) gives (x, y, -h) and (-x, y, -h).
        Vector3[] lanterns = [Stage.At(GateModel.Lantern), Stage.At(GateModel.Lantern * new Vector3(-1, 1, 1))];
        ParticleEmitter AddSparks(Vector3 at) => gate.AddChild("Sparks", at).Add(Sparks.FromGateLantern());

        // The spread runs AddSparks here, once for each lantern. A Select left lazy would add new
        // emitters each time it was enumerated.
        var goal = root.Add(new AgentGoalPiece
        {
            type_ = EdgeType.GoalPos,
            toriiRenderer = gate.Add(new MeshVisual { Mesh = GateModel.Gate, Materials = [Lacquer, Finish.Gilded] }),
            lanternParticleSystems = [.. lanterns.Select(AddSparks)],
        });
        // The pool and halos start with an alpha of 0 and are handed to GateStaging together with
        // the goal.
        root.Add(new GateStaging(
            goal,
            threshold,
            root.AddPool(Finish.SoftGlow, new Vector2(100), new Color(1, 0.38f, 0.04f, 0), Vector3.Zero),
            [.. lanterns.Select(at => gate.AddHalo(Finish.SoftGlow, 30, new Color(0.6f, 0.32f, 0.2f, 0), at))]));
    }

    private static void BuildPolarity(SceneObject root)
    {
        // The piece holds the outer object and the YinYangWrapper sits on the inner one, so each
        // can move its own without overwriting the other's transform.
        var bobbing = root.AddChild("Bobbing");
        var disc = bobbing.AddChild("Disc");
        var (red, redTrail) = AddHalf(disc, 0, new Color(1, 0.3f, 0.12f));
        var (blue, blueTrail) = AddHalf(disc, 180, new Color(0.25f, 0.65f, 1));

        root.Add(new PolarityEdgePiece
        {
            type_ = EdgeType.InvPolarity,
            decorativeObject = bobbing,
            yinYangWrapper = disc.Add(new YinYangWrapper
            {
                _redMeshRend = red,
                _blueMeshRend = blue,
                redTrail = redTrail,
                blueTrail = blueTrail,
            }),
            _narrowLightSprite = root
                .AddPool(Finish.SoftGlow, new Vector2(64), new Color(1.7f, 1.3f, 2, 0.164f), Stage.OnWater),
        });
    }

    private static (MeshVisual Half, TrailVisual Trail) AddHalf(SceneObject disc, float degrees, Color color)
    {
        var half = disc.AddMesh("Half", PolarityModel.Half, Enamel);
        // Both halves share one mesh, and this turn makes them a disc. It carries the trail along:
        // at 180 degrees its offset of 1.3 radii in y points to -y.
        half.Owner.LocalRotation = Rotations.AboutZ(degrees);
        var trail = half.Owner.AddChild("Trail", new Vector3(0, PolarityModel.Radius * 1.3f, 0)).Add(new TrailVisual
        {
            Material = Finish.Comet,
            Spacing = 0.8f,
            StartWidth = 6,
            EndWidth = 2,
            StartColor = color,
            EndColor = color.WithAlpha(0),
        });
        return (half, trail);
    }

    private static void BuildTeleporter(SceneObject root)
    {
        var island = root.AddMesh("Island", TeleporterModel.Islands[0], Finish.Stone, Stage.OnWater);
        // The height is negated by Stage.At, which puts the gem 7 above the pool.
        var gem = root.AddSpindle("Gem", Stage.OnWater + Stage.At(0, -1, TeleporterModel.PoolHeight + 7));
        var gemVisual = gem.Add(new MeshVisual { Mesh = TeleporterModel.Gems[0], Material = Finish.Gem });
        var spray = root.AddChild("Spray", Stage.OnWater + Stage.At(0, TeleporterModel.Foot, 2));
        var water = new Material { Texture = PieceTextures.Falls, Gloss = 0, SelfLight = 0.35f };

        var teleporter = root.Add(new EdgeTeleporter
        {
            type_ = EdgeType.EdgeTeleporterConnection1,
            decorativeObject = gem,
            islandRend = island,
            waterfallRend = root.AddMesh("Waterfall", TeleporterModel.Waterfall, water, Stage.OnWater),
            splashParticles = [spray.Add(Sparks.Spray())],
        });
        root.Add(new Wardrobe(island, TeleporterModel.Islands, Pair));
        root.Add(new Wardrobe(gemVisual, TeleporterModel.Gems, Pair));
        // The halo hangs from the spindle's mount, not from the gem, so it doesn't spin. The
        // mount's y axis points up, so it sits 4 above the gem's centre.
        root.Add(new GemLight(gemVisual,
        [
            root.AddPool(Finish.SoftGlow, new Vector2(56, 72), Color.White.WithAlpha(0.3f), Stage.OnWater.WithY(6)),
            gem.Parent!.AddHalo(Finish.SoftGlow, 24, Color.White.WithAlpha(0.25f), new Vector3(0, 4, 0)),
        ]));

        // Read afresh at each call, so island and gem follow a later change of type together.
        // Connection3 gives 2, the third of each set; types not listed give 0.
        int Pair() => teleporter.type switch
        {
            EdgeType.EdgeTeleporterConnection2 => 1,
            EdgeType.EdgeTeleporterConnection3 => 2,
            _ => 0,
        };
    }
}
