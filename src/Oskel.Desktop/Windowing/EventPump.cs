/*
 * Drains SDL's event queue and turns each event into a call on the runtime or an input event
 * posted to it. Pump takes events in the order they arrived, and Handle sends those that need
 * converting to a method of their own. Once the queue is empty, Pump brings the runtime's size and
 * SDL's text input into line with the current state.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>Passes what happens to the window on to the engine. SDL reports the first finger as a mouse.</summary>
public sealed unsafe class EventPump(GlWindow window, Runtime runtime)
{
    /// <summary>
    /// Given null in place of an event, SDL leaves the one that ended the wait in the queue, so the
    /// next Pump still receives it.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        // The size is read from the window after the queue is drained, not taken from resize
        // events, so several resizes in one pump lead to a single call with the final size.
        runtime.Resize(window.PixelSize);

        // Asked for only while it is wanted, since it can bring up an on-screen keyboard or an input method.
        bool wantsText = TextField.Focused is not null;
        // Compared with SDL's own state, so that starting or stopping is requested only on a
        // change and not on every pump.
        if (wantsText != SDL_TextInputActive(window.Handle))
            _ = wantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Being restored or maximized both end the pause, since a window can leave the
                // minimized state either way.
                runtime.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                runtime.Post(InputEvent.PointerLeft());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                runtime.Post(InputEvent.Wheel(new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                runtime.Post(InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// SDL counts y downwards from the top in window units, while the engine is given pixels
    /// counted upwards from the bottom. In a window 720 units high at density 2, PixelSize.Y is
    /// 1440, so y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private void MovePointer(float x, float y) => runtime.Post(InputEvent.PointerMoved(
        new Vector2(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity)));

    private void HandleButton(in SDL_MouseButtonEvent press)
    {
        MouseButton? known = press.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Further buttons, such as those on the side of a mouse, are dropped here, before they can
        // move the pointer.
        if (known is not { } button)
            return;

        bool isTouch = press.which == SDL_TOUCH_MOUSEID;
        // Posted before the button, so that the press or release counts at its own position even
        // if no motion event came first.
        MovePointer(press.x, press.y);
        runtime.Post(press.down ? InputEvent.ButtonDown(button) : InputEvent.ButtonUp(button));
        // A lifted finger no longer points anywhere, so the pointer leaves, but only after the
        // release has been posted.
        if (isTouch && !press.down)
            runtime.Post(InputEvent.PointerLeft());
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // SDL lets go of every key when the focus leaves, which the player did not mean as a release.
        if (!stroke.down && SDL_GetKeyboardFocus() is null)
            return;

        var action = !stroke.down ? KeyAction.Up : stroke.repeat ? KeyAction.Repeat : KeyAction.Down;
        runtime.Post(InputEvent.Keyboard(KeyMap.Translate(stroke.key), action));
    }
}
