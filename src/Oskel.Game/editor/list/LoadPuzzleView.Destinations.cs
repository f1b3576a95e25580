namespace Oskel.Game;

// The three dropdowns for the puzzles that a record leads to.
public sealed partial class LoadPuzzleView
{
    public Dropdown destDropdown1 = null!;
    public Dropdown destDropdown2 = null!;
    public Dropdown destDropdown3 = null!;

    private Dropdown[] destDropdowns => [destDropdown1, destDropdown2, destDropdown3];

    public static int selectedPuzzleIDFromDestDropdown(Dropdown dd) => EditorText.FirstNumber(dd.ChosenText) ?? 0;

    /// <summary>Chooses the option of a puzzle, or no destination when there is no such option.</summary>
    public static void selectCorrectDestination(Dropdown dropdown, int edgeDestID) =>
        dropdown.Value = edgeDestID <= 0
            ? 0
            : dropdown.Options.ToList().FindIndex(option => EditorText.FirstNumber(option) == edgeDestID);

    /// <summary>Offers every puzzle that is on the map, whichever group is listed.</summary>
    public void reloadDestinationDropdowns()
    {
        string[] options =
        [
            EditorText.Get("No destination"),
            .. (Puzzles?.Invoke() ?? []).Values.Where(PuzzleManagerData.IsOnTheMap)
                .OrderBy(record => record.editorOrder)
                .Select(record => $"{record.puzzleID}- {record.name}"),
        ];
        foreach (var dropdown in destDropdowns)
            dropdown.offer(options);

        // Left blank, the other two would wipe their destinations at the next change of any one.
        fillSilently(fillDestinations);
    }

    public void puzzleDestinationDropdownChanged(int index) => updateDestinationsUsingAllDropdowns();

    public void updateDestinationsUsingAllDropdowns() => edit(record =>
    {
        record.destinationIDs.Clear();
        record.destinationIDs.AddRange(destDropdowns.Select(selectedPuzzleIDFromDestDropdown).Where(id => id > 0));
        Log.Message($"DestinationIDs: {string.Concat(record.destinationIDs.Select(id => $"{id} "))}");
    });

    private void fillDestinations(PuzzleData record)
    {
        foreach (var (i, dropdown) in destDropdowns.Index())
            selectCorrectDestination(dropdown, record.destinationIDs.ElementAtOrDefault(i));
    }
}
