namespace Oskel.Game;

/// <summary>A reset that is asked for.</summary>
/// <param name="toStartingState">Every piece returns to the state that the record gives it.</param>
/// <param name="toNonConsumed">Every piece forgets what the agent has used up.</param>
public readonly record struct PuzzleResetState(bool toStartingState, bool toNonConsumed);
