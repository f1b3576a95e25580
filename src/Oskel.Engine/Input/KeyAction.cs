namespace Oskel.Engine;

/// <summary>What a key does. It repeats while it is held.</summary>
public enum KeyAction
{
    Down,
    Repeat,
    Up,
}
