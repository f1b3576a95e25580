/*
 * Applies the inspectors' reports to whatever stands on the selected cell, looked up anew for each
 * report. A report that does not fit the selected piece changes no piece. Simple values are
 * written straight to the piece or the puzzle record, while tiles whose start value is a variation
 * are replaced through recreate. Changes that can affect the agent's routes end by having the
 * board regenerate its paths, in some cases only if the canvas's toggle allows it.
 */
namespace Oskel.Game;

// Carrying out the changes that the designer makes in the inspectors.
public sealed partial class LevelEditor
{
    public void canvasEdgeDirectionIndexChanged(int dirIndex)
    {
        if (selectedEdge is not EdgePiece piece)
            return;

        // Index 0 means up on a portrait edge and left on the other kind; any other index gives
        // the opposite direction.
        var first = piece.isPortrait ? Direction.Up : Direction.Left;
        piece.direction = dirIndex == 0 ? first : first.Opposite();
        if (piece.isType(EdgeType.StartPos | EdgeType.EdgeTeleporter))
            board_.regeneratePossibleAgentPaths();
    }

    /// <summary>The same row holds a start piece's padding and a teleporter's colour.</summary>
    public void canvasEdgeStartPaddingChanged(int startPadding)
    {
        // The padding belongs to the puzzle record rather than to the start piece, whereas the
        // colour is part of the teleporter's own type.
        if (selectedEdge is AgentStartPiece)
            board_.curPuzzleDat.startPadding = startPadding;
        else if (selectedEdge is EdgeTeleporter teleporter)
            teleporter.type = EdgeTeleporter.teleporterEdgeTypeWithIndex(startPadding);
    }

    public void canvasEdgeDestinationChanged(Cell destPos)
    {
        if (selectedEdge is not EdgeTeleporter teleporter)
        {
            Log.Message("!!! No Selected Edge, or Edge is not Teleporter");
            return;
        }

        // The destination is held twice, on the teleporter and in the record under the
        // teleporter's cell, and both must change together.
        teleporter.edgeDestPos = destPos.asEdge;
        Log.Message($"Edge Destination changed. etp.edgeDestPos: {teleporter.edgeDestPos}");
        var destinations = board_.curPuzzleDat.edgeDestinations;
        // The default cell (0, 0) means no destination, so the entry is removed instead of stored.
        if (destPos == default)
            destinations.Remove(new Cell(teleporter.boardPosition));
        else
            destinations[new Cell(teleporter.boardPosition)] = destPos;
        board_.regeneratePossibleAgentPaths();
    }

    public void canvasTileStartValueChanged(int startValue)
    {
        // The three special kinds must come before the general case, which would otherwise take
        // them too. With no tile selected, no case matches.
        switch (selectedTile)
        {
            case PrayerWheel wheel:
                recreate(wheel, TileType.PrayerWheel, startValue, GetShouldRegenPaths());
                break;
            case TrackPivotPiece pivot:
                recreate(pivot, TileType.PivotOnTrack, startValue, GetShouldRegenPaths());
                break;
            case TileDecorative decoration:
                // A decoration's variations start at 1, as in placeTile, so a start value of 0
                // from the inspector becomes variation 1. Decorations do not trigger a path
                // search.
                recreate(decoration, TileType.Decorative, startValue + 1, regenerate: false);
                break;
            case { } tile:
                tile.curValue = tile.startValue = startValue;
                break;
        }
    }

    public void canvasTileStartRotationChanged(TileRotation tileRot)
    {
        if (selectedTile is { } tile)
            tile.rotation = tile.startRotation = tileRot;
        board_.regeneratePossibleAgentPaths();
    }

    public void canvasTileTrackIDChanged(int trackID)
    {
        // An ID without a track on the board leaves the pivot on its present track.
        if (selectedTile is TrackPivotPiece pivot && board_.tileTracks.TryGetValue(trackID, out var track))
            pivot.tileTrack = track;
    }

    public void canvasTileCorrectValueChanged(int startValue)
    {
        if (selectedTile is { } tile && tile.type.CanFlashToEncourageInteraction())
            tile.correctValueForEncouragementFlash = startValue;
    }

    public void canvasTileEncouragementStartTimeChanged(int numSecs) =>
        selectedTile?.encouragementFlashStartTime = numSecs;

    public void canvasTrackEditorControlToggledActive(TileTrackEditorControl control, bool isActive)
    {
        if (control.selectedTrackNode is not { } node)
            return;

        Log.Message(
            $"LevelEditor::trackEditorControlToggledActive controlTrackNumber: {control.trackNumber} "
            + $"trackNode: {node.position}");
        board_.toggleTrackNodeForTrackID(node, control.trackNumber, isActive);

        // This binds the control anew, and brings the tracks that a pivot on the node can choose up to date.
        inspectSelection();
    }

    public bool canvasSelectedTileIsType(TileType tileType) => selectedTile?.isType(tileType) ?? false;

    public bool canvasDoesTrackExistAtPositionWithTrackID(int trackID) =>
        selectedNode?.parentTrackWithID(trackID) is not null;

    /// <summary>Swaps a tile for another variation of itself, which keeps its polarity, rotation and track.</summary>
    private void recreate(TilePiece old, TileType kind, int variation, bool regenerate)
    {
        // The kind carries no polarity of its own, so the old tile's polarity bits are added to
        // it.
        var type = kind | (old.type & TilePiece.PolarityBits);
        // Regeneration is held back because the new tile still lacks its track or rotation; one
        // search follows at the end if wanted. If the board returns no tile, the inspector is
        // filled again to show what really stands there.
        if (board_.insertTileTypeAtPosition(type, old.boardPosition, variation, regenAgentPaths: false) is not { } tile)
        {
            inspectSelection();
            return;
        }

        // The cast relies on callers passing a pivot as the old tile whenever the kind is
        // PivotOnTrack. Other tiles take their rotation from the canvas's current value, not from
        // the old tile.
        if (tile is TrackPivotPiece pivot)
            pivot.tileTrack = ((TrackPivotPiece)old).tileTrack;
        else
            tile.rotation = tile.startRotation = screenCanvas.curTileRotation;
        if (regenerate)
            board_.regeneratePossibleAgentPaths();
    }
}
