namespace Oskel.Game;

public sealed partial class GameManager
{
    private readonly List<GameMenuState> _stateHistory = [GameMenuState.MainMenu];
    private bool _clocksAreSuspended;

    /// <summary>The top of a stack that holds no state twice: going back to one drops all above it.</summary>
    public GameMenuState gameState
    {
        get => _stateHistory[^1];
        set
        {
            if (value == GameMenuState.Puzzle && gameState is GameMenuState.LevelSelect or GameMenuState.LevelLayout)
                _stateHistory.RemoveAt(_stateHistory.Count - 1);
            if (value == GameMenuState.MainMenu)
                playerData.invalidateCurrentPuzzleSession(puzzleManager);
            setPuzzleSessionCheckEnabled(value == GameMenuState.Puzzle);

            // A player who goes elsewhere while a puzzle is built has chosen against it, and sees where they went.
            if (value != gameState && _puzzleToActivateOnLoad != 0)
                dropAwaitedPuzzle();

            if (_stateHistory.IndexOf(value) is >= 0 and var index)
                _stateHistory.RemoveRange(index, _stateHistory.Count - index);
            _stateHistory.Add(value);
        }
    }

    public GameMenuState gameStatePrev => _stateHistory is [.., var previous, _] ? previous : GameMenuState.Null;

    /// <summary>The camera is on a puzzle, whatever panel lies over it, and not on the garden.</summary>
    private bool isAtPuzzle => _stateHistory.Contains(GameMenuState.Puzzle);

    private static bool _appInPlayMode => App.HasFocus && !App.IsPaused;

    protected override void OnEnable() => setPuzzleSessionCheckEnabled(gameState == GameMenuState.Puzzle);

    protected override void OnDisable() => setPuzzleSessionCheckEnabled(false);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;

        playerData.syncSaveDataWithCloud();

        // A restored window gets its focus back only after its pause has ended.
        if (_clocksAreSuspended)
            updateClocks();
    }

    protected override void OnPauseChanged(bool isPaused) => updateClocks();

    private void updateClocks()
    {
        _clocksAreSuspended = !_appInPlayMode;

        // The pause panel has suspended the attempt already, and a minimise under it is part of the same one.
        if (_stateHistory.Contains(GameMenuState.PuzzlePause))
            playerData.setPlayerSessionSuspended(_clocksAreSuspended);
        else
            playerData.setAllSessionsSuspended(_clocksAreSuspended);
    }
}
