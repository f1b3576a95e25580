/*
 * Loads translations, registers templates and looks, then ties each scene name to its builder;
 * Install has to run before Launch, which loads the first scene by a name registered there.
 */
namespace Oskel.Assets;

/// <summary>Hands everything authored to a freshly started engine.</summary>
public static class GameAssets
{
    public static void Install()
    {
        Language.LoadTranslations();
        PieceTemplates.Register();
        MapTemplates.Register();
        Ripples.Register();
        AlertLook.Register();
        PuzzleCellTemplate.Register();

        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.Register(SceneNames.Main, MainScene.Build, World.Prepare);
        Scenes.Register(SceneNames.LevelEditor, EditorScene.Build);
    }

    public static void Launch() => Scenes.Load(SceneNames.Loading);
}
