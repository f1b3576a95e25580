/*
 * Checks that a horizontal scroll view tells drags from clicks, clips its content and keeps it in
 * range. The viewport covers 100 to 500 by 100 to 300 and the content is 2400 wide, so the offset
 * runs from 0 to 2000. Clicks on two buttons inside are counted in _clicks and the normalized
 * positions are collected in _reported.
 */
namespace Oskel.Engine.Tests;

public sealed class ScrollViewTests : CanvasFixture
{
    private readonly ScrollView _view;
    private readonly List<float> _reported = [];
    private int _clicks;

    public ScrollViewTests()
    {
        var viewport = Place("View", 100, 100, 400, 200);
        var content = Place("Content", 0, 0, 2400, 200, viewport);
        _view = viewport.Add(new ScrollView
        {
            Content = content.Get<Placement>(),
            Horizontal = true,
            Scrolled = position => _reported.Add(position.X),
        });
        Place("Near", 300, 50, 80, 80, content).Add(new Button { Clicked = () => _clicks++ });
        Place("Far", 600, 50, 80, 80, content).Add(new Button { Clicked = () => _clicks++ });
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_glides_instead_of_clicking()
    {
        // The drag begins at the centre of Near and moves 100 pixels. The offset may already
        // exceed that a little, because the glide starts on release.
        Host.Drag(new Vector2(440, 190), new Vector2(340, 190));
        Assert.InRange(_view.Offset.X, 100, 120);

        Host.Run(3);
        float rest = _view.Offset.X;
        Host.Run(1);

        Assert.Equal(0, _clicks);
        Assert.InRange(rest, 200, 500);
        // The offset is the same a second later, so the glide has truly ended, and its y stays 0
        // as vertical scrolling was not turned on.
        Assert.Equal(new Vector2(rest, 0), _view.Offset);
    }

    [Fact]
    public void A_shaky_click_still_counts_but_not_where_the_button_is_clipped()
    {
        // A move of 4 by 3 pixels is 5 in all, short enough to remain a click. The next one aims
        // at the centre of Far, 100 + 600 + 40 = 740, which is past the viewport's edge at 500.
        Host.Drag(new Vector2(440, 190), new Vector2(436, 193));
        Host.Click(new Vector2(740, 190));
        Assert.Equal((1, Vector2.Zero), (_clicks, _view.Offset));

        Host.Click("Far");
        Assert.Equal(2, _clicks);
    }

    /// <summary>
    /// One notch moves 90 pixels, so -2 gives 180, or 0.09 of the range of 2000. The other cases
    /// hit the two ends. At the start nothing needs to be reported, and LastOrDefault then yields
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 180)]
    [InlineData(-100, 2000)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_within_the_content_and_changes_are_reported(float notches, float offset)
    {
        Host.MoveTo(new Vector2(150, 150));
        Host.Scroll(notches);
        Host.Run(2);

        Assert.Equal(offset, _view.Offset.X, 0.1f);
        Assert.Equal(offset / 2000, _reported.LastOrDefault(), 0.001f);
    }

    [Fact]
    public void Content_that_shrinks_is_brought_back_into_view()
    {
        // Scrolls to the far end first. The content then becomes narrower than the 400 of the
        // viewport, so after a step its left edge must rest at the viewport's, x 100.
        _view.NormalizedPosition = Vector2.One;
        _view.Content.Size = new Vector2(300, 200);
        Host.Step();

        Assert.Equal(100, _view.Content.ScreenRect.Min.X, 0.01f);
    }
}
