/*
 * Tests how the hint banner arrives, asks its question and leaves. The test class is itself the
 * banner's delegate and collects the calls in `_answers`, in the order they come. `Present`
 * connects the delegate and starts the entrance, and the tests then move the clock and click by
 * button name.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class HintBannerTests : CanvasTooltipDelegate, IDisposable
{
    private readonly PanelRig<CanvasTooltip> _rig = new(HintBanner.Build);
    private readonly List<string> _answers = [];

    private CanvasTooltip Banner => _rig.Panel;

    public void Dispose() => _rig.Dispose();

    void CanvasTooltipDelegate.playerTurnedOffTooltips() => _answers.Add("off");

    void CanvasTooltipDelegate.playerChoseIfTheyWantedTooltipsOrNot() => _answers.Add("chose");

    /// <summary>
    /// Without a question nothing is reported. Keeping hints gives `chose` alone, while refusing
    /// them gives `off` first and then `chose`.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("KeepHintsButton", "chose")]
    [InlineData("NoHintsButton", "off chose")]
    public void Dismissing_hides_the_banner_after_asking_if_it_should(string? answer, string reports)
    {
        Present(asks: answer is not null);
        _rig.Host.Run(1);
        // One second in, the banner cannot be dismissed yet; after two it can.
        Assert.False(WindowlessHost.CanClick("DismissHintButton"));

        _rig.Host.Run(1);
        _rig.Host.Click("DismissHintButton");
        _rig.Host.Run(0.5f);
        if (answer is not null)
            _rig.Host.Click(answer);
        _rig.Host.Run(1.2f);
        Assert.Equal((false, false, reports), (Banner.isAnimatedIn, Banner.Owner.Active, string.Join(' ', _answers)));
    }

    [Fact]
    public void A_banner_that_was_switched_off_slides_in_from_the_top_again()
    {
        Present(asks: false);
        _rig.Host.Run(1);
        Banner.setIsVisible(false);
        Present(asks: false);
        // The banner's lower edge is at or above the top of the screen, with half a pixel of
        // tolerance, so the new entrance starts from outside and not from where the banner was
        // switched off.
        Assert.True(Banner.rectTrans.ScreenRect.Min.Y >= App.ScreenSize.Y - 0.5f);
        _rig.Host.Run(1);
        Assert.True(Banner.isAnimating);
    }

    private void Present(bool asks)
    {
        Banner.tooltipDelegate = this;
        Banner.animateTooltipUI(true, CanvasTooltip.DEFAULT_ANIM_DURATION, CanvasTooltip.DEFAULT_TOOLTIP, asks);
    }
}
