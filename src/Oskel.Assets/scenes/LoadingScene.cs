namespace Oskel.Assets;

/// <summary>The first thing seen: the sound notice on black, while the main scene is prepared.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Camera").Add(new Camera());
        SoundStage.AddTo(scene);

        var (notice, label) = SoundNotice.Build(scene);
        scene.AddChild("Loader").Add(new MainSceneLoader { headphonesCanvasGroup = notice, audioLabel = label });
    }
}
