/*
 * Answers the board's questions with fixed or settable values and turns its notifications into
 * short strings, kept in the order they arrive. Tests set the two flags to steer the board and
 * read Reports to see what it did. BoardRig.Play empties the list once the first path is there, so
 * it then holds only what follows.
 */
namespace Oskel.Testing;

/// <summary>Stands in for the game controller, and writes down what the board tells it.</summary>
public sealed class RecordingBoardOwner : PuzzleBoardDelegate
{
    public List<string> Reports { get; } = [];

    /// <summary>
    /// Governs the board as a whole and its start piece alike.
    /// </summary>
    public bool AllowsInteraction { get; set; } = true;

    public bool HasTrueSight { get; set; }

    public event Action<AgentPath>? PathGenerated;

    public bool isInDebugMode() => false;

    public bool truePathIsActive() => HasTrueSight;

    public bool shouldAllowPuzzleInteraction() => AllowsInteraction;

    public bool shouldAllowAgentStartPieceInteraction(AgentStartPiece piece) => AllowsInteraction;

    /// <summary>
    /// The same answer for every setting, so a test cannot vary them here.
    /// </summary>
    public int intValForSetting(GameSetting setting) => 1;

    public bool boolValForSetting(GameSetting setting) => true;

    public void newAgentPathGenerated(AgentPath path)
    {
        Reports.Add("path");
        // Raised after the entry is added, so a handler already finds "path" in Reports.
        PathGenerated?.Invoke(path);
    }

    public void playerHighlightedTile(TilePiece tp) => Reports.Add("highlighted");

    public void playerUnHighlightedTile(TilePiece tp) => Reports.Add("unhighlighted");

    public void playerSelectedTile(TilePiece tp) => Reports.Add("selected");

    public void playerDeselectedTile(TilePiece tp) => Reports.Add("deselected");

    /// <summary>
    /// The "will" and "did" calls get different words, so a test can check their order; the node
    /// itself is not written down.
    /// </summary>
    public void playerWillMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode) =>
        Reports.Add($"will move {pivotPiece}");

    public void playerDidMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode) =>
        Reports.Add($"moved {pivotPiece}");

    public void playerWillChangeTileValue(TilePiece tp, int newVal) => Reports.Add($"will set {newVal}");

    public void playerChangedTileValue(TilePiece tp, int newVal) => Reports.Add($"set {newVal}");

    public void playerWillChangeTileRotation(TilePiece tp, TileRotation tileRot) => Reports.Add($"will turn {tileRot}");

    public void playerChangedTileRotation(TilePiece tp, TileRotation tileRot) => Reports.Add($"turned {tileRot}");

    public void playerClickedOnAgentStartPiece(AgentStartPiece piece) => Reports.Add("start tapped");
}
