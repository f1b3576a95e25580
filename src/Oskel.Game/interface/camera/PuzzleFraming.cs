namespace Oskel.Game;

/// <summary>How the camera is to frame a puzzle. The defaults are the framing of play.</summary>
public sealed record PuzzleFraming
{
    /// <summary>Wider and lower, to leave room for the completion panel.</summary>
    public static readonly PuzzleFraming Complete = new()
    {
        fov = CameraController._puzzleCompleteFOV,
        extraMargin = Lattice.HalfTile,
        extraYOffset = 200,
        camDistMultiplier = 0.2f,
    };

    public float fov { get; init; } = CameraController._puzzleFOV;

    /// <summary>Added to both the width and the height that are framed.</summary>
    public float extraMargin { get; init; }

    /// <summary>How much further back the camera stands, for a lower view.</summary>
    public float extraYOffset { get; init; }

    /// <summary>The share of its standing back by which the camera also comes down.</summary>
    public float camDistMultiplier { get; init; }

    public float vignette { get; init; }

    public Vector2 centerOffset { get; init; }

    /// <summary>A roll about the world's z axis, in degrees.</summary>
    public float camRotation { get; init; }

    /// <summary>None lets the distance decide.</summary>
    public float? farClip { get; init; }

    /// <summary>The close view of one tile.</summary>
    public static CameraParams camParamsForTilePiece(TilePiece tp, float aspect)
    {
        const float Fov = CameraController._puzzleCompleteFOV;
        float distance = CameraParams.DistanceToSee(2 * Lattice.TileSize / aspect, Fov);
        float lift = 0.2f * distance + 10;
        var target = tp.worldPosition + 0.1f * Lattice.TileSize * Vector3.UnitY;
        return CameraParams.LookingAt(target, distance - lift, lift, Fov, nearClipping: 20);
    }

    public Size framedSize(Puzzle puzzle) =>
        new(puzzle.widthWithMargin + extraMargin, puzzle.heightWithMargin + extraMargin);

    /// <summary>Frames the puzzle for a screen of that shape, and tells the puzzle how much is then in view.</summary>
    public CameraParams camParamsForPuzzle(Puzzle puzzle, float aspect)
    {
        var framed = framedSize(puzzle);
        float height = MathF.Max(framed.height, framed.width / aspect);
        puzzle.cameraSize = new(aspect * height, height);

        float distance = CameraParams.DistanceToSee(height, fov);
        float lift = extraYOffset + 20 + 0.2f * distance;
        var target = puzzle.centerPosition + new Vector3(centerOffset, 0);
        if (extraYOffset > 0)
            target.Y -= 0.02f * height;

        var view = CameraParams.LookingAt(target, distance - lift * camDistMultiplier, lift, fov, nearClipping: 100);
        return view with
        {
            rotation = Rotations.AboutZ(camRotation) * view.rotation,
            farClipping = farClip ?? view.farClipping,
            vignette = vignette,
        };
    }
}
