/*
 * Walks one game from the main menu through settings, a puzzle, pause, completion and the rate
 * panel, once for each window size and language. At every stop Inspect collects the faults of that
 * panel's controls and fails with the full list. The stops depend on each other, since each step
 * starts from the state the last one reached.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>On every shape of window and in each language, each screen's controls are whole and apart.</summary>
public sealed class ScreenLayoutTests
{
    private static readonly Dictionary<string, string> EveryLink = new()
    {
        [OutsideLinks.WebsiteSetting] = "https://example.org/",
        [OutsideLinks.SocialSetting] = "https://example.org/social",
        [OutsideLinks.PrivacySetting] = "https://example.org/privacy",
        [OutsideLinks.StoreSetting] = "https://example.org/store",
        [OutsideLinks.FeedbackSetting] = "hello@example.org",
    };

    [Theory]
    [InlineData(1024, 768, "en-GB")]
    [InlineData(1280, 720, "en-GB")]
    [InlineData(1680, 720, "en-GB")]
    [InlineData(1024, 768, "zh-CN")]
    [InlineData(1680, 720, "zh-CN")]
    public void Nothing_is_cut_off_or_covers_another_control(int width, int height, string language)
    {
        using var rig = GameRig.AtMainMenu(
            new HostOptions { ScreenSize = new(width, height), Language = language, Settings = EveryLink });
        var play = WindowlessHost.FindControl<Button>("PlayButton").Placement.ScreenRect.Center;
        // The centre of the play button is compared as a share of the window, so one expectation
        // serves every size: at 1280 by 720 it is 640 across and about 259 in height.
        Expect.Near(new Vector2(0.5f, 0.36f), play / new Vector2(width, height));
        Inspect(rig.Hub.mainMenuUI, "main menu");

        rig.Go("SettingsButton", Settings);
        Inspect(rig.Hub.settingsUI, "settings");
        rig.Go(Key.Escape, MainMenu);

        rig.Go("PlayButton", GameMenuState.Puzzle);
        rig.Host.Run(5);
        Inspect(rig.Hub.gameUI, "puzzle");
        rig.Go(Key.Escape, PuzzlePause);
        Inspect(rig.Hub.pauseUI, "pause");
        rig.Go(Key.Escape, GameMenuState.Puzzle);

        // The completion panel is reached by really solving the puzzle and flying it, so it is
        // measured as a player would meet it.
        rig.SetSolution();
        rig.Fly();
        rig.WaitFor(PuzzleComplete);
        Inspect(rig.Hub.puzzleCompleteUI, "completion");
        // The rate panel is brought up directly, with zero times, while the game is still in the
        // completion state. Inspect looks only beneath the panel it is given, so controls of the
        // completion panel do not count here.
        rig.Hub.rateCanvas.animateCanvasUI(true, 0, 0, Ease.Linear);
        Inspect(rig.Hub.rateCanvas, "rate panel");

        void Inspect(CanvasGroupBase panel, string screen)
        {
            List<string> faults = [];
            var window = new Rect(Vector2.Zero, new Vector2(width, height));
            var buttons = Scenes.All<Button>().Select(button => button.Owner).Where(InSight).ToList();
            var labels = Scenes.All<Label>().Where(label => label.Text != "").Select(label => label.Owner);

            foreach (var shown in buttons.Concat(labels.Where(InSight)))
            {
                var rect = Placement.Of(shown).ScreenRect;
                // The part inside the window equals the whole rectangle only if nothing sticks
                // out. One from -5 to 50 is cut to 0 to 50 and so differs.
                if (rect.Intersection(window) != rect)
                    faults.Add($"{screen}: {shown.Name} reaches beyond the window");
            }

            // Each button is compared with those before it in the list, so a pair is tested once
            // and no button meets itself: for A, B, C the pairs are B-A, C-A and C-B. Labels take
            // no part.
            faults.AddRange(
                from one in buttons
                from other in buttons.TakeWhile(other => other != one)
                where Placement.Of(one).ScreenRect.Overlaps(Placement.Of(other).ScreenRect)
                select $"{screen}: {one.Name} and {other.Name} overlap");
            // Requiring at least one button keeps a panel that never appeared from passing with no
            // faults.
            Assert.True(buttons.Count > 0 && faults.Count == 0, $"{buttons.Count} buttons: {string.Join('\n', faults)}");

            bool InSight(SceneObject shown) =>
                shown.IsActiveInScene && shown.IsWithin(panel.Owner) && !Placement.Of(shown).ScreenRect.IsEmpty;
        }
    }
}
