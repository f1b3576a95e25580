namespace Oskel.Game;

/// <summary>The value that a tile flashes to lead the player to, and the second of play at which it begins.</summary>
[StoredAsPair]
public readonly record struct Encouragement(int correctValue, int startTime);
