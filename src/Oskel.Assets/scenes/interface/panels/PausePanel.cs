/*
 * Builds the pause screen over a scrim and returns its CanvasPauseUI. That object is created
 * first, with the flame and the title, because the buttons below take their click handlers from
 * it, and it joins the panel once they are done.
 */
namespace Oskel.Assets;

/// <summary>A lantern over the puzzle's name, and the four ways on.</summary>
public static class PausePanel
{
    /// <summary>
    /// Heights are measured from the panel's middle: the title spans -28 to 68, the small line
    /// above it 76 to 116, and the three round buttons are centred at -190.
    /// </summary>
    private const float ButtonsY = -190;
    private const float ButtonsApart = 240;

    public static CanvasPauseUI Build(SceneObject parent)
    {
        var panel = parent.AddGroup("Pause").Owner;
        panel.AddScrim(1.06f);
        panel.AddImage("Shade", Plates.Glow, Theme.Night, Place.Centered(0, 0, 2000, 1700));
        var pause = new CanvasPauseUI
        {
            flameSystem = HangingLantern.AddTo(panel, Anchors.Center, 310),
            puzzleTitle = panel.AddLabel(
                "PausedTitle", "", Theme.Title with { Spacing = 6 }, Place.Centered(0, 20, 1200, 96)),
        };
        // The flame starts switched off, and the reference in flameSystem is the handle for
        // lighting it.
        pause.flameSystem.Owner.Active = false;
        panel.AddLabel("Paused", Translation.Get("GameUI/Paused"), Theme.Overline, Place.Centered(0, 96, 600, 40));
        panel.AddFlourish(Anchors.Center, -52);

        panel.AddRoundButton(
            "PauseLevelSelectButton", Icons.Map, Place.At(Anchors.Center, -ButtonsApart, ButtonsY, Theme.MediumButton),
            pause.levelSelectButtonTapped, Translation.Get("MainMenu/Path Select"));
        panel.AddRoundButton(
            "ResumeButton", Icons.Play, Place.At(Anchors.Center, 0, ButtonsY, Theme.LargeButton),
            pause.resumeButtonTapped, Translation.Get("GameUI/Resume"), Theme.PrimaryColors);
        panel.AddRoundButton(
            "PauseResetButton", Icons.Reset, Place.At(Anchors.Center, ButtonsApart, ButtonsY, Theme.MediumButton),
            pause.resetButtonTapped, Translation.Get("GameUI/Reset"));
        // The label is kept and not the button, so its text can be reached later. The width of 0
        // leaves the button to size itself to that text.
        pause.mainMenuLabel = panel.AddQuietButton(
            "PauseMainMenuButton", Icons.Gate, Translation.Get("MainMenu/Main menu"), Place.Centered(0, -420, 0, 60),
            pause.mainMenuButtonTapped).Label();
        return panel.Add(pause);
    }
}
