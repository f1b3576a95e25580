/*
 * Translates SDL's key codes into the engine's keys, so that keys which differ only in place, such
 * as left and right Shift or the two Enter keys, become one. Codes without an entry of their own
 * are split by IsCharacter into Other and System.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Oskel.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// The ranges work by offset: SDLK_C lies 2 after SDLK_A and gives Key.A + 2. Key must
    /// therefore keep its letters and its digits consecutive and ascending. Keypad 0 has its own
    /// case because SDL numbers it after keypad 9.
    /// </summary>
    public static Key Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_UNDERSCORE => Key.Underscore,
        SDLK_PLUS or SDLK_KP_PLUS => Key.Plus,
        SDLK_EQUALS => Key.Equals,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LGUI or SDLK_RGUI => Key.Meta,
        _ => IsCharacter(code) ? Key.Other : Key.System,
    };

    // The code of a key that types something is that character; the others have a high bit set.
    private static bool IsCharacter(SDL_Keycode code) => (uint)code is > ' ' and <= 0x10ffff;
}
