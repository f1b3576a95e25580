/*
 * Checks two interface helpers, each alone on a small canvas: the states a button shows as the
 * pointer comes and goes, and the scrolling that brings a selected item into view. Both feed the
 * control directly and read the result back from it.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class HelperTests
{
    [Fact]
    public void A_button_looks_pressed_again_only_while_the_press_lasts()
    {
        using var rig = new PanelRig<Button>(canvas => canvas.AddBackButton("Back"));
        var inside = InputEvent.PointerMoved(WindowlessHost.PixelOf(rig.Panel));
        var outside = InputEvent.PointerMoved(Vector2.One);
        // Leaving with the button held shows Normal and coming back shows Pressed again. The
        // release happens outside, so the last return gives only Highlighted.
        InputEvent[] events =
        [
            inside, InputEvent.ButtonDown(MouseButton.Primary), outside, inside, outside,
            InputEvent.ButtonUp(MouseButton.Primary), inside,
        ];
        var states = events.Select(happened =>
        {
            rig.Host.Send(happened);
            return rig.Panel.Animator!.State;
        });
        Assert.Equal("Highlighted Pressed Normal Pressed Normal Normal Highlighted", string.Join(' ', states));
    }

    /// <summary>
    /// The view shows 200 of 1000, which leaves 800 to scroll, with 1 at the top. An item at -500
    /// is already in view and nothing moves. For -100 the item's top edge is at 50; less a margin
    /// of 30 the view starts at 20, which is 1 - 20 / 800 = 0.975. For -800 the lower edge plus
    /// margin is 880, so the view starts at 680, or 0.15. For -980 it would pass the end and stops
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(-500, 0.5f)]
    [InlineData(-100, 0.975f)]
    [InlineData(-800, 0.15f)]
    [InlineData(-980, 0)]
    public void A_selected_item_is_brought_into_view_with_a_margin(float itemY, float position)
    {
        using var rig = new PanelRig<ScrollView>(canvas =>
        {
            var view = canvas.AddArea("List", Place.Centered(200));
            var content = view.AddArea("Content", Place.Along(Anchors.Top, 1000));
            return view.Add(new ScrollView { Content = content.Get<Placement>(), Vertical = true });
        });
        rig.Panel.NormalizedPosition = new Vector2(0, 0.5f);
        var item = rig.Panel.Content.Owner.AddArea("Item", Place.At(Anchors.Top, 0, itemY, 100));
        rig.Panel.Owner.Add(new EventSensitiveScrollRect()).OnUpdateSelected(item);
        Assert.Equal(position, rig.Panel.NormalizedPosition.Y, 0.001f);
    }
}
