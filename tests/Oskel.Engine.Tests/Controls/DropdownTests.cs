/*
 * Checks a dropdown of 31 options that sits in the lower right corner of the screen, where its
 * list has the least room. The caption label shares its object, and reported values go straight
 * into _changes. Tests set the value from code or act through the host, then compare the reports,
 * the caption and the static Dropdown.Opened.
 */
namespace Oskel.Engine.Tests;

public sealed class DropdownTests : CanvasFixture
{
    private readonly List<int> _changes = [];
    private readonly Dropdown _dropdown;

    public DropdownTests()
    {
        var placed = Place("Padding", 1180, 30, 100, 30);
        _dropdown = placed.Add(new Dropdown { Caption = placed.Add(new Label()), Changed = _changes.Add });
        _dropdown.AddOptions(Enumerable.Range(0, 31).Select(n => $"{n} tiles of padding"));
    }

    /// <summary>
    /// Of 0, 4, 4, 99, -5 and 7, the first and the second 4 change nothing, 99 becomes 30 and -5
    /// becomes 0. With the options cleared the value falls to 0 and the caption to an empty text,
    /// and neither that nor setting 3 is reported.
    /// </summary>
    [Fact]
    public void A_value_set_from_code_is_clamped_and_reported_only_when_it_changes()
    {
        foreach (int value in (int[])[0, 4, 4, 99, -5, 7])
            _dropdown.Value = value;
        _dropdown.ClearOptions();
        _dropdown.Value = 3;

        Assert.Equal([4, 30, 0, 7], _changes);
        Assert.Equal((0, ""), (_dropdown.Value, _dropdown.Caption.Text));
    }

    [Fact]
    public void A_long_list_in_a_corner_stays_on_screen_and_scrolls_to_its_last_option()
    {
        Host.Choose(_dropdown, 30);
        Assert.Equal([30], _changes);
        Assert.Equal("30 tiles of padding", _dropdown.Caption.Text);

        Host.Click(_dropdown);
        var list = _dropdown.Owner.FindDescendant("Panel")!.Get<Placement>().ScreenRect;
        // The control ends at x 1280 and its top is at y 60, so the list has to open above it and
        // stay within the right edge.
        Assert.True(list.Max.X <= 1280.01f && list.Min.Y >= 60, list.ToString());
        // The list was just reopened with option 30 chosen, so that option must be in view without
        // scrolling.
        Assert.True(WindowlessHost.CanClick("Option 30"));
    }

    [Fact]
    public void A_click_outside_or_Escape_closes_the_list_and_does_nothing_else()
    {
        // Would add -1 if the click that closes the list also reached what lies under it.
        Place("Other", 0, 0, 50, 50).Add(new Button { Clicked = () => _changes.Add(-1) });

        Host.Click(_dropdown);
        Host.Click(new Vector2(25, 25));
        Assert.Null(Dropdown.Opened);
        Host.Click(_dropdown);
        Host.Press(Key.Escape);

        Assert.Null(Dropdown.Opened);
        Assert.Empty(_changes);
    }
}
