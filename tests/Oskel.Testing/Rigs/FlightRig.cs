/*
 * Flies the firefly over a BoardRig's board, doing for it the part of the game that answers the
 * agent's callbacks. The constructor builds scene, camera and firefly, then hands both the puzzle.
 * Fly resets, takes off and steps the host until the path ends; meanwhile the callbacks change the
 * board and firefly and add to Reports, which Fly joins.
 */
using Oskel.Assets;

namespace Oskel.Testing;

/// <summary>A board on the lake with the firefly and the game's camera, and a record of its reports.</summary>
public sealed class FlightRig : AgentDelegate, IDisposable
{
    public static readonly Vector3 MenuPosition = new(-400, -600, -60);

    public FlightRig(PuzzleData record)
    {
        Board = new BoardRig(record);
        var world = new SceneObject("World");
        Lake = new Lake(world);
        Board.Camera.Owner.Position = MenuPosition;
        Camera = Board.Camera.Owner.Add(new CameraController { _waterReflection = Lake.Mirror });
        Camera.setWaterMeshRendererThatUsesReflections(Lake.Water);

        Agent = Firefly.AddTo(world, MenuPosition + 100 * Vector3.UnitY);
        // Set before the first frame and before the agent gets its puzzle, so that no report is
        // missed.
        Agent.agentDelegate = this;
        ObjectPool.CreatePool(Agent.agentParticlePrefabObj, AgentParticleEmitter.InitParticlePoolSize);
        Host.Step();

        Camera.focusOnPuzzle(Puzzle, fromMainMenu: false);
        Agent.setCurrentPuzzle(Puzzle, animated: false);
        Host.Step();
    }

    public FlightRig(string puzzleText) : this(PuzzleText.Parse(puzzleText))
    {
    }

    public BoardRig Board { get; }
    public Lake Lake { get; }
    public CameraController Camera { get; }
    public Agent Agent { get; }
    public List<string> Reports { get; } = [];
    public WindowlessHost Host => Board.Host;
    public Puzzle Puzzle => Board.Puzzle;

    /// <summary>
    /// Nothing is reset or cleared here, and the board must already have its path.
    /// </summary>
    public void TakeOff() => Agent.preparePathToFollow(Board.Board.agentPath!, startFollowing: true);

    /// <summary>Puts everything back, flies the board's path to its end and answers the reports, joined.</summary>
    public string Fly()
    {
        // Both resets come before the clearing, so that a report they cause stays out of the
        // answer. With regenPath false no new path is asked for, and TakeOff flies the one the
        // board has.
        Agent.resetAgent();
        Board.Board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: false);
        Reports.Clear();
        TakeOff();
        Host.RunUntil(() => Agent.isAtEndOfPath, limit: 600);
        return string.Join(", ", Reports);
    }

    public void Dispose() => Board.Dispose();

    void AgentDelegate.agentReachedEndOfPath(AgentPath path, bool satisfiedGoal)
    {
        Reports.Add(satisfiedGoal ? "goal" : "lost");
        if (!satisfiedGoal)
            Board.Board.curPuzzleResetSoNoPiecesAreConsumed(regenPath: false);
    }

    void AgentDelegate.agentStartedTileVisit(AgentPath path, TilePiece tp) => Reports.Add($"visit {tp}");

    void AgentDelegate.agentCompletedOneTurn(AgentPath path, TilePiece tp)
    {
        // The rig counts the turn itself, before the tile is written down, so the report describes
        // the tile after its use.
        tp.curUsedValue++;
        Reports.Add($"turn {tp}");
    }

    void AgentDelegate.agentVisitedEdgePieceWithType(AgentPath path, EdgePiece ep, EdgeType edgeType)
    {
        // An edge already collected changes neither the colour nor the reports when it is passed
        // again.
        if (ep.hasBeenCollected)
            return;

        ep.performCollectableAnimation(true);
        Agent.toggleAgentColour();
        Reports.Add($"flip {ep}");
    }

    void AgentDelegate.agentUsedEdgeTeleporters(
        AgentPath path, EdgeTeleporter origin, EdgeTeleporter destination, bool frontEntry)
    {
        Agent.zeroTrailLength(2);
        Reports.Add($"{(frontEntry ? "front" : "back")} {origin} to {destination}");
    }

    void AgentDelegate.agentWasResetToStartPosition() => Reports.Add("reset");
}
