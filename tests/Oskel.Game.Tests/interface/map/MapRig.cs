/*
 * Sets up a windowless game holding a level-select panel and answers the questions that the panel
 * asks its parent. The constructor builds a catalogue from the map string, lets the caller alter
 * it, wires the panel to `Answer` and then loads the nodes. `Answer` reads the same catalogue and
 * player that the panel was loaded with, so solves recorded through `ShowWithSolved` show up in
 * its later replies. Disposing the rig disposes its host.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

/// <summary>The level-select panel by itself over a sample map, with a stand-in for the canvas hub.</summary>
public sealed class MapRig : IDisposable
{
    private readonly PuzzleManager _catalogue;
    private readonly PlayerData _player;
    private readonly Canvas _canvas;

    public MapRig(string map, Action<PuzzleManagerData>? alter = null, HostOptions? options = null)
    {
        Host = new WindowlessHost(options);
        GameAssets.Install();
        var database = SampleMap.Database(map);
        // A puzzle with two or more destinations needs an entry for where its branches meet,
        // worked out here from the sample data.
        foreach (var (id, fork) in database.gamePuzzles.Where(puzzle => puzzle.Value.destinationIDs.Count > 1))
        {
            database.puzzleConvergence[id] = PuzzleConvergenceManager.CalculateConvergence(
                fork.destinationIDs, database.puzzleDependencies, database.gamePuzzles);
        }

        // Runs after the convergences and before the manager is made, so a change to the puzzles
        // does not update the meetings already calculated.
        alter?.Invoke(database);
        _catalogue = new PuzzleManager(database);
        _player = new PlayerData();
        _canvas = Scenes.Root.AddCanvas("Canvas").Get<Canvas>();

        Panel = MapPanel.Build(_canvas.Owner, onBack: () => { });
        // Answers are in place before the panel is activated. `Answer` uses the catalogue, player
        // and canvas, which is why those are assigned earlier.
        RecordingHub.Serving(Panel).Answer = Answer;
        Panel.Owner.Active = true;
        // Leaves in the log just what loading the nodes and later steps write.
        Host.ClearLog();
        Panel.loadLevelSelectNodesFromEditor(_catalogue, _player);
        Host.Step();
    }

    public WindowlessHost Host { get; }

    public CanvasLevelSelect Panel { get; }

    public List<int> Chosen { get; } = [];

    public float ReportedScroll { get; private set; }

    public PuzzleBtn this[int puzzleID] => Panel.puzzleButtonWithPuzzleID(puzzleID)!;

    /// <summary>
    /// Records the solves before showing the map, in the order given; without ids it simply shows
    /// the map.
    /// </summary>
    public void ShowWithSolved(params IEnumerable<int> puzzleIDs)
    {
        foreach (int id in puzzleIDs)
            _player.RecordSolve(_catalogue, id);

        Panel.animateCanvasUI(true, 0, 0, Ease.Linear);
        Host.Run(0.5f);
    }

    public void Dispose() => Host.Dispose();

    private object? Answer(string question, object? argument)
    {
        // Notes the argument by its type, whatever the question was, before the reply is chosen.
        if (argument is PuzzleData chosen)
            Chosen.Add(chosen.puzzleID);
        if (argument is float scroll)
            ReportedScroll = scroll;

        return question switch
        {
            nameof(MainCanvasParentDelegate.getCompletedPuzzlesCount) => _player.solvedPuzzlesCount,
            nameof(MainCanvasParentDelegate.getTotalPuzzles) => _catalogue.puzzles.Count,
            nameof(MainCanvasParentDelegate.playerHasUnlockedPuzzle) =>
                _player.puzzleIsUnlocked(_catalogue, (int)argument!),
            nameof(MainCanvasParentDelegate.getPuzzleManager) => _catalogue,
            nameof(MainCanvasParentDelegate.getCurrentPuzzleData) => _catalogue.puzzles[1],
            nameof(MainCanvasParentDelegate.getCurrentPlayerData) => _player,
            nameof(MainCanvasParentDelegate.getParentCanvas) => _canvas,
            _ => null,
        };
    }
}
