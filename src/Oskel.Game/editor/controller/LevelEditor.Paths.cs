/*
 * Holds the path filters and decides when a toggle starts a new path search. Filter reports go
 * through filterPaths, which stores both values before the board refreshes, because the board
 * reads them back through the getters subscribed in OnCreate. Changing a filter only refreshes; it
 * does not ask for new paths.
 */
namespace Oskel.Game;

// When the board's paths are explored, and which of them show.
public sealed partial class LevelEditor
{
    private PathFilter pathFilter = PathFilter.All;

    [EnumFlag(typeof(PathFilterAdditional))]
    private PathFilterAdditional pathFilterAdditional = PathFilterAdditional.None;

    public PathFilter GetPathFilter() => pathFilter;

    public PathFilterAdditional GetPathFilterAdditional() => pathFilterAdditional;

    public bool GetShouldRegenPaths() => screenCanvas.shouldRegenPaths();

    /// <summary>
    /// Switching on catches up with edits made while regeneration was off; switching off starts
    /// nothing.
    /// </summary>
    public void canvasRegenPathsToggleChanged(bool regenPaths)
    {
        if (regenPaths)
            board_.regeneratePossibleAgentPaths();
    }

    public void canvasCheckForDuplicatesToggleChanged(bool checkForDupes)
    {
        // Set before the search starts, so that the search runs under the new rule.
        board_.checkForDuplicates = checkForDupes;
        board_.regeneratePossibleAgentPaths();
    }

    public void canvasShowDetailedDebugInfoToggleChanged(bool showDebug) =>
        selectedPathInfoText.Owner.Active = showDebug;

    public void canvasPathFilterChanged(PathFilter newFilter) => filterPaths(newFilter, pathFilterAdditional);

    public void canvasPathFilterAddedAdditional(PathFilterAdditional newFilter) =>
        filterPaths(pathFilter, pathFilterAdditional | newFilter);

    /// <summary>
    /// Clears just the given flag: with both UsesAllTiles and tilePriorityTies set, removing the
    /// first leaves the second.
    /// </summary>
    public void canvasPathFilterRemovedAdditional(PathFilterAdditional removeFilter) =>
        filterPaths(pathFilter, pathFilterAdditional & ~removeFilter);

    private void scrollOccurred(Vector2 delta) => board_.changePathSelection(delta.Y);

    private void middleButtonUpOccurred() => board_.resetPathPreviewsToAllVisible();

    private void filterPaths(PathFilter filter, PathFilterAdditional additional)
    {
        (pathFilter, pathFilterAdditional) = (filter, additional);
        board_.refreshPathFilters();
    }
}
