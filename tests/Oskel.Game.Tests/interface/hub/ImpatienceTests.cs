/*
 * Throws bursts of random keys, clicks and flights at the whole game and checks that it settles
 * each time. PressSomething performs one action and names it, and PanelsInSight describes the
 * panels that can be seen, which must match the current state exactly. The choices are drawn from
 * a seeded generator, and the failure message lists the presses of the burst.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

/// <summary>However the player hammers on it, the game comes to rest with one panel up, listening.</summary>
public sealed class ImpatienceTests : Journey
{
    /// <summary>
    /// Escape is listed twice, so it is drawn two times in six.
    /// </summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Space, Key.Return, Key.Backspace, Key.F];
    private static readonly string[] WaysOut = ["ExitButton", "LevelEditorButton", "ResetProgressButton"];

    [Fact]
    public void Asking_for_the_main_menu_while_the_screen_returns_from_black_leaves_the_game_listening()
    {
        Launch();
        Rig.Go("LevelSelectButton", LevelSelect);
        Host.Click("Puzzle 1");
        Host.RunUntil(() => Rig.State == GameMenuState.Puzzle);
        // The state turns to Puzzle while the screen is still clearing. Escape is accepted, but
        // the request for the main menu meets a running fade and is only logged. The game must
        // then rest on the pause panel, where the same button works.
        Host.Press(Key.Escape);
        Host.Click("PauseMainMenuButton");
        Assert.Contains("already animating", Host.LogText);

        Rig.WaitFor(PuzzlePause);
        Rig.Go("PauseMainMenuButton", MainMenu);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_presses_leave_exactly_the_panel_of_the_state(int seed)
    {
        var random = new Random(seed);
        StartPlaying(express: seed % 2 == 0);
        for (int burst = 0; burst < 25; burst++)
        {
            var presses = new List<string>();
            for (int i = random.Next(1, 8); i > 0; i--)
            {
                // One press in three is followed by up to 89 frames and the others by up to 11,
                // possibly none, so presses land both during animations and after them.
                int frames = random.Next(3) == 0 ? random.Next(90) : random.Next(12);
                // The parts of the string are evaluated from left to right, so the state is noted
                // before the press can change it.
                presses.Add($"{Rig.State}: {PressSomething(random)}, {frames} frames");
                Host.Step(frames);
            }

            // Each short run gives a change just asked for time to begin before the game is called
            // settled. The second round catches one that starts only when the firefly has landed.
            Host.Run(0.2f);
            Host.RunUntil(() => Rig.IsSettled && !Rig.Firefly.isMovingOnPath);
            Host.Run(0.2f);
            Host.RunUntil(() => Rig.IsSettled);
            Assert.True(
                PanelsInSight() == Rig.State.ToString(),
                $"{PanelsInSight()} in {Rig.State} after {string.Join("; ", presses)}");
        }
    }

    private string PressSomething(Random random)
    {
        // A flight is tried one time in three, and only while the firefly waits at the start. The
        // call returns after the landing, so a burst can take in a whole attempt.
        if (Rig.State == GameMenuState.Puzzle && Rig.Firefly.isHoveringOnPuzzleStartPiece && random.Next(3) == 0)
        {
            TapLantern();
            Host.Press(Key.Space);
            Host.RunUntil(() => !Rig.Firefly.isMovingOnPath);
            return "a flight";
        }

        // Covered or disabled buttons are dropped, as a click there would not reach them. If any
        // remain, two draws in three click one; otherwise a key is pressed.
        var buttons = Scenes.All<Button>().FindAll(button =>
            !WaysOut.Contains(button.Owner.Name) && button.IsUsable && WindowlessHost.CanReach(button));
        if (buttons.Count > 0 && random.Next(3) > 0)
        {
            var button = buttons[random.Next(buttons.Count)];
            Host.Click(WindowlessHost.PixelOf(button));
            return button.Owner.Name;
        }

        var key = Keys[random.Next(Keys.Length)];
        Host.Press(key);
        return key.ToString();
    }

    private string PanelsInSight()
    {
        var hub = Rig.Hub;
        (GameMenuState State, CanvasGroupBase Panel)[] panels =
        [
            (MainMenu, hub.mainMenuUI), (LevelSelect, hub.levelSelect), (Settings, hub.settingsUI),
            (GameMenuState.Puzzle, hub.gameUI), (PuzzlePause, hub.pauseUI), (PuzzleComplete, hub.puzzleCompleteUI),
        ];
        // A panel counts as seen if it is active or at all opaque, and gets its plain name only
        // when it is both active and fully opaque. A leftover panel gives something like "Settings
        // and half of MainMenu", and no panel gives an empty string, so neither can equal the
        // state's name.
        return string.Join(" and ", panels
            .Where(entry => entry.Panel.canvasIsActive || entry.Panel.canvasGroup.Alpha > 0)
            .Select(entry => entry.Panel is { canvasIsActive: true, canvasGroup.Alpha: 1 }
                ? $"{entry.State}"
                : $"half of {entry.State}"));
    }
}
