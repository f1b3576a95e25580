/*
 * Assembles the firefly from a body, two wings and the lights at its tail, and returns the Agent
 * that drives it. The root stays inactive until all its components are in place. Body and wing
 * materials are made anew for each firefly and handed to its Agent, so recolouring one firefly
 * leaves others alone. FireflyMotion holds the body and wings, and the animator calls on it
 * through Pose.
 */
namespace Oskel.Assets;

/// <summary>Builds the firefly.</summary>
public static class Firefly
{
    /// <summary>
    /// Also the first colour of the flare and the trail, so the firefly starts out red.
    /// </summary>
    private static readonly Color RedGlow = new(1, 0.46f, 0.12f, 0.9f);
    private static readonly Color BlueGlow = new(0.32f, 0.7f, 1, 0.9f);

    /// <summary>A firefly whose home, the centre of its orbit in the menu, is <paramref name="position"/>.</summary>
    public static Agent AddTo(SceneObject parent, Vector3 position)
    {
        var bodyFinish = new Material { Gloss = 0.3f };
        var wingFinish = new Material(Shading.Unlit, Blend.Additive) { IsTwoSided = true };

        var root = parent.AddChild("Firefly", position, active: false);
        var body = root.AddMesh("Body", FireflyModel.Body, bodyFinish).Owner;
        var tail = body.AddChild("Tail", new Vector3(0, FireflyModel.LampY, 0));
        tail.AddHalo(Finish.Spark, 15, new Color(1, 0.96f, 0.8f, 0.75f));

        // The flare lies behind the body, which would otherwise be lost in it.
        var flare = tail.AddHalo(Finish.Spark, 50, RedGlow);
        // Replaces the lift that AddHalo derives from the size, 50 / 3 or about 16.7 towards the
        // camera.
        flare.Lift = -3;

        var motion = new FireflyMotion(body, [AddWing(body, wingFinish, 1), AddWing(body, wingFinish, -1)]);

        root.Add(new AgentParticleEmitter
        {
            fireflyTailTransform = tail,
            pathEmissionPause = 0.075f,
            randomPathPauseRange = 0.08f,
        });
        var agent = root.Add(new Agent
        {
            animator = root.Add(new ProceduralAnimator { Pose = motion.Pose }),
            _bodyMaterial = bodyFinish,
            _wingsMaterial = wingFinish,
            _redFlareColor = RedGlow,
            _blueFlareColor = BlueGlow,
            _redParticleColor = new Color(1.1f, 0.46f, 0.04f),
            _blueParticleColor = new Color(0.14f, 0.55f, 1.1f),
            _flareRenderer = flare,
            _trailRenderer = tail.Add(new TrailVisual
            {
                Material = Finish.Ribbon,
                Time = 0,
                StartWidth = 7,
                EndWidth = 2,
                StartColor = RedGlow,
                EndColor = new Color(1, 0.8f, 0.6f, 0),
            }),
        });
        root.Active = true;
        return agent;
    }

    /// <summary>
    /// Side must be 1 or -1. It places the wing and also mirrors the mesh in x: -1 gives x = -0.7.
    /// Mirroring reverses the winding, which the two-sided finish allows.
    /// </summary>
    private static SceneObject AddWing(SceneObject body, Material finish, int side)
    {
        var wing = body.AddMesh("Wing", FireflyModel.Wing, finish, Stage.At(0.7f * side, 1.6f, 1.4f)).Owner;
        wing.LocalScale = new Vector3(side, 1, 1);
        return wing;
    }
}
