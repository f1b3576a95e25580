namespace Oskel.Game;

/// <summary>A record was chosen for loading or deleting. It has no cell once it has left the listed group.</summary>
public delegate void PuzzleCellSelected(PuzzleCell? cell, PuzzleData puzzle, bool deletePuzzle);
