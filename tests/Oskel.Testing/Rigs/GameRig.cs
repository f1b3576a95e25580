using Oskel.Assets;

namespace Oskel.Testing;

/// <summary>The whole game in the windowless host, worked as a player works it: by pointer and keys alone.</summary>
public sealed class GameRig : IDisposable
{
    private GameManager? _game;

    /// <summary>Launches the game, which then stands at the start of its loading scene.</summary>
    public GameRig(HostOptions? options = null)
    {
        Host = new WindowlessHost(options);
        GameAssets.Install();
        GameAssets.Launch();
    }

    public WindowlessHost Host { get; }

    public GameManager Game => _game = _game.OrNone() ?? Scenes.Find<GameManager>()!;

    public CanvasMainScene Hub => Game.mainCanvas;

    public Agent Firefly => Game.mainAgent;

    public Puzzle Puzzle => Game.curPuzzle!;

    public GameMenuState State => Game.gameState;

    /// <summary>No panel is fading and the screen is clear.</summary>
    public bool IsSettled =>
        Hub.shouldAcceptUIInput() && Hub.animatingCanvasGroupCount() == 0 && !Hub.fullscreenFade.isAnimating;

    public static GameRig AtMainMenu(HostOptions? options = null)
    {
        var rig = new GameRig(options);
        rig.WaitForMainMenu();
        return rig;
    }

    public void WaitForMainMenu()
    {
        Host.RunUntil(() => Scenes.Root.Name == SceneNames.Main);
        Host.RunUntil(() => IsSettled && Hub.mainMenuUI.canvasIsActive);
    }

    /// <summary>Clicks a control and waits until the game has come to rest in a state.</summary>
    public void Go(string control, GameMenuState state)
    {
        Host.Click(control);
        WaitFor(state);
    }

    public void Go(Key key, GameMenuState state)
    {
        Host.Press(key);
        WaitFor(state);
    }

    public void WaitFor(GameMenuState state)
    {
        Host.RunUntil(() => State == state && IsSettled);
        if (state == GameMenuState.Puzzle)
            Host.RunUntil(() => Firefly.state != AgentMoveState.TravellingToDest && !Game.cameraController.inCinematic);
    }

    public Vector2 PixelOf(PositionDelta cell) => WindowlessHost.PixelOf(Puzzle.posWorldRelativeToStartPiece(cell));

    public void Tap(PositionDelta tile, MouseButton button = MouseButton.Primary) => Host.Click(PixelOf(tile), button);

    /// <summary>Sets the current puzzle, which must stand as it starts, so that the flight will solve it.</summary>
    public void SetSolution() => Solver.Solve(Host, Puzzle);

    /// <summary>Starts the firefly with the space bar and waits until its flight is over.</summary>
    public void Fly()
    {
        Host.Press(Key.Space);
        Host.RunUntil(() => Firefly.isMovingOnPath, limit: 1);
        Host.RunUntil(() => !Firefly.isMovingOnPath, limit: 300);
    }

    public void Dispose() => Host.Dispose();
}
