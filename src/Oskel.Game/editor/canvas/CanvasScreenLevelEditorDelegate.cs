namespace Oskel.Game;

/// <summary>The owner of the editor's canvas, which hears of everything that the designer does on it.</summary>
public interface CanvasScreenLevelEditorDelegate
{
    Dictionary<PositionDelta, TilePiece>? getTileDict();

    Dictionary<PositionDelta, Edge>? getEdgeDict();

    /// <summary>The pointer moved onto the panels, or off them.</summary>
    void canvasStealingMouseStateChanged(bool isStealingMouse);

    /// <summary>The puzzle list opened, or was dismissed.</summary>
    void canvasStealingAllInputStateChanged(bool isStealingAllInput);

    void canvasRegenPathsToggleChanged(bool regenPaths);

    void canvasCheckForDuplicatesToggleChanged(bool checkForDupes);

    void canvasShowDetailedDebugInfoToggleChanged(bool showDebug);

    void canvasPathFilterChanged(PathFilter newFilter);

    void canvasPathFilterAddedAdditional(PathFilterAdditional newFilter);

    void canvasPathFilterRemovedAdditional(PathFilterAdditional removeFilter);

    void canvasTileButtonClicked(int typeNum);

    void canvasEdgeButtonClicked(int typeNum);

    /// <param name="dirIndex">0 for up or left, 1 for down or right.</param>
    void canvasEdgeDirectionIndexChanged(int dirIndex);

    void canvasEdgeStartPaddingChanged(int startPadding);

    /// <param name="destPos">The start piece's cell, (0, 0), stands for none.</param>
    void canvasEdgeDestinationChanged(Cell destPos);

    void canvasTileStartValueChanged(int startValue);

    void canvasTileStartRotationChanged(TileRotation tileRot);

    void canvasTileTrackIDChanged(int trackID);

    /// <summary>The value that ends the tile's flash, or -1.</summary>
    void canvasTileCorrectValueChanged(int startValue);

    /// <summary>When the tile's flash starts, or -1.</summary>
    void canvasTileEncouragementStartTimeChanged(int numSecs);

    void canvasTrackEditorControlToggledActive(TileTrackEditorControl control, bool isActive);

    bool canvasSelectedTileIsType(TileType tileType);

    bool canvasDoesTrackExistAtPositionWithTrackID(int trackID);
}
