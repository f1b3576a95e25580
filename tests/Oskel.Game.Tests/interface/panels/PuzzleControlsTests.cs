/*
 * Tests the controls shown during a puzzle: their buttons, the title, the fast-forward message and
 * the True Sight introduction. `Show` brings the controls in and waits until they can be used,
 * while `ShowIntroduction` starts the variant that holds back everything except True Sight. The
 * hub records what the controls report, and names put in `Refused` make it say no to those
 * questions. Several tests interrupt one animation with another to check that nothing of the first
 * lives on.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class PuzzleControlsTests : IDisposable
{
    private readonly PanelRig<CanvasGameUI> _rig = new(PuzzleControlsPanel.Build);

    private CanvasGameUI Controls => _rig.Panel;
    private WindowlessHost Host => _rig.Host;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A refused play or fast press is still reported, with both values False, but a refused True
    /// Sight press is not reported at all.
    /// </summary>
    [Theory]
    [InlineData("PlayPauseButton", "", "gameUIUserClickedPlayPause(True, True)")]
    [InlineData("PlayPauseButton", "gameUICanPlayButtonTriggerOccur", "gameUIUserClickedPlayPause(False, False)")]
    [InlineData("FastButton", "", "gameUIUserClickedFastForward(True, True)")]
    [InlineData("FastButton", "gameUICanFastButtonTriggerOccur", "gameUIUserClickedFastForward(False, False)")]
    [InlineData("TrueSightButton", "", "gameUIUserClickedTrueSight(True)")]
    [InlineData("TrueSightButton", "gameUICanTrueSightTriggerOccur", "")]
    [InlineData("ResetButton", "", "gameUIUserClickedReset()")]
    [InlineData("PauseButton", "", "gameUIUserClickedPauseGame()")]
    public void A_press_reports_what_it_was_allowed_to_change(string button, string refused, string report)
    {
        Show();
        // While input as a whole is refused, a press must leave no report.
        _rig.Hub.Refused.Add("shouldAcceptUIInput");
        Host.Click(button);
        Assert.Empty(_rig.Hub.Reports);

        _rig.Hub.Refused.Clear();
        _rig.Hub.Refused.Add(refused);
        Host.Click(button);
        // Joining the reports also checks their number, since a second one would lengthen the
        // text.
        Assert.Equal(report, string.Concat(_rig.Hub.Reports));
    }

    [Fact]
    public void The_side_buttons_slide_in_and_the_title_comes_and_goes()
    {
        Controls.animateCanvasUI(true, 0, 0, Ease.Linear);
        // Even with no duration the side buttons start outside the screen, play beyond the right
        // edge and reset beyond the left.
        Assert.True(WindowlessHost.PixelOf(Controls.playButton).X > App.ScreenSize.X);
        Assert.True(WindowlessHost.PixelOf(Controls.resetButton).X < 0);

        Host.Run(4);
        Assert.True(WindowlessHost.CanClick("PlayPauseButton") && WindowlessHost.CanClick("ResetButton"));
        Assert.Equal((1, 0), (Controls.puzzleTitle.Alpha, Controls.puzzleTitle.Dilate));

        // By 6.7 seconds the title has gone and its object is switched off.
        Host.Run(2.7f);
        Assert.False(Controls.puzzleTitle.Owner.Active);
    }

    [Fact]
    public void A_second_fast_press_starts_the_message_afresh()
    {
        Show();
        Host.Click("FastButton");
        Host.Run(1.7f);
        Host.Click("FastButton");
        Host.Run(1.7f);
        // This is 3.4 seconds after the first press and 1.7 after the second. A message is gone
        // 2.7 seconds after its press, so a fade left over from the first would already have
        // hidden this one.
        Assert.Equal(("Fast OFF", 1), (Controls.fastBTNText.Text, Controls.fastBTNText.Alpha));
        Host.Run(1);
        Assert.Equal(0, Controls.fastBTNText.Alpha);
    }

    /// <summary>
    /// The last row clicks half a second after the delayed start, while the introduction may still
    /// be coming in.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(1, 1.5f)]
    public void Only_True_Sight_ends_its_introduction(float delay, float wait)
    {
        ShowIntroduction(delay);
        Host.Run(wait);
        // A click on the view must not end the introduction.
        Controls.gameUITrueSightViewClicked();
        Assert.True(Controls.forceTrueSightOverlayActive);
        Assert.False(WindowlessHost.CanClick("PlayPauseButton"));

        Host.Click("TrueSightButton");
        Host.Run(2.6f);
        Assert.False(Controls.forceTrueSightOverlayActive);
        // The title, held back until now, appears once the introduction has ended.
        Assert.Equal((0, 1), (Controls.trueSightTooltipCanvas.Alpha, Controls.puzzleTitle.Alpha));
    }

    [Fact]
    public void An_abandoned_introduction_does_not_lock_the_next_puzzle()
    {
        ShowIntroduction(0);
        // Hides the controls without True Sight having been pressed, so the lock must be lifted
        // here or by the next entrance.
        Controls.setGameUIToActive(false, 0);
        Show();
        Assert.False(Controls.forceTrueSightOverlayActive);
        Assert.False(WindowlessHost.CanClick("TrueSightTooltip"));
        Assert.True(WindowlessHost.CanClick("PlayPauseButton"));
    }

    [Fact]
    public void The_True_Sight_hint_goes_when_it_is_pressed()
    {
        Show();
        Controls.presentTrueSightTooltip(0);
        Host.Run(1.3f);
        Host.Click("TrueSightTooltip");
        Assert.False(Controls.trueSightTooltipIsVisible);
    }

    [Fact]
    public void Pausing_during_the_entrance_leaves_the_controls_hidden()
    {
        Controls.animateCanvasUI(true, 1, 1, Ease.Linear);
        Controls.setGameUIToActive(false, 0);
        // Three seconds outlast the cancelled entrance, which would have ended after a delay of
        // one second and a fade of one.
        Host.Run(3);
        Assert.Equal((0, false), (Controls.canvasGroup.Alpha, Controls.isAnimating));
    }

    [Fact]
    public void The_last_title_does_not_go_on_appearing_over_a_puzzle_that_shows_none()
    {
        // The title has begun to appear here; that animation must not carry on under the
        // introduction.
        _rig.Shown();
        Controls.setGameUIToActive(false, 0);
        ShowIntroduction(0);
        Host.Run(2);
        Assert.Equal(0, Controls.puzzleTitle.Alpha);
    }

    private void Show()
    {
        _rig.Shown();
        // Four seconds let the side buttons finish sliding in; before that they cannot be clicked.
        Host.Run(4);
    }

    private void ShowIntroduction(float delay) =>
        Controls.animateCanvasUI(true, 0, delay, Ease.Linear, false, true, false, true);
}
