using System.Runtime.Serialization;

namespace Oskel.Game;

// Every field is stored, under its own name and in the order of declaration.
[Serializable]
public sealed partial class PuzzleData
{
    /// <summary>Why this record cannot be built and played, or null when it can.</summary>
    public string? findFlaw()
    {
        object?[] tables =
        [
            tileTracks, tiles, tileStartValues, tileEncouragement, tileStartRotations,
            edges, edgeDirections, edgeDestinations, destinationIDs,
        ];
        if (tables.Contains(null))
            return "one of its tables is absent";
        if (edgeDirections.Count != edges.Count || !edges.Keys.All(hasFacing))
            return "its edge pieces and their facings do not match";
        if (edges.GetValueOrDefault(default) != EdgeType.StartPos)
            return "it has no start piece at its origin";
        if (edgeDirections[default] != startDirection)
            return "its start piece does not face the start direction";
        if (tileTracks.Any(track => track.Value is null || (track.Key >= 1 && track.Value.Count == 0)))
            return "it has an empty track";

        float[] measures =
            [CameraXMargin, CameraYMargin, CameraXOffset, CameraYOffset, lvlEditorStartX, lvlEditorStartY];
        return measures.All(float.IsFinite) ? null : "one of its measures is not a number";
    }

    /// <summary>
    /// Brings each start value that its tile's kind cannot hold to the nearest one that it can, so that the tile shows the
    /// value that it is flown with. Gives back what it changed.
    /// </summary>
    public List<(Cell tile, int stored, int mended)> mendStartValues()
    {
        List<(Cell, int, int)> mended = [];
        foreach (var (cell, type) in tiles)
        {
            if (!tileStartValues.TryGetValue(cell, out int stored))
                continue;

            int nearest = TileRules.NearestStartValue(type, stored);
            if (nearest != stored)
                mended.Add((cell, stored, tileStartValues[cell] = nearest));
        }
        return mended;
    }

    private bool hasFacing(Cell edge) =>
        edgeDirections.TryGetValue(edge, out var facing) && facing is >= Direction.Up and <= Direction.Right;

    /// <summary>What a record has for the members that its file lacks; the other defaults do not apply.</summary>
    [OnDeserializing]
    private void OnDeserializing(StreamingContext context)
    {
        tileTracks = [];
        tiles = [];
        tileStartValues = [];
        tileEncouragement = [];
        tileStartRotations = [];
        edges = [];
        edgeDirections = [];
        edgeDestinations = [];
        destinationIDs = [];
        tooltipDelayTime = DefaultTooltipDelayTime;
    }
}
