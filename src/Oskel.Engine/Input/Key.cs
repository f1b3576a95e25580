namespace Oskel.Engine;

/// <summary>Keys by meaning. The letters and the digits of the main row each run in order.</summary>
public enum Key
{
    /// <summary>An ordinary key that has no name here.</summary>
    Other,
    Escape, Backspace, Delete, Space, Return, Tab,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Minus, Underscore, Plus, Equals, Comma, Period, LeftBracket, RightBracket,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Shift, Control, Alt,

    /// <summary>The command or logo key.</summary>
    Meta,

    /// <summary>A key that belongs to the desktop: locks, function keys, print screen, volume and the like.</summary>
    System,
}
