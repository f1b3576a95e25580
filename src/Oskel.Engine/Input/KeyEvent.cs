namespace Oskel.Engine;

/// <summary>What one key did in this frame.</summary>
/// <param name="IsPlain">Meant for the game: neither a modifier nor a part of one of the desktop's shortcuts.</param>
public readonly record struct KeyEvent(Key Key, KeyAction Action, bool IsPlain);
