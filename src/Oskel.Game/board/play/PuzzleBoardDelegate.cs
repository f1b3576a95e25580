namespace Oskel.Game;

/// <summary>The owner of the play board: it grants input and hears of every move and every new path.</summary>
public interface PuzzleBoardDelegate
{
    bool isInDebugMode();

    /// <summary>Whether True Sight is on, so that each new path is drawn.</summary>
    bool truePathIsActive();

    void newAgentPathGenerated(AgentPath path);

    bool shouldAllowPuzzleInteraction();

    bool shouldAllowAgentStartPieceInteraction(AgentStartPiece piece);

    void playerHighlightedTile(TilePiece tp);

    void playerUnHighlightedTile(TilePiece tp);

    void playerSelectedTile(TilePiece tp);

    void playerDeselectedTile(TilePiece tp);

    void playerWillMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode);

    void playerDidMoveTrackPivotToNode(TrackPivotPiece pivotPiece, TileTrackNode trackNode);

    void playerWillChangeTileValue(TilePiece tp, int newVal);

    void playerChangedTileValue(TilePiece tp, int newVal);

    void playerWillChangeTileRotation(TilePiece tp, TileRotation tileRot);

    void playerChangedTileRotation(TilePiece tp, TileRotation tileRot);

    void playerClickedOnAgentStartPiece(AgentStartPiece piece);

    int intValForSetting(GameSetting setting);

    bool boolValForSetting(GameSetting setting);
}
