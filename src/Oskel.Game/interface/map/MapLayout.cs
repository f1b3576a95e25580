namespace Oskel.Game;

/// <summary>
/// One walk through the catalogue from puzzle 1 that sets the map out: a waving main line, and at each fork a row for
/// every branch, ending in a lock. Bad data ends the walk, or the row, where it stands.
/// </summary>
internal sealed class MapLayout(CanvasLevelSelect map, PuzzleManager catalogue)
{
    private const float Button = CanvasLevelSelect.BTNAssumedWidth;
    private const float MainLineStep = 0.9f * Button;
    private const float WavePhaseStep = 1.125f * MathF.PI;
    private const float RowIndent = 0.4f * Button;
    private const float RowStep = 1.395f * Button;
    private const float ColumnWidth = 1.5f * Button;
    private const float StepAfterMeeting = 1.1f * Button;
    private const float StepFromMeetingToFork = 1.23f * Button;
    private const float ChallengeRise = 0.316f * Button;
    private const float NarrowSpread = 80;
    private const float WideSpread = 150;
    private const float LockExitPadding = -2;

    /// <summary>The top line of three comes in steeply and must clear the lock's shackle.</summary>
    private const float ShacklePadding = 6;

    private float _amplitude = WideSpread;
    private int _wave;

    /// <summary>The buttons by puzzle ID, in the order in which they were made.</summary>
    public OrderedDictionary<int, PuzzleBtn> buttons { get; } = [];

    public float runningX { get; private set; } = CanvasLevelSelect.BTNXPadding + Button / 2;

    public void walk()
    {
        PuzzleBtn? previous = null;
        var puzzle = find(SpecialPuzzles.First);
        while (puzzle is not null && isNew(puzzle))
        {
            float y = Forks(puzzle) ? 0 : _amplitude * MathF.Sin(_wave * WavePhaseStep);
            var button = addButton(puzzle, runningX, y);
            map.makeNodeConnections(previous, button);
            runningX += MainLineStep;
            _wave++;

            while (Forks(puzzle))
            {
                if (addBranches(puzzle) is not { } meeting)
                    return;

                puzzle = meeting;
                runningX = buttons[meeting.puzzleID].rectTrans.X + stepAfter(meeting);
                _wave = 1;
            }

            previous = buttons[puzzle.puzzleID];
            puzzle = destination(puzzle, 0);
        }
    }

    /// <summary>Lays out a fork's rows, its lock and the puzzle where they meet, which is the answer.</summary>
    private PuzzleData? addBranches(PuzzleData fork)
    {
        if (catalogue.puzConvergenceForPuzzleID(fork.puzzleID) is not { puzzleID: > 0 } convergence
            || find(convergence.puzzleID) is not { } meeting
            || !isNew(meeting))
            return null;

        int branches = fork.destinationIDs.Count;
        float span = ColumnWidth * convergence.maxPuzzles;
        var meetingLock = map.createLock(branches, new Vector2(runningX + RowIndent + span - ColumnWidth, 0));
        map.makeNodeConnections(meetingLock, addButton(meeting, runningX + span, 0), LockExitPadding, LockExitPadding);

        _amplitude = branches < 3 ? NarrowSpread : WideSpread;
        for (int row = 0; destination(fork, row) is { } first; row++)
        {
            float y = _amplitude - 2 * _amplitude * row / (branches - 1);
            var challengeSpot = new Vector2(meetingLock.rectTrans.X, y + (row == 0 ? ChallengeRise : -ChallengeRise));
            var last = addRow(buttons[fork.puzzleID], first, convergence, y, challengeSpot);
            map.makeNodeConnections(last, meetingLock, nodePadding: row == 0 && branches > 2 ? ShacklePadding : 0);
            meetingLock.setOriginIDAtIndex(last.puzID, row);
        }

        return meeting;
    }

    /// <summary>Lays out one branch and answers its last button: the fork's own when the branch is empty.</summary>
    private PuzzleBtn addRow(
        PuzzleBtn last, PuzzleData? puzzle, PuzzleConvergence convergence, float y, Vector2 challengeSpot)
    {
        float rowX = runningX + RowIndent;
        while (puzzle is not null && puzzle.puzzleID != convergence.puzzleID && isNew(puzzle))
        {
            bool hasFraction = convergence.puzzleXPercent.TryGetValue(puzzle.puzzleID, out float fraction);
            if (hasFraction)
                rowX = runningX - Button + ColumnWidth * convergence.maxPuzzles * fraction;

            var button = addButton(puzzle, rowX, y);
            if (!hasFraction)
                rowX += RowStep;

            map.makeNodeConnections(last, button);
            if (Forks(puzzle))
                addChallenge(button, puzzle.destinationIDs[1], challengeSpot);
            (last, puzzle) = (button, destination(puzzle, 0));
        }

        return last;
    }

    private void addChallenge(PuzzleBtn origin, int challengeID, Vector2 spot)
    {
        if (find(challengeID) is not { } challenge || buttons.ContainsKey(challengeID))
        {
            Log.Message($"   COULDN'T ADD challengePuzID:{challengeID}");
        }
        else if (challenge.isChallengePuzzle)
        {
            var button = addButton(challenge, spot.X, spot.Y);
            button.isChallengePuzzle = true;
            button.prevNodes.Add(origin);
            map.addButtonLineBetweenNodes(origin, button);
        }
    }

    private float stepAfter(PuzzleData meeting) => meeting.destinationIDs.Count switch
    {
        0 => 0,
        1 => destination(meeting, 0) is { } next && Forks(next) ? StepFromMeetingToFork : StepAfterMeeting,
        _ => Button,
    };

    private PuzzleBtn addButton(PuzzleData puzzle, float x, float y) =>
        buttons[puzzle.puzzleID] = map.createPuzzleButton(puzzle, new Vector2(x, y));

    /// <summary>False, and logged, for a puzzle met before: going on would walk in a circle.</summary>
    private bool isNew(PuzzleData puzzle)
    {
        if (!buttons.ContainsKey(puzzle.puzzleID))
            return true;

        Log.Message($"PuzzleBtn already exists with puzID: {puzzle.puzzleID}");
        return false;
    }

    private PuzzleData? find(int puzID) => catalogue.puzzles.GetValueOrDefault(puzID);

    private PuzzleData? destination(PuzzleData puzzle, int index) =>
        index < puzzle.destinationIDs.Count ? find(puzzle.destinationIDs[index]) : null;

    private static bool Forks(PuzzleData puzzle) => puzzle.destinationIDs.Count >= 2;
}
