namespace Oskel.Game;

/// <summary>A rectangle on the board.</summary>
public record struct PosAndSize(Vector2 pos, Size size);
