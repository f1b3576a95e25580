/*
 * Gives the monkey its move in the level editor, a click on a cell followed by a key, and the
 * check that follows a burst of moves there. InspectEditor compares the board's own records with
 * the scene and with the state captured from it.
 */
namespace Oskel.Testing;

// A monkey that takes to the level editor keeps to a few cells, so that its edits run into each other.
public sealed partial class Monkey
{
    private const int EditedHalfTiles = 4;

    private static readonly Key[] EditorKeys =
    [
        .. Enumerable.Range(0, 10).Select(digit => Key.Digit0 + digit),
        Key.Minus, Key.Plus, Key.Delete, Key.Left, Key.Right,
    ];

    private static bool InEditor => Scenes.Root.Name == SceneNames.LevelEditor;

    private Vector2 AnyCell()
    {
        var board = Scenes.Find<LevelEditor>()!.board_;
        // One time in three an occupied tile is chosen, so that edits also hit existing pieces.
        if (board.tileDict.Count > 0 && OneIn(3))
            return WindowlessHost.PixelOf(Any([.. board.tileDict.Values]).worldPosition.WithZ(0));

        // The upper bound is exclusive, so the draws run from -4 to 3 and the coordinates from -2
        // to 1.5 in half steps.
        var (x, y) = (_random.Next(-EditedHalfTiles, EditedHalfTiles), _random.Next(-EditedHalfTiles, EditedHalfTiles));
        return WindowlessHost.PixelOf(EditorRig.PointAt(x / 2f, y / 2f));
    }

    private string Edit()
    {
        var (pixel, key) = (AnyCell(), Any(EditorKeys));
        Host.Click(pixel);
        Host.Press(key);
        return $"{key} on {pixel:F0}";
    }

    private static void InspectEditor()
    {
        var editor = Scenes.Find<LevelEditor>()!;
        var board = editor.board_;
        Referee.Require(!board.isGeneratingPath, "The search does not end.");
        // Comparing as sets catches both a piece left in the scene after its removal and one that
        // the board lists but the scene lacks.
        HashSet<GamePiece> pieces = [.. board.tileDict.Values, .. board.edgeDict.Values.OfType<EdgePiece>()];
        Referee.Require(
            pieces.SetEquals(editor.boardObject.AllBelow<GamePiece>()),
            "The pieces on show are not those of the board.");

        // A track whose nodes have all been deleted stays, on purpose.
        string? flaw = board.currentPuzzleState().findFlaw();
        Referee.Require(flaw is null or "it has an empty track", $"The board is captured wrongly: {flaw}.");
        Referee.Require(
            editor.screenCanvas.loadPuzzleView.IsRunning || editor.screenCanvas.regenPathsToggle.IsUsable,
            "The list has gone, but the controls stay locked.");
    }
}
