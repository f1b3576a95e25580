/*
 * Checks how pointer and key input is shared between canvas controls, a world object behind them
 * and a modal alert. The constructor puts a button at the middle of the screen in front of a large
 * hit box, and both write to the list _heard, so its content and order tell who got an input.
 * Tests drive the host with clicks, drags and keys and then compare that list, or the tint and
 * blend of the button. The alert test also builds its own view, on a second canvas, through a
 * registered template.
 */
namespace Oskel.Engine.Tests;

public sealed class CanvasPointerTests : CanvasFixture
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Corner = new(5, 5);

    private readonly List<string> _heard = [];
    private readonly Button _button;

    public CanvasPointerTests()
    {
        // The board is 1000 units wide and the camera 100 units from it, so it lies behind the
        // button, which spans 600 to 680 by 340 to 380 and has Middle at its centre.
        new SceneObject("Camera") { Position = new Vector3(0, 0, -100) }.Add(new Camera());
        var board = new SceneObject("Board");
        board.Add(new HitBox { Size = new Vector2(1000) });
        board.Add(new BoardListener(_heard));
        _button = Place("Play", 600, 340, 80, 40).Add(new Button { Clicked = () => _heard.Add("button") });
    }

    /// <summary>
    /// A group that is not interactable mutes the button yet still stops the pointer, so the second
    /// click reaches nobody. Once BlocksPointer is off as well, the same click falls through to the
    /// board.
    /// </summary>
    [Fact]
    public void A_control_shields_the_board_unless_its_group_lets_the_pointer_through()
    {
        var group = Root.Add(new ControlGroup());
        Host.Click("Play");
        group.Interactable = false;
        Host.Click(Middle);
        Assert.Equal(["button"], _heard);

        group.BlocksPointer = false;
        Host.Click(Middle);
        Assert.Equal(["button", "board"], _heard);
    }

    [Fact]
    public void A_press_clicks_only_if_it_ends_on_the_control_where_it_began()
    {
        // The two drags cover both directions: a press on the button that ends off it, and one
        // that begins off the button and ends on it.
        Host.Drag(Middle, Corner);
        Host.Drag(Corner, Middle);
        Assert.Empty(_heard);

        // The icon is placed relative to the button and covers 600 to 620 by 340 to 360. A press
        // at (605, 345) starts on this child and ends on the bare button, which counts as the same
        // control.
        Place("Icon", 0, 0, 20, 20, _button.Owner).Add(new Image { TakesPointer = true });
        Host.Drag(new Vector2(605, 345), Middle);
        Assert.Equal(["button"], _heard);
    }

    [Fact]
    public void A_button_shows_each_state_by_tint_and_by_animation()
    {
        // The image must exist before it is listed in Tinted, and the callback of the animator
        // copies the latest blend into a local for comparison.
        var image = _button.Owner.Add(new Image());
        var blend = default(StateBlend);
        var colors = new ColorBlock(Color.Hex(0x100000), Color.Hex(0x200000), Color.Hex(0x300000), Color.Hex(0x400000));
        (_button.Colors, _button.Tinted) = (colors, [image]);
        _button.Animator = _button.Owner.Add(new StateAnimator { Animation = now => blend = now });

        Expect(colors.Highlighted, new StateBlend(1, 0, 0), InputEvent.PointerMoved(Middle));
        Expect(colors.Pressed, new StateBlend(1, 1, 0), InputEvent.ButtonDown(MouseButton.Primary));
        // The primary button is still held down here, so leaving must clear the pressed look as
        // well as the highlight.
        Expect(colors.Normal, default, InputEvent.PointerLeft());
        _button.Interactable = false;
        Expect(colors.Disabled, new StateBlend(0, 0, 1), InputEvent.PointerMoved(Middle));

        // No time passes between enabling and the check, so a re-enabled button must take its new
        // state colour at once instead of fading to it.
        _button.Colors = colors with { Disabled = Color.White };
        _button.Enabled = false;
        _button.Enabled = true;
        Assert.Equal(Color.White, image.Tint);

        // Runs 0.3 seconds after the event so that the fade has ended before tint and blend are
        // compared.
        void Expect(Color tint, StateBlend expected, InputEvent happened)
        {
            Host.Send(happened);
            Host.Run(0.3f);
            Assert.Equal((tint, expected), (image.Tint, blend));
        }
    }

    /// <summary>
    /// Turning Goals on first turns All off, which gives two reports. Setting it again changes
    /// nothing, and a click on the toggle that is on is ignored because the group keeps one on. The
    /// click on All then swaps them back. The initial isOn of All is not reported.
    /// </summary>
    [Fact]
    public void Toggles_report_changes_from_clicks_and_from_code_and_a_group_keeps_one_on()
    {
        var group = new ToggleGroup();
        Add("All", 0, isOn: true);
        var goals = Add("Goals", 50, isOn: false);

        goals.IsOn = true;
        goals.IsOn = true;
        Host.Click("Goals");
        Host.Click("All");

        Assert.Equal(["All False", "Goals True", "Goals False", "All True"], _heard);

        Toggle Add(string name, float x, bool isOn) => Place(name, x, 0, 40, 40)
            .Add(new Toggle { Group = group, Changed = on => _heard.Add($"{name} {on}"), IsOn = isOn });
    }

    [Theory]
    [InlineData("First", "reset")]
    [InlineData("Second", "keep")]
    [InlineData(null, null)]
    public void An_alert_takes_all_input_until_it_is_answered_or_escaped(string? answer, string? expected)
    {
        Templates.Register(Alert.TemplateName, BuildAlert);
        var choice = Place("Choice", 300, 300, 80, 40);
        var dropdown = choice.Add(new Dropdown { Caption = choice.Add(new Label()) });
        dropdown.AddOptions("Easy", "Hard");
        // Opens the dropdown so that showing the alert has a list to close.
        Host.Click(dropdown);
        Alert.Show("Reset?", "Really?", "Yes", () => _heard.Add("reset"), "No", () => _heard.Add("keep"));
        Assert.Null(Dropdown.Opened);

        // Neither the button, the board nor the key listener may hear these three inputs while the
        // alert is up.
        Host.Click(Middle);
        Host.Click(new Vector2(1200, 700));
        Host.Press(Key.Space);
        if (answer is null)
        {
            // The board listens for Escape too, so an empty list also proves that the key which
            // closes the alert goes no further.
            Host.Press(Key.Escape);
        }
        else
        {
            Host.Click(answer);
            // The second click must not run the answer again, as the list may hold it just once.
            Host.Click(answer);
        }

        Assert.Equal(expected is null ? [] : [expected], _heard);
        Assert.Null(Alert.Current);

        // Half a second later the button and the key listener must work again, so the last two
        // entries come from these inputs.
        Host.Run(0.5f);
        Host.Click(Middle);
        Host.Press(Key.Space);
        Assert.Equal(["button", "key"], _heard[^2..]);
    }

    private void BuildAlert(SceneObject alert)
    {
        // The higher sort order places the alert above the controls of the fixture.
        alert.Add(new Canvas { SortOrder = 1 });
        alert.Add(new AlertView
        {
            Title = Text(),
            Message = Text(),
            FirstLabel = Text(),
            SecondLabel = Text(),
            First = Place("First", 100, 100, 50, 50, alert).Add(new Button()),
            Second = Place("Second", 200, 100, 50, 50, alert).Add(new Button()),
        });

        Label Text() => alert.AddChild("Text").Add(new Label());
    }

    /// <summary>
    /// Hears clicks through a hook but polls keys every frame, so it covers both ways in which
    /// input could leak past a control.
    /// </summary>
    private sealed class BoardListener(List<string> heard) : Component
    {
        protected override void OnPointerClick() => heard.Add("board");

        protected override void OnFrame()
        {
            if (Input.WentUp(Key.Space) || Input.WentUp(Key.Escape))
                heard.Add("key");
        }
    }
}
