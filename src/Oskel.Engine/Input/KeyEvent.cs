namespace Oskel.Engine;

/// <param name="Key">The key concerned.</param>
/// <param name="Action">What it did.</param>
/// <param name="IsPlain">Meant for the game: neither a modifier nor a part of one of the desktop's shortcuts.</param>
public readonly record struct KeyEvent(Key Key, KeyAction Action, bool IsPlain);
