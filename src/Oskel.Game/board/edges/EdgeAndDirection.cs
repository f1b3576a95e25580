namespace Oskel.Game;

/// <summary>An edge, with the side of the tile on which it lies.</summary>
public readonly record struct EdgeAndDirection(Edge? edge, Direction direction);
