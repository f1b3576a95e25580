namespace Oskel.Game;

// Following the pointer while a track pivot is held, to find the node that the player means.
public partial class PuzzleBoard
{
    private const float DragPlaneZ = 25;

    /// <summary>A pointer nearer to the pivot than this aims at nothing.</summary>
    private const float DeadZone = 0.2f * TilePiece.edgeSize;

    /// <summary>The aim runs ahead of the pointer by this share of the drag, so that a short pull is enough.</summary>
    private const float AimLead = 1.1f;

    private const float AimRadius = 1.25f * TilePiece.edgeSize;

    /// <summary>The nearest node on offer within reach of a point; the earlier of two as near.</summary>
    public TileTrackNode? closestNodeToPosition(
        List<TileTrackNode> nodes, TrackPivotPiece pivotPiece, Vector3 positionToTest)
    {
        TileTrackNode? closest = null;
        float bestDistance = AimRadius;
        foreach (var node in nodes)
        {
            if (node.pivotPiece == pivotPiece || node.highlightState == TrackNodeHighlightType.None)
                continue;

            float distance = Vector2.Distance(node.Owner.Position.XY(), positionToTest.XY());
            if (distance < bestDistance)
                (closest, bestDistance) = (node, distance);
        }
        return closest;
    }

    public void updateVirtualMouseAndTileTrackNodeHighlighting(Vector3 mousePosOnPlane, TrackPivotPiece pivotPiece)
    {
        var drag = (mousePosOnPlane - pivotPiece.worldPosition).WithZ(0);
        var aimedAt = drag.Length() >= DeadZone && pivotPiece.tileTrack?.tileNodes is { } nodes
            ? closestNodeToPosition(nodes, pivotPiece, mousePosOnPlane + drag * AimLead)
            : null;
        if (aimedAt == highlightedTrackNode)
            return;

        highlightedTrackNode?.highlightState = TrackNodeHighlightType.Available;
        aimedAt?.highlightState = TrackNodeHighlightType.Highlighted;
    }

    private void dragHeldTrackPivot()
    {
        if (_selectedTilePiece is not TrackPivotPiece pivot || !BoardButtons.isHeld)
            return;
        if (Camera.Main?.RayThrough(Input.PointerPosition).HitPlaneAtZ(DragPlaneZ) is not { } pointer)
            return;

        var drag = pointer - pivot.worldPosition;
        pivot.pointHandleInDirection(Maths.Degrees(MathF.Atan2(drag.Y, drag.X)));
        if (highlightedTrackNode?.highlightState != TrackNodeHighlightType.HighlightedPriority)
            updateVirtualMouseAndTileTrackNodeHighlighting(pointer, pivot);
    }
}
