namespace Oskel.Assets;

/// <summary>The lake with its garden and its puzzles, the firefly, and the interface over them.</summary>
public static class MainScene
{
    // Components are created in the order of the tree, so the controller, which calls on all the rest, comes last.
    public static void Build(SceneObject scene)
    {
        SceneValues.AddTo(scene);
        var world = new World(scene);
        var (hub, vignette) = MainCanvas.Build(scene);
        world.Eye.Add(new CameraController
        {
            _waterReflection = world.Lake.Mirror,
            dustParticleSystem = world.Dust,
            _vignetteIMG = vignette,
        });

        var game = new GameManager
        {
            mainCanvas = hub,
            mainAgent = Firefly.AddTo(scene, Garden.FireflyHome),
            puzzleTransform = scene.AddChild("Puzzles"),
            puzzleCanvas = PuzzleOverlay.Build(scene),
            convergePositions = scene.AddChild("Meeting points").Add(new PuzzleConvergePositions()),
            _decorativeMenuObjects = world.Garden.Scenery,
            _waterObject = world.Lake.Water.Owner,
            _waterRipples = Ripples.AddWaterRipples(scene),
        };
        hub.gameManager = game;
        AddCameraTools(world, game);

        var controller = scene.AddChild("Game");
        controller.Add(game);
        controller.Add(world.Garden.Opening);
        controller.Add(new InteropServiceManager { gameManager = game });
    }

    /// <summary>For framing puzzles and recording fly-throughs. They stay off until a designer enables them.</summary>
    private static void AddCameraTools(World world, GameManager game)
    {
        var (camera, opening) = (world.Eye, world.Garden.Opening);
        camera.Add(new CameraPuzzleMovement { Enabled = false, gameManager = game });
        camera.Add(new PanCameraController
        {
            Enabled = false,
            tilePiece = opening.tilePiecesToSwitchOn[0],
            fireflyGO = game.mainAgent.Owner,
            _originPos = camera.Position + opening._cameraOffset,
            _originRot = camera.Rotation,
            _destPos = camera.Position,
            _destRot = camera.Rotation,
        });
    }
}
