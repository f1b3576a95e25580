using System.Collections;

namespace Oskel.Game;

/// <summary>
/// Builds one puzzle from its record out of pooled pieces: tracks, then tiles, then edge pieces. Unless the build is
/// urgent, no frame does more than half a tile or one edge piece. A piece without a template is left out.
/// </summary>
internal sealed partial class PuzzleBuilder(PuzzleData record, bool originIsPortrait, bool isInvisible, bool isUrgent)
{
    /// <summary>The room that a tile or a track node takes up in the bounds, in tiles.</summary>
    private static readonly Vector2 TilePadding = new(0.35f);

    private readonly PuzzleBounds _bounds = new();
    private Puzzle _puzzle = null!;

    /// <summary>Pauses by yielding nothing, and yields the finished <see cref="Puzzle"/> last.</summary>
    public IEnumerator build(SceneObject? parent, Vector3 startPos)
    {
        var root = new SceneObject(record.name ?? "Puzzle", parent) { LocalPosition = startPos };
        _puzzle = root.Add(new Puzzle { puzzleData = record, startPos = startPos, isInvisible = isInvisible });

        // A build that fails takes down what it had put up.
        bool isFinished = false;
        try
        {
            if (record.tileTracks.Count > 0)
            {
                buildTracks();
                if (!isUrgent)
                    yield return null;
            }

            foreach (var (key, storedType) in record.tiles)
            {
                if (spawnTile(key, storedType) is not { } tile)
                    continue;
                if (!isUrgent)
                    yield return null;

                enterTile(tile);
                if (!isUrgent)
                    yield return null;
            }

            if (isUrgent)
                yield return null;

            foreach (var (key, storedType) in record.edges)
            {
                if (buildEdgePiece(key, storedType) && !isUrgent)
                    yield return null;
            }

            var cameraOffset = new Vector2(record.CameraXOffset, record.CameraYOffset) * TilePiece.edgeSize;
            _puzzle.size = _bounds.size;
            _puzzle.centerOffset = new Vector3(_bounds.center + cameraOffset, 0);
            isFinished = true;
            yield return _puzzle;
        }
        finally
        {
            if (!isFinished)
                tearDown(root);
        }
    }

    /// <summary>Gives every piece back to its pool, as a finished puzzle's teardown does, and then the rest goes.</summary>
    private static void tearDown(SceneObject root)
    {
        foreach (var piece in root.Children.ToList())
        {
            piece.Find<RecyclablePuzzleObject>()?.recyclableObjectWillBeRecycled();
            ObjectPool.Recycle(piece);
        }

        root.Destroy();
    }

    private T? spawn<T>(string? templateName, PositionDelta cell) where T : Component =>
        ObjectPool.Spawn(Templates.Find(templateName), _puzzle.Owner, placeOf(cell))?.Get<T>();

    private Vector3 placeOf(PositionDelta cell) => _puzzle.posLocalRelativeToStartPiece(cell, originIsPortrait);
}
