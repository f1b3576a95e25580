/*
 * Checks how pointer and key events reach objects in the world, as seen by a narrow-angled camera
 * that looks at the origin from below and in front. Box makes a hit box with a probe and returns
 * the pixel of its centre, which tests then tap or drag. Probes write to _calls with their tag in
 * front. Tests step once so that new boxes are set up, and clear the list before sending input.
 */
namespace Oskel.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _calls = [];

    public PointerTests()
    {
        var eye = new SceneObject("Camera") { LocalPosition = new(0, -130, -570) };
        eye.Add(new Camera { FieldOfView = 12 });
        eye.LookAt(Vector3.Zero, Vector3.UnitY);
    }

    /// <summary>
    /// Drops the calls that come with every frame. Names are matched at their end because a tag may
    /// stand in front.
    /// </summary>
    private IEnumerable<string> PointerCalls => _calls.Where(call => !call.EndsWith("frame") && !call.EndsWith("late"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_world_is_seen_unmirrored()
    {
        // Screen y grows upwards, so a point to the right of and above the origin must lie at
        // positive offsets from the centre.
        var fromCenter = WindowlessHost.PixelOf(new Vector3(40, 40, 0)) - App.ScreenSize / 2;

        Assert.True(fromCenter is { X: > 0, Y: > 0 });
    }

    [Fact]
    public void Taps_that_arrive_within_one_frame_each_land_on_the_nearest_box_under_them()
    {
        var (left, right) = (Box("left.", new(-40, 0, 14)), Box("right.", new(40, 0, 14)));
        // Lies behind the right box, at z 20 against 14 with the camera at negative z, so it must
        // hear nothing.
        Box("below.", new(40, 0, 20));
        _host.Step();
        _calls.Clear();

        // Six events go out in one call, and each must be judged at the pointer position of its
        // own moment. There is no final "right.exit" because the pointer rests on that box.
        _host.Send([.. Tap(left), .. Tap(right)]);

        Assert.Equal(
            "left.enter left.press left.click left.release left.exit right.enter right.press right.click right.release",
            string.Join(' ', PointerCalls));
    }

    [Fact]
    public void A_press_dragged_off_is_released_without_a_click()
    {
        var box = Box("", Vector3.Zero);
        _host.Step();
        _calls.Clear();

        _host.Drag(box, Vector2.One);

        // The release goes to the box where the press began, even though the pointer has already
        // left it.
        Assert.Equal(["enter", "press", "exit", "release"], PointerCalls);
    }

    /// <summary>
    /// Whether a key is plain is fixed when it goes down. The modifier is up before Tab is
    /// released, yet Alt and Meta still mark that release as part of a shortcut, while Shift does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Key.Shift, true)]
    [InlineData(Key.Alt, false)]
    [InlineData(Key.Meta, false)]
    public void A_key_pressed_as_a_shortcut_is_not_plain_even_when_released_last(Key modifier, bool isPlain)
    {
        _host.Send(InputEvent.Keyboard(modifier, KeyAction.Down));
        // A modifier alone does not count as a key going down.
        Assert.False(Input.AnyWentDown);

        _host.Send(InputEvent.Keyboard(Key.Tab, KeyAction.Down), InputEvent.Keyboard(modifier, KeyAction.Up));
        _host.Send(InputEvent.Keyboard(Key.Tab, KeyAction.Up));

        Assert.Equal([new KeyEvent(Key.Tab, KeyAction.Up, isPlain)], Input.KeyEvents.ToArray());
    }

    private static InputEvent[] Tap(Vector2 pixel) =>
    [
        InputEvent.PointerMoved(pixel),
        InputEvent.ButtonDown(MouseButton.Primary),
        InputEvent.ButtonUp(MouseButton.Primary),
    ];

    private Vector2 Box(string tag, Vector3 position)
    {
        var box = new SceneObject(tag) { LocalPosition = position };
        box.Add(new HitBox { Size = new(36, 40) });
        box.Add(new Probe(_calls, tag));
        return WindowlessHost.PixelOf(position);
    }
}
