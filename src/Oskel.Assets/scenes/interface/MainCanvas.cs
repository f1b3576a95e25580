/*
 * Builds the canvas from back to front, so each call's place in the sequence decides what it
 * covers. The hub is created first because the main menu, map and settings panels take it or its
 * back handlers.
 */
namespace Oskel.Assets;

/// <summary>The main scene's whole interface, from back to front.</summary>
public static class MainCanvas
{
    /// <summary>The caller gives the hub its game controller, and the camera the vignette.</summary>
    public static (CanvasMainScene Hub, Image Vignette) Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("MainCanvas");
        var vignette = canvas.AddImage("Vignette", Plates.Vignette, Color.Clear);
        var hub = new CanvasMainScene();
        hub.mainMenuUITouch = MainMenuPanel.Build(canvas, hub);
        hub.gameUI = PuzzleControlsPanel.Build(canvas);
        hub.tooltipUI = HintBanner.Build(canvas);
        hub.puzzleCompleteUI = CompletionPanel.Build(canvas);
        hub.pauseUI = PausePanel.Build(canvas);
        hub.levelSelect = MapPanel.Build(canvas, hub.levelSelectBackButtonClicked);
        hub.settingsUI = SettingsPanel.Build(canvas, hub.settingsBackButtonClicked);
        hub.rateCanvas = RatePanel.Build(canvas);
        hub.selectionUIObject = canvas.AddImage(
            "SelectionFrame", Plates.Outline(12), Theme.Ember, Place.Centered(Theme.MediumButton)).Owner;
        // Added after all the panels, so that the fade covers them.
        hub.fullscreenFade = canvas.AddImage("BlackFade", null, Color.Clear).Owner.Add(new FullscreenBlack());
        // The hub joins the canvas last, so anything that reads its fields on being added finds
        // them set.
        return (canvas.Add(hub), vignette);
    }
}
