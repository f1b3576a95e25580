namespace Oskel.Assets;

/// <summary>
/// Makes each of a puzzle's decorations a little unlike the next, in place, build and hue, so that neither the grid
/// nor the few models show.
/// </summary>
/// <param name="turns">Whether it looks right from every side; what leans up the screen is only mirrored.</param>
public sealed class Straying(TileDecorative tile, Visual model, bool turns) : Component
{
    private const float Reach = 8;

    private static readonly Color Warmest = new(1.2f, 1.24f, 1.1f);
    private static readonly Color Coolest = new(0.94f, 1.1f, 1.26f);

    private PositionDelta? _settledAt;

    protected override void OnEnable() => _settledAt = null;

    protected override void OnLateFrame()
    {
        if (_settledAt == tile.boardPosition)
            return;
        _settledAt = tile.boardPosition;

        var inPuzzle = Owner.FindAbove<Puzzle>() is not null;
        float Whim(int which) => inPuzzle ? Grain.Hash(8 * tile.x + which, tile.y) : 0;
        Owner.LocalPosition = new Vector3(Whim(0) * Reach, Whim(1) * Reach, Stage.WaterLevel);
        Owner.LocalRotation = Rotations.AboutZ(Whim(2) * (turns ? 180 : 14));
        Owner.LocalScale = new Vector3(Whim(3) < 0 ? -1 : 1, 1, 1 + 0.2f * Whim(4)) * (1 + 0.2f * Whim(5));
        model.Properties.Color = Color.Lerp(Warmest, Coolest, 0.5f + 0.5f * Whim(6));
    }
}
