namespace Oskel.Game;

/// <summary>The sense of a turn, seen with y up.</summary>
public enum DirectionRotation
{
    Clockwise,
    AntiClockwise,
    NoDir,
}
