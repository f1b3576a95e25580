namespace Oskel.Game;

/// <summary>How a tile asks its board for permission and tells it of every change.</summary>
public interface TilePieceDelegate
{
    bool shouldAllowTileInteraction(TilePiece tp);

    void playerHighlightedTile(TilePiece tp);

    void playerUnHighlightedTile(TilePiece tp);

    void playerSelectedTile(TilePiece tp);

    void playerDeselectedTile(TilePiece tp);

    void playerWillChangeTileValue(TilePiece tp, int newVal);

    void playerChangedTileValue(TilePiece tp, int newVal);

    /// <summary>Sent before a turn; <paramref name="newRot"/> is still the old rotation.</summary>
    void playerWillChangeTileRotation(TilePiece tp, TileRotation newRot);

    void playerChangedTileRotation(TilePiece tp, TileRotation newRot);

    /// <summary>Gives the other tiles of the type a quarter turn; those of the other polarity turn back.</summary>
    void rotateAllTilesWithType(TilePiece tp, TileType type, DirectionRotation rotDirection);
}
