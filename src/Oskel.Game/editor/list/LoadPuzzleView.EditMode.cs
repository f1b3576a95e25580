namespace Oskel.Game;

// Entering and leaving edit mode, and the record that is selected in it.
public sealed partial class LoadPuzzleView
{
    private static readonly Color EditingColor = Color.FromBytes(128, 255, 128);
    private static readonly Color BrowsingColor = Color.FromBytes(128, 128, 255);

    public Button editButton = null!;
    public Label editButtonText = null!;

    /// <summary>Says what a click on a puzzle will do.</summary>
    public Label tooltipText = null!;

    /// <summary>Holds every control that edits a record, and shows in edit mode only.</summary>
    public SceneObject editControls = null!;

    public Button deleteButton = null!;

    public bool inEditMode { get; private set; }

    /// <summary>The record that the controls change, wherever a rebuild of the list may have put it.</summary>
    public PuzzleData? selectedPuzzle { get; private set; }

    private PuzzleCell? selectedCell => _cells.Find(cell => cell.puzzle == selectedPuzzle);

    public void editButtonClicked() => changeEditMode(!inEditMode);

    public void changeEditMode(bool newEditMode)
    {
        inEditMode = editControls.Active = newEditMode;
        backButton.Owner.Active = !newEditMode;
        editButton.Colors = deleteButton.Colors with { Normal = newEditMode ? EditingColor : BrowsingColor };
        editButtonText.Text = EditorText.Get(newEditMode ? "Exit\nEdit Mode" : "Edit Puzzles");
        tooltipText.Text = EditorText.Get(newEditMode ? "Click a puzzle to EDIT it." : "Click a puzzle to load it");
        if (newEditMode)
        {
            selectedPuzzle = null;
            reloadDestinationDropdowns();
            reloadTooltipDropdown();
        }

        highlightSelection();
    }

    public void deleteButtonClicked()
    {
        Log.Message("deleteButtonClicked");
        if (selectedPuzzle is { } record)
            PuzzleWasSelected?.Invoke(selectedCell, record, deletePuzzle: true);
    }

    private void select(PuzzleData record)
    {
        selectedPuzzle = record;
        fillSilently(fillControls);
        highlightSelection();
    }

    /// <summary>With no record selected, the changes that filling makes to the controls are written nowhere.</summary>
    private void fillSilently(Action<PuzzleData> fill)
    {
        if (selectedPuzzle is not { } record)
            return;

        selectedPuzzle = null;
        fill(record);
        selectedPuzzle = record;
    }

    private void highlightSelection() =>
        _cells.ForEach(cell => cell.setSelected(inEditMode && cell.puzzle == selectedPuzzle));

    /// <summary>Changes the selected record, if there is one, and says so.</summary>
    private void edit(Action<PuzzleData> change)
    {
        if (selectedPuzzle is not { } record)
            return;

        change(record);
        SavePuzzles?.Invoke();
        if (selectedCell is { } cell)
            setPuzzleCellData(cell, record);
    }
}
