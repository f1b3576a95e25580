/*
 * Tests the pause, completion, settings and rating panels, each alone on a canvas made by
 * `PanelRig`. A recording hub stands where the panel's parent would be, so a click leads to a
 * report and not to a real change of menu or settings. Links are caught by the host and read from
 * `OpenedLinks`. Time moves only when a test runs the host, which lets a test look at a fade
 * halfway.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class MenuPanelTests
{
    /// <summary>
    /// There is no website address among these, which is why the website button cannot be clicked
    /// in the link test.
    /// </summary>
    private static readonly HostOptions WithAddresses = new()
    {
        Settings = new()
        {
            [OutsideLinks.PrivacySetting] = "https://example.org/privacy",
            [OutsideLinks.StoreSetting] = "https://example.org/store",
            [OutsideLinks.FeedbackSetting] = "hello@example.org",
        },
    };

    [Fact]
    public void A_fade_switches_input_at_once_and_reports_only_the_direction_that_it_ends_in()
    {
        using var rig = new PanelRig<CanvasPauseUI>(PausePanel.Build);
        var pause = rig.Panel;
        pause.animateCanvasUI(false, 0, 0, Ease.Linear);
        pause.animateCanvasUI(true, 1, 0.5f, Ease.Linear);
        // The panel counts as active during the delay already, before its alpha has begun to rise.
        Assert.True(pause.canvasIsActive && pause.isAnimating);

        rig.Host.Run(1);
        // After a delay of 0.5 seconds, half of the one-second fade has run: (1 - 0.5) / 1 = 0.5.
        Assert.Equal(0.5f, pause.canvasGroup.Alpha, 0.02f);
        pause.animateCanvasUI(false, 1, 0, Ease.Linear);
        rig.Host.Run(1.1f);
        // The fade in was cut short, so it must leave no `in` behind.
        Assert.Equal(["out"], rig.Hub.Reports);
        Assert.Equal((0, false), (pause.canvasGroup.Alpha, pause.flameSystem.IsPlaying));

        pause.animateCanvasUI(true, 0.2f, 0, Ease.Linear);
        rig.Host.Run(0.3f);
        Assert.Equal(["out", "in"], rig.Hub.Reports);
        Assert.True(pause.flameSystem is { IsPlaying: true, IsRunning: true });
    }

    [Theory]
    [InlineData(false, 1, "1 puzzle solved", "Next puzzle", "puzzleCompleteUIUserClickedNextPuzzle()")]
    [InlineData(true, 2, "2 puzzles solved", "Path Select", "puzzleCompleteUIUserClickedLevelSelect(True)")]
    public void The_completion_panel_offers_the_next_puzzle_or_only_the_map(
        bool mapOnly, int solved, string count, string caption, string report)
    {
        using var rig = new PanelRig<CanvasPuzzleCompleteUI>(CompletionPanel.Build).Shown();
        var panel = rig.Panel;
        // Sets the opposite mode first, so that each row tests a switch and not just the state the
        // panel was built in.
        panel.setLevelSelectOnlyModeToActive(!mapOnly);
        panel.setLevelSelectOnlyModeToActive(mapOnly);
        panel.setPuzzleTitleAndCompletedPuzzled("Here/There", solved);
        rig.Host.Click("NextPuzzleButton");

        Assert.Equal(("Here/There", count), (panel._titleLabel.Text, panel._solvedPuzzlesLabel.Text));
        Assert.Equal((caption, report), (panel._nextPuzzleBTN.Label().Text, rig.Hub.Reports.Single()));
        Assert.Equal(!mapOnly, WindowlessHost.CanClick("CompletionLevelSelectButton"));
        // In map-only mode the level-select button is gone and the next-puzzle button takes over
        // its place beside the title, no more than 20 away.
        var firstButton = mapOnly ? panel._nextPuzzleBTN : panel._levelSelectBTN;
        Assert.InRange(firstButton.Placement.ScreenRect.Min.X - panel._titleLabel.Placement.ScreenRect.Max.X, 0, 20);
    }

    [Fact]
    public void Settings_report_the_player_s_changes_but_not_their_own_filling_in()
    {
        using var rig = new PanelRig<CanvasSettingsUI>(BuildSettings).Shown();
        var player = new PlayerData();
        // One setting differs from the rest of the new player's data, so filling in the panel has
        // a toggle to set by itself. A report from that would appear as an extra entry below.
        player.setBoolForSetting(GameSetting.Atmos, false, false);
        rig.Panel.setupUIWithPlayerData(player);
        foreach (string name in new[] { "Music", "Ambience", "Effects", "Hints", "Express", "Battery" })
            rig.Host.Click($"{name}Toggle");

        GameSetting[] settings =
        [
            GameSetting.Music, GameSetting.Atmos, GameSetting.SoundFX,
            GameSetting.Tooltips, GameSetting.ExpressMode, GameSetting.BatterySaveMode,
        ];
        // The hub only records, so the player's values are still those from before the clicks, and
        // each report must carry the opposite. The settings are listed in the order of the toggles
        // clicked.
        Assert.Equal(
            settings.Select(setting => $"settingsUIToggleChanged({setting}, {!player.boolValForSetting(setting)})"),
            rig.Hub.Reports);
    }

    [Fact]
    public void A_link_has_a_button_only_with_an_address_and_opens_only_after_a_yes()
    {
        using var rig = new PanelRig<CanvasSettingsUI>(BuildSettings, WithAddresses).Shown();
        Assert.False(WindowlessHost.CanClick("WebsiteButton"));
        foreach (string answer in new[] { "AlertFirstButton", "AlertSecondButton" })
        {
            // On the second pass this proves that the first answer opened nothing; the link comes
            // from the second button.
            Assert.Empty(rig.Host.OpenedLinks);
            rig.Host.Click("PrivacyButton");
            rig.Host.Click(answer);
            rig.Host.Run(0.5f);
        }

        Assert.Equal([new Uri("https://example.org/privacy")], rig.Host.OpenedLinks);
    }

    [Fact]
    public void The_feedback_mail_is_percent_encoded()
    {
        using var host = new WindowlessHost(WithAddresses);
        OutsideLinks.OpenFeedbackMail("v1.2");
        // `AbsoluteUri` keeps the escapes, whereas `Uri.ToString` would undo some of them. A space
        // must become %20 and a line break %0D%0A.
        Assert.Equal(
            "mailto:hello@example.org?subject=VESK%20Feedback%20%28v1.2%29"
            + "&body=Hey%20Wendle%21%0D%0A%20Here%20is%20some%20feedback...%0D%0A",
            host.OpenedLinks.Single().AbsoluteUri);
    }

    [Fact]
    public void The_rate_panel_stays_through_a_store_visit_and_counts_as_fading_until_it_has_gone()
    {
        using var rig = new PanelRig<CanvasRateGame>(RatePanel.Build, WithAddresses);
        rig.Panel.animateCanvasUI(true, 0.8f, 0, Ease.Linear);
        rig.Host.Run(1);
        rig.Host.Click("GiveRatingButton");
        // The second press must not open the store again; the single link below checks that.
        rig.Host.Click("GiveRatingButton");
        Assert.Equal([new Uri("https://example.org/store")], rig.Host.OpenedLinks);
        Assert.Equal(
            ("Thank You!", "Continue"), (rig.Panel._giveRatingBTNLabel.Text, rig.Panel._finishedRatingBTNLabel.Text));
        // The fade of 0.8 seconds is over after one second, yet the panel goes on counting as
        // animating while it is shown.
        Assert.True(rig.Panel.isAnimating);

        rig.Host.Click("SkipRatingButton");
        rig.Host.Click("SkipRatingButton");
        // The hub does not act on the dismissal, so the test starts the fade out itself. Two
        // presses on skip still make one report.
        rig.Panel.animateCanvasUI(false, 0.7f, 0, Ease.Linear);
        rig.Host.Run(1);
        Assert.Equal(["rateGameDismiss(False)"], rig.Hub.Reports);
        Assert.False(rig.Panel.isAnimating);
    }

    /// <summary>
    /// Gives the settings panel an empty back action, so that it fits the one-argument builder that
    /// `PanelRig` takes.
    /// </summary>
    private static CanvasSettingsUI BuildSettings(SceneObject canvas) => SettingsPanel.Build(canvas, () => { });
}
