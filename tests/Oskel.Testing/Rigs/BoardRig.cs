using Oskel.Assets;

namespace Oskel.Testing;

/// <summary>
/// A play board without the game around it: the real pieces, a camera overhead and an owner that allows everything.
/// Tiles and edges are named by their cells and worked through pointer events.
/// </summary>
public sealed class BoardRig : IDisposable
{
    private const float CameraHeight = 2000;

    public BoardRig(HostOptions? options = null)
    {
        Host = new WindowlessHost(options);
        PieceTemplates.Register();
        var stage = new SceneObject("Stage");
        SceneValues.AddTo(stage);
        Camera = stage.AddChild("Camera").Add(new Camera { FieldOfView = 20, FarClip = 2 * CameraHeight });
        Board = new PuzzleBoard { boardDelegate = Owner };
        stage.Add(new BoardDriver(Board));
    }

    public BoardRig(PuzzleData record) : this() => Play(Build(record));

    /// <summary>Plays a board drawn as in docs/writing-a-puzzle.md.</summary>
    public BoardRig(string puzzleText) : this(PuzzleText.Parse(puzzleText))
    {
    }

    public WindowlessHost Host { get; }

    public Camera Camera { get; }

    public PuzzleBoard Board { get; }

    public RecordingBoardOwner Owner { get; } = new();

    public Puzzle Puzzle => Board.curPuzzle!;

    /// <summary>The edge cells of the board's path, as in "0,0 0,2 1,3".</summary>
    public string Route => Routes.Listed(Board.agentPath!);

    /// <summary>Builds a puzzle to the end, a step each frame.</summary>
    public Puzzle Build(PuzzleData record, Vector3 position = default, bool isInvisible = false, bool isUrgent = true)
    {
        var steps = Puzzle.MakePuzzleCoroutine(
            record, position, record.startDirection.IsPortrait(), null, isInvisible, isUrgent);
        while (steps.MoveNext() && steps.Current is null)
            Host.Step();
        return (Puzzle)steps.Current!;
    }

    /// <summary>Makes a puzzle current and playable as the game does, looks at it and waits for its path.</summary>
    public void Play(Puzzle puzzle)
    {
        Camera.Owner.Position = puzzle.centerPosition.WithZ(-CameraHeight);
        Board.curPuzzle = puzzle;
        Board.curPuzzleResetToStartingAndNonConsumedState();
        puzzle.setPuzzleActive(true, animateInDelay: 0, visibleDelay: 0);
        WaitForPath();
        Owner.Reports.Clear();
    }

    public void WaitForPath() => Host.RunUntil(() => !Board.isGeneratingPath);

    public TilePiece Tile(int x, int y) => Puzzle.tileDict[PositionDelta.Tile(x, y)];

    public T Edge<T>(int x, int y) where T : Edge => (T)Puzzle.edgeDict[PositionDelta.Edge(x, y)];

    public Vector2 PixelOf(int x, int y) =>
        WindowlessHost.PixelOf(Puzzle.posWorldRelativeToStartPiece(PositionDelta.Tile(x, y)));

    /// <summary>Taps a tile cell and waits for the new path.</summary>
    public void Tap(int x, int y, MouseButton button = MouseButton.Primary)
    {
        Host.Click(PixelOf(x, y), button);
        WaitForPath();
    }

    /// <summary>Drags from one tile cell to another and waits for the slide and the new path.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        Host.Drag(PixelOf(from.X, from.Y), PixelOf(to.X, to.Y));
        Host.RunUntil(() => Board.numAnimatingTrackPivots == 0);
        WaitForPath();
    }

    public void Dispose() => Host.Dispose();

    private sealed class BoardDriver(PuzzleBoard board) : Component
    {
        protected override void OnFrame() => board.Update();
    }
}
