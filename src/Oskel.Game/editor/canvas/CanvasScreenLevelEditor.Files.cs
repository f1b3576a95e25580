namespace Oskel.Game;

// The name field, the file buttons and the puzzle list.
public sealed partial class CanvasScreenLevelEditor
{
    public TextField puzzleNameInputField = null!;
    public LoadPuzzleView loadPuzzleView = null!;

    public delegate void LoadPuzzleButtonClicked();

    public delegate void SavePuzzleButtonClicked(string puzzleName);

    public delegate void SaveNewPuzzleButtonClicked(string puzzleName);

    public delegate void ClearButtonButtonClicked();

    public event LoadPuzzleButtonClicked? LoadPuzzleClicked;

    public event SavePuzzleButtonClicked? SavePuzzleClicked;

    public event SaveNewPuzzleButtonClicked? SaveNewPuzzleClicked;

    public event ClearButtonButtonClicked? ClearBoardClicked;

    public event GetPuzzles? Puzzles;

    public event PuzzleCellSelected? PuzzleSelected;

    /// <summary>The list has changed a record.</summary>
    public event DelegateCallback? SavePuzzles;

    /// <summary>Whether the keys are spelling a name, and must not place pieces.</summary>
    public bool isStealingKeyboardFocus() => puzzleNameInputField.IsFocused;

    public void reloadPuzzleList() => loadPuzzleView.reloadPuzzles();

    public void loadPuzzleButtonClicked()
    {
        // The list is still hidden here, so its own controls stay usable.
        setAllRootUIToEnabled(false);
        loadPuzzleView.reloadPuzzles();
        loadPuzzleView.setOverlayActive(true);
        canvasDelegate?.canvasStealingAllInputStateChanged(true);
        LoadPuzzleClicked?.Invoke();
    }

    public void saveCurrentPuzzleButtonClicked() => SavePuzzleClicked?.Invoke(puzzleNameInputField.Text);

    public void saveNewPuzzleButtonClicked() => SaveNewPuzzleClicked?.Invoke(puzzleNameInputField.Text);

    public void clearBoardButtonClicked() => ClearBoardClicked?.Invoke();

    private Dictionary<int, PuzzleData>? loadPuzzleViewWantsPuzzles() => Puzzles?.Invoke();

    private void savePuzzles() => SavePuzzles?.Invoke();

    private void puzzleCellWasSelected(PuzzleCell? cell, PuzzleData puzzle, bool deletePuzzle)
    {
        PuzzleSelected?.Invoke(cell, puzzle, deletePuzzle);
        if (!deletePuzzle)
            puzzleNameInputField.Text = puzzle.name ?? "";
    }

    private void loadPuzzleOverlayWasDismissed()
    {
        setAllRootUIToEnabled(true);
        canvasDelegate?.canvasStealingAllInputStateChanged(false);
    }

    private void setAllRootUIToEnabled(bool enabled)
    {
        // Loading changes which inspector rows show, so those that are hidden by now must be freed too.
        foreach (var control in Owner.AllBelow<Control>(includeInactive: enabled))
        {
            if (control is Button or Toggle)
                control.Interactable = enabled;
        }
    }
}
