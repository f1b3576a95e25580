/*
 * Feeds hand-made SDL events through EventPump into a windowless host and checks what the game
 * makes of them. Send queues the events, pumps them all at once and then steps the host, so events
 * passed in one call arrive within the same frame. An unseen window is opened for each test
 * because the pump needs one.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Oskel.Desktop.Tests;

/// <summary>What a virtual screen cannot produce, pushed into SDL's queue as the system would push it.</summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenUnseen();

    public void Dispose() => _window.Dispose();

    [Fact]
    public void A_touch_that_ends_within_one_frame_presses_a_button_and_leaves_no_pointer_behind()
    {
        using var rig = GameRig.AtMainMenu();
        var pixel = WindowlessHost.PixelOf(WindowlessHost.FindControl<Button>("SettingsButton"));

        Send(rig.Host, Touch(pixel, isDown: true), Touch(pixel, isDown: false));

        rig.WaitFor(GameMenuState.Settings);
        Assert.False(Input.HasPointer);
    }

    [Fact]
    public void Letters_beyond_ascii_reach_the_focused_field()
    {
        using var rig = new EditorRig();
        var field = rig.Canvas.puzzleNameInputField;
        rig.Host.TypeInto(field, "");

        // The event holds only a pointer, so the text must stay pinned until Send has pumped it,
        // and the zero byte ends it as SDL expects.
        fixed (byte* text = "é月\0"u8)
            Send(rig.Host, new SDL_Event { text = new() { type = SDL_EVENT_TEXT_INPUT, text = text } });

        Assert.Equal("é月", field.Text);
    }

    [Fact]
    public void A_key_that_is_held_when_the_focus_goes_is_forgotten_without_being_released()
    {
        using var host = new WindowlessHost();
        bool wasReleased = false;
        // Gathered over all steps, since WentUp may hold for just one of them.
        host.Stepped += () => wasReleased |= Input.WentUp(Key.Space);
        Send(host, Space(isDown: true));
        Assert.True(Input.IsHeld(Key.Space));

        // The release is queued ahead of the loss of focus, yet must not count as one.
        Send(host, Space(isDown: false), new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });

        Assert.Equal((false, false, false), (App.HasFocus, Input.IsHeld(Key.Space), wasReleased));
    }

    private static SDL_Event Touch(Vector2 pixel, bool isDown) => new()
    {
        button = new()
        {
            type = isDown ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            which = SDL_TOUCH_MOUSEID,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = isDown,
            x = pixel.X,
            y = App.ScreenSize.Y - pixel.Y,
        },
    };

    private static SDL_Event Space(bool isDown) => new()
    {
        key = new()
        {
            type = isDown ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP,
            key = SDL_Keycode.SDLK_SPACE,
            down = isDown,
        },
    };

    private void Send(WindowlessHost host, params SDL_Event[] events)
    {
        // SDL copies the event as it is pushed, so the address of the loop variable will do.
        foreach (var happened in events)
            SDL_PushEvent(&happened);
        new EventPump(_window, host.Runtime).Pump();
        host.Step(4);
    }
}
