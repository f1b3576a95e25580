namespace Oskel.Game;

/// <summary>
/// The editor's list of puzzles, one group at a time. A click loads a puzzle or, in edit mode, picks the record that
/// the controls beside the list change in place. The overlay that is shown and hidden is this object's parent.
/// </summary>
public sealed partial class LoadPuzzleView : Component
{
    public const float CellHeight = 60;

    /// <summary>The groups from here on share the one option that has no number.</summary>
    private const int FirstUnlistedGroup = 15;

    private const int DraftGroup = 99;

    public ScrollView scrollRect = null!;
    public Button backButton = null!;
    public Dropdown puzzleGroupDropdown = null!;

    /// <summary>Names the group and counts its puzzles.</summary>
    public Label filterText = null!;

    private readonly List<PuzzleCell> _cells = [];
    private int _prevPuzzleGroup;

    public event DelegateCallback? LoadPuzzleWasDismissed;

    /// <summary>A record was changed.</summary>
    public event DelegateCallback? SavePuzzles;

    public event PuzzleCellSelected? PuzzleWasSelected;

    public event GetPuzzles? Puzzles;

    /// <summary>The number in the chosen group option, or -1 when it has none.</summary>
    public int curPuzzleGroup => EditorText.FirstNumber(puzzleGroupDropdown.ChosenText) ?? -1;

    public void setOverlayActive(bool active)
    {
        if (active)
            changeEditMode(false);
        Owner.Parent!.Active = active;
    }

    public void reloadPuzzles()
    {
        if (Puzzles?.Invoke() is { } catalogue)
            listGroup(catalogue.Values, curPuzzleGroup);
        highlightSelection();
        reloadDestinationDropdowns();
    }

    /// <summary>Shows a record in a cell, with the names of the puzzles that it leads to.</summary>
    public void setPuzzleCellData(PuzzleCell cell, PuzzleData puzData)
    {
        var (catalogue, ids) = (Puzzles?.Invoke() ?? [], puzData.destinationIDs);
        var names = ids.Select((id, i) =>
            catalogue.TryGetValue(id, out var next) ? next.name + (i < ids.Count - 1 ? ", " : "") : "");
        cell.setPuzzleDataWithDestinationsStr(
            puzData, ids is [] ? "" : $"\n{EditorText.Format("{0} Dest(s):", ids.Count)} {string.Concat(names)}");
    }

    public void refreshCellData() => _cells.ForEach(cell => setPuzzleCellData(cell, cell.puzzle));

    public void puzzleGroupDropdownChanged(int index) => reloadPuzzles();

    public void cancelButtonClicked()
    {
        setOverlayActive(false);
        LoadPuzzleWasDismissed?.Invoke();
    }

    private static bool IsListedUnder(int group, PuzzleData record) =>
        group < 0 ? record.puzzleGroup is >= FirstUnlistedGroup and not DraftGroup : record.puzzleGroup == group;

    private void listGroup(IEnumerable<PuzzleData> catalogue, int group)
    {
        if (group != _prevPuzzleGroup)
        {
            scrollRect.Stop();
            scrollRect.Content.Y = 0;
        }

        _prevPuzzleGroup = group;
        var records = catalogue.Where(record => IsListedUnder(group, record)).ToList();
        keepCells(records.Count);
        float y = 0;
        foreach (var (cell, record) in _cells.Zip(records.OrderBy(record => record.editorOrder)))
        {
            setPuzzleCellData(cell, record);
            cell.posY = y - cell.height / 2;
            y -= cell.height;
        }

        scrollRect.Content.Size = scrollRect.Content.Size with { Y = CellHeight * _cells.Count };
        filterText.Text = EditorText.Format("{0} ({1} Puzzles)", puzzleGroupDropdown.ChosenText, _cells.Count);
    }

    private void keepCells(int count)
    {
        while (_cells.Count < count)
        {
            _cells.Add(Templates.Get(PuzzleCell.TemplateName).Make(scrollRect.Content.Owner).Get<PuzzleCell>());
            _cells[^1].WasClicked += puzzleCellWasSelected;
        }

        _cells[count..].ForEach(cell => cell.Owner.Destroy());
        _cells.RemoveRange(count, _cells.Count - count);
    }

    private void puzzleCellWasSelected(PuzzleCell? cell, PuzzleData puzzle, bool ignoreThisBool)
    {
        if (inEditMode)
        {
            select(puzzle);
            return;
        }

        PuzzleWasSelected?.Invoke(cell, puzzle, deletePuzzle: false);
        cancelButtonClicked();
    }
}
