namespace Oskel.Game;

/// <summary>Asks for the editor's catalogue, by puzzle ID.</summary>
public delegate Dictionary<int, PuzzleData>? GetPuzzles();
