namespace Oskel.Game;

/// <summary>A side of a tile, the facing of an edge piece, or the agent's direction of travel.</summary>
public enum Direction
{
    Up,
    Down,
    Left,
    Right,
    NoDir,
}
