namespace Oskel.Game;

/// <summary>A board object that is used again in later puzzles.</summary>
public interface RecyclablePuzzleObject
{
    /// <summary>Drops links, delegates and passing state. The owner calls it, never the pool.</summary>
    void recyclableObjectWillBeRecycled();
}
