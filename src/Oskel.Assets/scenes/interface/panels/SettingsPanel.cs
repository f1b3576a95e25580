/*
 * Builds the settings screen around one CanvasSettingsUI, which is made first so that rows and
 * links can bind to its handlers, and is added to the panel last, with its toggles set. AddSection
 * places a card, AddRow stacks switches in it, and AddLinks lines up buttons whose widths are
 * known only once their text is measured.
 */
namespace Oskel.Assets;

/// <summary>Two cards of three switches, and under them whichever links have an address.</summary>
public static class SettingsPanel
{
    private const float RowHeight = 128;
    private const float Padding = 20;
    /// <summary>
    /// Three rows with padding above and below: 3 * 128 + 2 * 20 = 424 high.
    /// </summary>
    private static readonly Vector2 CardSize = new(610, 3 * RowHeight + 2 * Padding);

    public static CanvasSettingsUI Build(SceneObject parent, Action onBack)
    {
        var panel = parent.AddGroup("Settings").Owner;
        var settings = new CanvasSettingsUI();
        panel.AddScrim(0.8f);
        panel.AddScreenTitle(Translation.Get("MainMenu/Settings"));
        panel.AddBackButton("SettingsBackButton", onBack);

        var sound = AddSection(panel, "Sound", -1);
        settings.musicToggle = AddRow(sound, 0, "Music", settings.musicToggleChanged);
        settings.atmosToggle = AddRow(sound, 1, "Ambience", settings.atmosToggleChanged);
        settings.soundFXToggle = AddRow(sound, 2, "Effects", settings.soundFXToggleChanged);

        var play = AddSection(panel, "Play", 1);
        settings.tooltipToggle = AddRow(play, 0, "Hints", settings.tooltipToggleChanged);
        settings.expressModeToggle = AddRow(play, 1, "Express", settings.expressModeToggleChanged);
        settings.batterySaveToggle = AddRow(play, 2, "Battery", settings.batterySaveToggleChanged);

        AddLinks(
            panel,
            ("Website", Icons.Globe, OutsideLinks.Website, settings.bramwickButtonClicked),
            ("Social", Icons.Speech, OutsideLinks.Social, settings.twitterButtonClicked),
            ("Privacy", Icons.Shield, OutsideLinks.Privacy, settings.privacyPolicyButtonClicked));
        return panel.Add(settings);
    }

    /// <summary>
    /// The name is also part of the translation key. Side is -1 for left and 1 for right: centres
    /// 325 from the middle leave 40 between the cards.
    /// </summary>
    private static SceneObject AddSection(SceneObject panel, string name, int side)
    {
        var card = panel.AddCard(
            name, Placement.At(Anchors.Center, new Vector2(side * (CardSize.X / 2 + 20), -20), CardSize));
        card.AddLabel(
            "Heading", Translation.Get($"Settings/{name}"), Theme.Overline,
            Place.Against(Anchors.TopLeft, 2 * Padding + 4, 58, 400, 40), TextAlign.Left);
        return card;
    }

    /// <summary>
    /// Indices 0, 1 and 2 give centres at 128, 0 and -128, from the top down, which fills the card.
    /// The name also picks two translations, such as "Settings/Music" and "Settings/Music note".
    /// </summary>
    private static Toggle AddRow(SceneObject card, int index, string name, Action<bool> changed)
    {
        const float Indent = Padding + 4, SwitchRoom = 130;
        var toggle = card.AddSwitchRow(
            $"{name}Toggle", Place.Across((1 - index) * RowHeight, RowHeight, Padding, Padding), changed);
        toggle.Owner.AddLabel(
            "Label", Translation.Get($"Settings/{name}"), Theme.Body, Place.Across(18, 48, Indent, SwitchRoom),
            TextAlign.Left);
        toggle.Owner.AddLabel(
            "Note", Translation.Get($"Settings/{name} note"), Theme.Note, Place.Across(-22, 36, Indent, SwitchRoom),
            TextAlign.Left);
        // The rule lies on the row's upper edge, so the top row goes without.
        if (index > 0)
            toggle.Owner.AddImage(
                "Rule", null, Theme.Ink.WithAlpha(0.07f), Place.Across(RowHeight / 2, 1.5f, Indent, Indent));
        return toggle;
    }

    private static void AddLinks(
        SceneObject panel, params (string Name, ImageSource Icon, string? Address, Action Clicked)[] links)
    {
        const float Gap = 36;
        // The width starts at minus one gap to cancel the gap that comes with the first link.
        // Widths of 150 and 200 put the links at 0 and 186 and make the row 386 wide, still
        // centred.
        var row = Place.Centered(0, -CardSize.Y / 2 - 110, -Gap, 56);
        var area = panel.AddArea("Links", row);
        foreach (var (name, icon, _, clicked) in links.Where(link => link.Address is not null))
        {
            var place = Place.Against(Anchors.Left, row.Size.X + Gap, 0, 0, row.Size.Y);
            area.AddQuietButton($"{name}Button", icon, Translation.Get($"Settings/{name}"), place, clicked);
            // This must follow AddQuietButton, which writes the measured width into place.
            row.Size += new Vector2(Gap + place.Size.X, 0);
        }
    }
}
