/*
 * Checks the black screen that covers a change of scene. The test class is itself the fade's
 * delegate: it notes each report along with the opacity at that moment, and its answer,
 * _fadesBack, decides whether the screen clears by itself or stays black until fadeToTransparent
 * is called.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class BlackFadeTests : FullscreenBlackDelegate, IDisposable
{
    private readonly PanelRig<FullscreenBlack> _rig =
        new(canvas => canvas.AddImage("Black", null, Color.Clear).Owner.Add(new FullscreenBlack()));

    private readonly List<string> _reports = [];
    private bool _fadesBack = true;

    public BlackFadeTests() => Fade.fadeToBlackDelegate = this;

    private FullscreenBlack Fade => _rig.Panel;
    private float Alpha => Fade.Owner.Get<Image>().Alpha;

    public void Dispose() => _rig.Dispose();

    bool FullscreenBlackDelegate.fullscreenFadeAnimatedToBlack(
        FullScreenFadeAction action, PuzzleData? puzzle, float remaining)
    {
        _reports.Add($"{action} {puzzle?.puzzleID} at {Alpha} with {remaining} to go");
        return _fadesBack;
    }

    void FullscreenBlackDelegate.fullscreenFadeToTransparentComplete(FullScreenFadeAction action, PuzzleData? puzzle) =>
        _reports.Add($"back at {Alpha}");

    /// <summary>
    /// A fade of 1 second spends half going to black and half coming back. The later calls thus
    /// arrive on the way in at 0.2 and on the way out at 0.7. Only puzzle 4 may be reported, and
    /// all must be over after 1.1 seconds, which a fade of 3 would not be.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_running_fade_is_neither_replaced_nor_released(float elapsed)
    {
        Fade.fadeToBlackWithDurationAndPuzzleID(1, new PuzzleData { puzzleID = 4 });
        _rig.Host.Run(elapsed);
        Fade.fadeToBlackWithDurationAndPuzzleID(3, new PuzzleData { puzzleID = 5 });
        Fade.fadeToTransparent();
        _rig.Host.Run(1.1f - elapsed);
        Assert.Equal(["ActivatePuzzle 4 at 1 with 0.5 to go", "back at 0"], _reports);
    }

    [Fact]
    public void A_held_screen_stays_black_and_stops_the_pointer_until_it_is_released()
    {
        _fadesBack = false;
        Fade.fadeToBlackWithDurationAction(1, FullScreenFadeAction.MainMenu);
        _rig.Host.Run(3);
        Assert.Equal((true, 1, Fade.Owner), (Fade.isBlack, Alpha, CanvasPicker.Pick(App.ScreenSize / 2)));

        Fade.fadeToTransparent();
        // The way back takes half of the original second, so 0.6 is enough. After that the picker
        // must find nothing at the centre, where it found the fade before.
        _rig.Host.Run(0.6f);
        Assert.Equal((false, 0, null), (Fade.isBlack, Alpha, CanvasPicker.Pick(App.ScreenSize / 2)));
    }
}
