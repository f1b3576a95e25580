/*
 * Finds what stands at a board cell or under a world position, and whether the player holds a
 * piece. World positions first pass through cellUnder, which measures the cell from the start
 * piece, and then go to the cell lookups, which read the current puzzle's dictionaries and tracks.
 * With no puzzle set, the nullable lookups give null and the selection tests give false.
 */
namespace Oskel.Game;

// What stands at a cell or under a world position.
public partial class PuzzleBoard
{
    /// <summary>Whether the player is holding a tile, the start piece or a goal.</summary>
    public bool gamePieceIsSelected => aTileIsSelected() || anEdgePieceIsHeld();

    /// <summary>
    /// Edge cells and tile cells are kept in separate dictionaries, so an edge position gives null
    /// here without a search; edgeAtPositionDelta turns away the other kind.
    /// </summary>
    public TilePiece? tilePieceAtPositionDelta(PositionDelta boardPos) =>
        boardPos.isEdge ? null : tileDict?.GetValueOrDefault(boardPos);

    public Edge? edgeAtPositionDelta(PositionDelta boardPos) =>
        boardPos.isEdge ? edgeDict?.GetValueOrDefault(boardPos) : null;

    public bool tileTrackNodeExistsAtPosition(PositionDelta boardPos) =>
        tileTrackNodeAtPositionDelta(boardPos) is not null;

    /// <summary>
    /// Asks the tracks one by one and stops at the first that has a node at the cell.
    /// </summary>
    public TileTrackNode? tileTrackNodeAtPositionDelta(PositionDelta boardPos) => tileTracks?.Values
        .Select(track => track.tileTrackNodeAtPosition(boardPos))
        .FirstOrDefault(node => node is not null);

    /// <summary>The cell under a world position. The board must have a start piece.</summary>
    public PositionDelta posDeltaFromStartPiece(GamePosition pos) =>
        pos.positionDeltaFromWorldPos(startPiece!.worldPosition, startPiece.isPortrait);

    /// <summary>The local position of a cell. The board must have a start piece.</summary>
    public Vector3 posRelativeToStartPiece(PositionDelta delta) =>
        delta.posRelativeToStartPiece(startPiece!.localPosition, startPiece.isPortrait);

    public TilePiece? tilePieceAtPosition(GamePosition pos) =>
        cellUnder(pos, nameof(tilePieceAtPosition)) is { } cell ? tilePieceAtPositionDelta(cell) : null;

    public Edge? edgeAtPosition(GamePosition pos) =>
        cellUnder(pos, nameof(edgeAtPosition)) is { } cell ? edgeAtPositionDelta(cell) : null;

    public TileTrackNode? tileTrackNodeAtPosition(GamePosition pos) =>
        cellUnder(pos, nameof(tileTrackNodeAtPosition)) is { } cell ? tileTrackNodeAtPositionDelta(cell) : null;

    public string? tilePieceNeighbourStringAtPosition(GamePosition pos) => tilePieceAtPosition(pos)?.neighboursString();

    public string? edgePieceNeighbourStringAtPosition(GamePosition pos) => edgeAtPosition(pos)?.neighboursString();

    /// <summary>
    /// Without a start piece there is no origin to count cells from, so the miss is logged under
    /// the calling lookup's name and null keeps posDeltaFromStartPiece from dereferencing nothing.
    /// </summary>
    private PositionDelta? cellUnder(GamePosition pos, string lookup)
    {
        if (startPiece is not null)
            return posDeltaFromStartPiece(pos);

        Log.Message($"PuzzleBoard::{lookup}() - No STARTPIECE!");
        return null;
    }

    private bool aTileIsSelected()
    {
        if (tileDict is null)
            return false;

        foreach (var tile in tileDict.Values)
        {
            if (tile.isSelected)
                return true;
        }
        return false;
    }

    /// <summary>
    /// For start pieces and goals, being highlighted counts as being held; tiles are judged by
    /// isSelected instead.
    /// </summary>
    private bool anEdgePieceIsHeld()
    {
        if (edgeDict is null)
            return false;

        foreach (var edge in edgeDict.Values)
        {
            if (edge is AgentStartPiece { isHighlighted: true } or AgentGoalPiece { isHighlighted: true })
                return true;
        }
        return false;
    }
}
