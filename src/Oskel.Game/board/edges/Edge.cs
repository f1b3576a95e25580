namespace Oskel.Game;

/// <summary>
/// One side of a tile: an <see cref="EdgePiece"/>, or an <see cref="EdgeGuide"/> where no piece stands.
/// What the two do alike is in <see cref="EdgeExtensions"/>.
/// </summary>
public interface Edge
{
    EdgeType type { get; }

    PositionDelta boardPosition { get; set; }

    int x { get; }

    int y { get; }

    /// <summary>Whether this is a vertical side, along which the agent runs up or down.</summary>
    bool isPortrait { get; }

    Vector3 localPosition { get; set; }

    Direction direction { get; set; }

    ref TileNeighbours neighbours { get; }

    Vector3 worldPosWithMarginInDirection(float margin, Direction dir);
}
