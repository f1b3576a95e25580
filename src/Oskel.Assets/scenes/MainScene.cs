namespace Oskel.Assets;

/// <summary>The lake with its garden and its puzzles, the firefly, and the interface over them.</summary>
public static class MainScene
{
    // Components are created in the order of the tree, so the controller, which calls on all the rest, comes last.
    public static void Build(SceneObject scene)
    {
        SceneValues.AddTo(scene);
        var lake = new Lake(scene);
        var eye = scene.AddChild("Camera", new Vector3(0, -1500, -40));
        eye.LookAt(new Vector3(0, -2000, 0), -Vector3.UnitZ);
        eye.Add(new Camera { FieldOfView = 35, FarClip = 4000 });
        var dust = eye.AddChild("Dust").Add(new ParticleEmitter());
        var (hub, vignette) = MainCanvas.Build(scene);
        eye.Add(new CameraController { _waterReflection = lake.Mirror, dustParticleSystem = dust, _vignetteIMG = vignette });

        var game = new GameManager
        {
            mainCanvas = hub,
            mainAgent = Firefly.AddTo(scene, new Vector3(0, -1800, 0)),
            puzzleTransform = scene.AddChild("Puzzles"),
            puzzleCanvas = PuzzleOverlay.Build(scene),
            convergePositions = scene.AddChild("Meeting points").Add(new PuzzleConvergePositions()),
            _waterObject = lake.Water.Owner,
            _waterRipples = Ripples.AddWaterRipples(scene),
        };
        hub.gameManager = game;
        AddCameraTools(eye, game);

        var controller = scene.AddChild("Game");
        controller.Add(game);
        controller.Add(new InteropServiceManager { gameManager = game });
    }

    /// <summary>For framing puzzles and recording fly-throughs. A designer enables them here; players never meet them.</summary>
    private static void AddCameraTools(SceneObject camera, GameManager game)
    {
        camera.Add(new CameraPuzzleMovement
        {
            Enabled = false,
            puzzleInPlay = () => game.gameState == GameMenuState.Puzzle ? game.curPuzzle : null,
        });
        camera.Add(new PanCameraController { Enabled = false, fireflyGO = game.mainAgent.Owner });
    }
}
