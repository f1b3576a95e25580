/*
 * Lays out the main menu and wires its buttons to the CanvasMainScene passed in, which must
 * therefore exist first. The centre pieces hang on two shared anchors, and the corner buttons are
 * placed from the edges. The CanvasMainMenuUI made at the end receives just the labels and is what
 * Build returns.
 */
namespace Oskel.Assets;

/// <summary>The title above the garden, the large button below it, and the quiet buttons in the corners.</summary>
public static class MainMenuPanel
{
    /// <summary>
    /// Anchors are fractions of the panel, so the title and the play button keep their relative
    /// heights when the window changes shape. The subtitle and the row of choices are offset from
    /// them and move along.
    /// </summary>
    private static readonly Vector2 TitleAnchor = new(0.5f, 0.81f);
    private static readonly Vector2 PlayAnchor = new(0.5f, 0.36f);

    public static CanvasMainMenuUI Build(SceneObject parent, CanvasMainScene hub)
    {
        var panel = parent.AddGroup("MainMenu").Owner;
        panel.AddImage("Shade", Plates.ShadeFromBottom, Theme.Night.WithAlpha(0.7f), Place.Along(Anchors.Bottom, 340));

        Wordmark.AddTo(panel, TitleAnchor, 0);
        var subtitle = panel.AddLabel(
            "Subtitle", Translation.Get("MainMenu/Subtitle"),
            Theme.Overline with { Size = 24, Weight = FontWeight.Regular, Spacing = 42, Color = Theme.PaleEmber },
            Place.At(TitleAnchor, 0, -122, 900, 40));

        var play = panel.AddPillButton(
            "PlayButton", Translation.Get("MainMenu/Play"), Place.At(PlayAnchor, 0, 0, 400, 104), hub.playButtonClicked,
            colors: Theme.PrimaryColors, style: Theme.Action with { Size = 42, Spacing = 14 });
        AddChoice(-1, "LevelSelectButton", Icons.Map, "MainMenu/Path Select", hub.levelSelectButtonClicked);
        AddChoice(0, "SettingsButton", Icons.Settings, "MainMenu/Settings", hub.settingsButtonClicked);
        AddChoice(1, "ExitButton", Icons.Exit, "MainMenu/Exit", hub.exitButtonClicked);
        AddCorners(panel, hub);

        return panel.Add(new CanvasMainMenuUI
        {
            largePlayButtonText = play.Label(),
            subtitleLabel = subtitle,
            versionText = panel.AddLabel(
                "Version", "", Theme.Note with { Size = 20, Color = Theme.MutedInk.WithAlpha(0.5f) },
                Place.At(Anchors.Bottom, 0, 52, 200, 40)),
        });

        // Columns -1, 0 and 1 fall at -190, 0 and 190 units, which centres the row under the play
        // button. The term is a translation key, looked up here.
        void AddChoice(int column, string name, ImageSource icon, string term, Action clicked) => panel.AddRoundButton(
            name, icon, Place.At(PlayAnchor, column * 190, -148, Theme.SmallButton + 8), clicked,
            Translation.Get(term));
    }

    private static void AddCorners(SceneObject panel, CanvasMainScene hub)
    {
        const float Margin = 28, Height = 52;
        var editor = panel.AddQuietButton(
            "LevelEditorButton", Icons.Pencil, Translation.Get("MainMenu/Level editor"),
            Place.Against(Anchors.BottomLeft, Margin, Margin, 0, Height), hub.levelEditorButtonClicked);
        // The editor button is asked for with a width of 0 and its actual width is read back, so
        // it has to be built first. Were it 200 wide, this one would start at 28 + 200 + 12 = 240.
        // A longer translation pushes it along.
        var feedback = panel.AddQuietButton(
            "FeedbackButton", Icons.Mail, Translation.Get("MainMenu/Feedback"),
            Place.Against(Anchors.BottomLeft, Margin + editor.Placement.Size.X + 12, Margin, 0, Height),
            hub.feedbackButtonClicked);
        // Without an address the button is still built but left inactive, so nothing else needs to
        // know whether it is there.
        feedback.Owner.Active = OutsideLinks.FeedbackAddress is not null;
        panel.AddQuietButton(
            "ResetProgressButton", Icons.Reset, Translation.Get("MainMenu/Reset"),
            Place.Against(Anchors.BottomRight, -Margin, Margin, 0, Height), hub.resetPlaySessionButtonClicked);
    }
}
