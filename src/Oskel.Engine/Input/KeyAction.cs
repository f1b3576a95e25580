namespace Oskel.Engine;

public enum KeyAction
{
    Down,
    Repeat,
    Up,
}
