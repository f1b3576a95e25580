/*
 * Checks what keys do in each state of the game: flying and starting over in a puzzle, leaving the
 * settings, adjusting the framing and choosing on the completion panel. Many presses are made
 * where they must have no effect, so the checks after them look for an unchanged state as much as
 * for a changed one.
 */
using static Oskel.Game.GameMenuState;

namespace Oskel.Game.Tests;

public sealed class KeyboardTests : Journey
{
    [Fact]
    public void Space_plays_and_pauses_while_F_hurries_and_Backspace_starts_over()
    {
        StartPlaying();
        TapLantern();
        Host.Step(2);
        foreach (bool flies in new[] { true, false, true })
        {
            Host.Press(Key.Space);
            Assert.Equal((flies, flies), (Rig.Firefly.isMovingOnPath, Rig.Hub.gameUI.playSelected));
        }

        Host.Press(Key.F);
        Assert.True(Rig.Hub.gameUI.fastSelected);

        // Single holds the test to a puzzle with exactly one tile, the lantern that TapLantern set
        // to 1.
        var lantern = Rig.Puzzle.tileDict.Values.Single();
        Rig.Go(Key.Escape, PuzzlePause);
        // While paused, Backspace must leave the lantern at 1. Back in the puzzle it sets it to 0
        // and returns the firefly to its start.
        Host.Press(Key.Backspace);
        Assert.Equal((PuzzlePause, 1), (Rig.State, lantern.realCurValue));
        Host.Press(Key.Escape);
        Host.Press(Key.Backspace);
        Assert.Equal((true, 0), (Rig.Firefly.isHoveringOnPuzzleStartPiece, lantern.realCurValue));

        Host.Step(2);
        Host.Click(Vector2.One, MouseButton.Middle);
        Assert.True(Rig.Firefly.isMovingOnPath);
    }

    [Fact]
    public void Any_key_leaves_the_settings_but_not_a_shortcut_nor_one_during_the_fade()
    {
        Launch();
        Host.Click("SettingsButton");
        // The click has only begun the change of panel, so this Q falls within the fade and the
        // game must still arrive at the settings. Shift alone and Alt with Tab do not leave
        // either, but a plain Q afterwards does.
        Rig.Go(Key.Q, Settings);
        Host.Press(Key.Shift);
        Host.Press(Key.Alt, Key.Tab);
        Assert.Equal(Settings, Rig.State);
        Rig.Go(Key.Q, MainMenu);
    }

    [Fact]
    public void The_framing_keys_work_only_once_enabled_and_only_in_a_puzzle()
    {
        StartPlaying();
        var lens = Camera.Main!;
        // This press comes before the component is enabled and the next one while the game is
        // paused. One check covers both: the field of view must still be 12.
        Host.Press(Key.RightBracket);
        Rig.Go(Key.Escape, PuzzlePause);
        lens.Owner.Get<CameraPuzzleMovement>().Enabled = true;
        Host.Press(Key.RightBracket);
        Assert.Equal(12, lens.FieldOfView);

        Rig.Go(Key.Escape, GameMenuState.Puzzle);
        Host.Press(Key.RightBracket);
        Host.Press(Key.Right);
        Assert.Equal((14, 5, 2000), (lens.FieldOfView, Pan(), lens.FarClip));

        // Both keys are sent together and the reset must apply first: 14 goes back to 12 and is
        // then narrowed to 10. Without the reset the result would be 12, and the pan would stay at
        // 5.
        Host.Send(InputEvent.Keyboard(Key.R, KeyAction.Down), InputEvent.Keyboard(Key.LeftBracket, KeyAction.Down));
        Assert.Equal((10, 0), (lens.FieldOfView, Pan()));

        float Pan() => lens.Owner.Position.X - Rig.Puzzle.centerPosition.X;
    }

    /// <summary>
    /// Space and Return go on to puzzle 3, and Q goes to the menu with puzzle 1 still loaded. The
    /// Return and Q that follow must be ignored, and the two extra seconds leave time for a late
    /// effect to show.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, GameMenuState.Puzzle, 3)]
    [InlineData(Key.Return, GameMenuState.Puzzle, 3)]
    [InlineData(Key.Q, MainMenu, 1)]
    public void On_the_completion_panel_the_first_key_decides(Key key, GameMenuState state, int puzzleID)
    {
        StartPlaying();
        Solve(1);
        Host.Press(key);
        Host.Press(Key.Return);
        Host.Press(Key.Q);
        Rig.WaitFor(state);
        Host.Run(2);
        Assert.Equal((state, puzzleID), (Rig.State, Rig.Puzzle.puzzleID));
    }
}
