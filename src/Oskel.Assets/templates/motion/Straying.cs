namespace Oskel.Assets;

/// <summary>Sets a puzzle's decoration a little off its cell and its size, so that no grid shows.</summary>
public sealed class Straying(TileDecorative tile) : Component
{
    private const float Reach = 8;

    private PositionDelta? _settledAt;

    protected override void OnEnable() => _settledAt = null;

    protected override void OnLateFrame()
    {
        if (_settledAt == tile.boardPosition)
            return;
        _settledAt = tile.boardPosition;

        var inPuzzle = Owner.FindAbove<Puzzle>() is not null;
        float Whim(int which) => inPuzzle ? Grain.Hash(3 * tile.x + which, tile.y) : 0;
        Owner.LocalPosition = new Vector3(Whim(0) * Reach, Whim(1) * Reach, Stage.WaterLevel);
        Owner.LocalScale = new Vector3(1 + 0.14f * Whim(2));
    }
}
