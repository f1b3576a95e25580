using Oskel.Assets;

namespace Oskel.Testing;

/// <summary>
/// The level editor in the windowless host, worked by pointer and keys. Places are given in tiles from the middle of
/// the grid, so a half in one of the two is an edge.
/// </summary>
public sealed class EditorRig : IDisposable
{
    public EditorRig(HostOptions? options = null)
    {
        Host = new WindowlessHost(options);
        GameAssets.Install();
        Enter();
    }

    public WindowlessHost Host { get; }

    public LevelEditor Editor { get; private set; } = null!;

    public DrawingBoard Board => Editor.board_;

    public CanvasScreenLevelEditor Canvas => Editor.screenCanvas;

    public LoadPuzzleView List => Canvas.loadPuzzleView;

    public Dictionary<int, PuzzleData> Catalogue => Editor.puzzleManager.puzzles;

    /// <summary>The list's cells from the top down.</summary>
    public List<PuzzleCell> Cells =>
        [.. List.Owner.AllBelow<PuzzleCell>().OrderByDescending(cell => cell.Owner.LocalPosition.Y)];

    /// <summary>The paths found and those that pass the filters, as the screen shows them.</summary>
    public (string Found, string Shown) Counts => (Editor.numPathsText.Text, Editor.numGoalPathsText.Text);

    public static Vector3 PointAt(float x, float y) => new Vector3(x, y, 0) * Lattice.TileSize;

    /// <summary>Opens the editor afresh.</summary>
    public void Enter()
    {
        Scenes.Load(SceneNames.LevelEditor);
        Host.Step(2);
        Editor = Scenes.Find<LevelEditor>()!;
    }

    /// <summary>Selects a place and presses keys on it, giving each edit's search time to end.</summary>
    public void Put(float x, float y, params ReadOnlySpan<Key> keys)
    {
        Host.Click(PointAt(x, y));
        foreach (var key in keys)
        {
            Host.Press(key);
            Host.Step();
        }
    }

    /// <summary>Puts a whole board's tiles down at once, without a search.</summary>
    public void Lay(BoardSnapshot board)
    {
        foreach (var tile in board.tiles)
            Board.insertTileTypeAtPosition(tile.type, tile.boardPosition, variation: -1, regenAgentPaths: false);
    }

    public void Click(string control)
    {
        Host.Click(control);
        Host.Step();
    }

    public void Choose(Dropdown dropdown, int option)
    {
        Host.Choose(dropdown, option);
        Host.Step();
    }

    /// <summary>Opens the list, turns to the record's group and clicks its cell.</summary>
    public void Load(PuzzleData record)
    {
        Click("Load");
        var groups = List.puzzleGroupDropdown;
        Choose(groups, groups.Options.Select(EditorText.FirstNumber).ToList().IndexOf(record.puzzleGroup));
        ClickCell(record);
    }

    public void ClickCell(PuzzleData record)
    {
        Host.Click(Cells.Single(cell => cell.puzzle == record).Owner.Get<Button>());
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
