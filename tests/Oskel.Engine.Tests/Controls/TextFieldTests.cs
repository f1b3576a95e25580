/*
 * Checks typing, selection and the end of editing in a text field that spans x 100 to 300. Tests
 * focus the field through the host, send keys, characters or drags, and read the text, selection
 * and caret. Texts handed over when editing ends are gathered in _ended.
 */
namespace Oskel.Engine.Tests;

public sealed class TextFieldTests : CanvasFixture
{
    private readonly List<string> _ended = [];
    private readonly TextField _field;

    public TextFieldTests()
    {
        var placed = Place("Name", 100, 100, 200, 40);
        var label = placed.AddChild("Text").Add(new Label());
        _field = placed.Add(new TextField { Label = label, EditingEnded = _ended.Add });
    }

    /// <summary>
    /// In the third case the two shifted keys select "ak", which the typed mark replaces. In the
    /// fourth, Right drops the selection and goes to its end, so Delete finds nothing. In the last,
    /// Left passes a letter with its combining accent and Backspace removes a surrogate pair whole.
    /// </summary>
    [Theory]
    [InlineData("lake", "Left Left Backspace", "l|ke")]
    [InlineData("lake", "Home Backspace Delete", "|ake")]
    [InlineData("lake", "Left +Left +Left", "l|e")]
    [InlineData("lake", "+Home Right Delete", "lake|")]
    [InlineData("a\U0001F3EEe\u0301", "Left Backspace", "a|e\u0301")]
    public void Keys_move_select_and_delete_whole_characters(string text, string keys, string expected)
    {
        Host.TypeInto(_field, text);
        foreach (string key in keys.Split(' '))
        {
            if (key[0] == '+')
                Host.Press(Key.Shift, Enum.Parse<Key>(key[1..]));
            else
                Host.Press(Enum.Parse<Key>(key));
        }

        // The typed bar marks the caret, so one string shows both text and position.
        Host.Type("|");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_drag_selects_and_a_long_text_slides_to_keep_the_caret_in_view()
    {
        _field.Text = "<b>moon";
        Host.Drag(new Vector2(290, 120), new Vector2(101, 120));
        // The tag is selected as plain characters, so a field does not treat it as markup.
        Assert.Equal("<b>moon", _field.SelectedText);

        Host.Type(new string('w', 40));
        Assert.InRange(_field.Owner.FindDescendant("Caret")!.Get<Placement>().ScreenRect.Max.X, 290, 300.1f);
    }

    [Fact]
    public void A_handler_may_filter_the_text_as_it_is_typed()
    {
        // The handler sets Text while the field is reporting a change. Typing 5 after "1234" gives
        // "12345", which is cut back to four digits, and the caret must not stay behind at 5.
        _field.Changed = text => _field.Text = string.Concat(text.Where(char.IsDigit).Take(4));
        Host.Click(_field);
        foreach (char typed in "a12b3456")
            Host.Type($"{typed}");

        Assert.Equal(("1234", 4), (_field.Label.Text, _field.Caret));
    }

    [Fact]
    public void Editing_ends_once_on_Return_or_a_press_elsewhere_and_then_keys_are_ignored()
    {
        Host.TypeInto(_field, "one");
        Host.Press(Key.Return);
        Host.Type("x");
        // The field lost focus at Return, so this press elsewhere must not report "one" again.
        Host.Click(Vector2.One);
        Host.TypeInto(_field, "two");
        Host.Click(Vector2.One);

        Assert.Equal(["one", "two"], _ended);
        Assert.False(_field.IsFocused);
    }
}
