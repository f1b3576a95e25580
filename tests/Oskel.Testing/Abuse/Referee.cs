namespace Oskel.Testing;

/// <summary>Watches every frame of the main scene for what must never happen, and throws when it does.</summary>
internal sealed class Referee(GameRig rig)
{
    private const float LongestDeafness = 7;
    private const float LongestBlack = 3;

    private GameManager? _game;
    private Puzzle? _flownOver;
    private int _solves;
    private float _deafFor;
    private float _blackFor;

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>Whether the board leads to a gate, going by the pieces on it and by nothing else.</summary>
    public static bool LeadsToGoal(Puzzle puzzle)
    {
        var tiles = puzzle.tileDict.Select(entry => new BoardTile(entry.Key, entry.Value.type)
        {
            startValue = entry.Value.startValue,
            startRotation = entry.Value.startRotation,
            value = entry.Value.realCurValue,
            rotation = entry.Value.rotation,
        });
        var edges = puzzle.edgeDict.Values.OfType<EdgePiece>().Select(edge =>
            new BoardEdge(edge.boardPosition, edge.type, edge.direction)
            {
                edgeDestPos = (edge as EdgeTeleporter)?.edgeDestPos ?? PositionDelta.nullPos,
            });
        var board = new BoardSnapshot(puzzle.puzzleData.startDirection, tiles, edges);
        return new PathSearch(board).fly(Arrangement.AsTaken)?.containsGoalPiece() ?? false;
    }

    public void Watch()
    {
        if (Scenes.Root.Name != SceneNames.Main || App.IsPaused)
            return;

        if (rig.Game != _game)
            (_game, _flownOver, _solves, _deafFor, _blackFor) = (rig.Game, null, 0, 0, 0);
        WatchFlight();
        WatchWaiting();
    }

    private void WatchFlight()
    {
        int solves = rig.Game.playerData.playerSession.numPuzzlesSolved;
        if (solves > _solves)
        {
            // In express mode the next puzzle is current by now, and the shortest flight is over within its frame.
            var solved = _flownOver ?? rig.Puzzle;
            Require(LeadsToGoal(solved), $"Puzzle {solved.puzzleID} counts as solved, but its board leads nowhere.");
            Require(PlayerData.loadPlayerData().hasPuzzleBeenSolved(solved.puzzleID), "The solve is not in the save.");
        }
        else if (_flownOver is not null && rig.Firefly.isAtEndOfPath)
        {
            Require(!LeadsToGoal(_flownOver), $"A winning flight over puzzle {_flownOver.puzzleID} did not count.");
        }

        Require(
            _flownOver?.tileDict.Values.All(tile => tile.curValue >= 0) ?? true,
            "The firefly has turned round a candle that is not lit.");
        Require(!rig.Firefly.isMovingOnPath || rig.State == GameMenuState.Puzzle, $"A flight goes on in {rig.State}.");
        Require(rig.State != GameMenuState.Puzzle || !rig.Hub.pauseUI.canvasIsActive, "Play goes on under a pause.");
        (_solves, _flownOver) = (solves, rig.Firefly.isMovingOnPath ? rig.Puzzle : null);
    }

    private void WatchWaiting()
    {
        // The rate panel and a close-up hold the rest of the game still on purpose.
        bool listens = rig.Hub.shouldAcceptUIInput()
            || rig.State == GameMenuState.RateScreen || rig.Game.cameraController.inCinematic;
        _deafFor = listens ? 0 : _deafFor + Clock.Delta;
        _blackFor = rig.Hub.fullscreenFade.isBlack ? _blackFor + Clock.Delta : 0;
        Require(_deafFor < LongestDeafness, "The game has stopped listening.");
        Require(_blackFor < LongestBlack, "The screen stays black.");
    }
}
