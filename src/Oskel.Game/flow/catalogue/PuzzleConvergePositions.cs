namespace Oskel.Game;

/// <summary>Where the puzzles at which branches meet are entered: a point a fork, in the map's order.</summary>
public sealed class PuzzleConvergePositions : Component
{
    public SceneObject[] convergeTransforms = [];
}
