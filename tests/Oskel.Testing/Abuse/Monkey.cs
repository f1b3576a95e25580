namespace Oskel.Testing;

/// <summary>
/// Plays the game badly, at random and without waiting for anything, on a machine that stutters. Now and then it
/// solves a puzzle, so that it gets somewhere. A seed always takes the same course.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesReported = 10;
    private const string Link = "https://example.org";

    private readonly int _seed;
    private readonly Random _random;
    private readonly float _patience;
    private readonly bool _isDesigner;
    private readonly TemporaryFolder _profile = new();
    private readonly HostOptions _options;
    private readonly Queue<string> _lastMoves = [];
    private GameRig _rig = null!;

    /// <param name="seed">Chooses every move.</param>
    /// <param name="streamingAssets">The folder with the puzzles.</param>
    /// <param name="isDesigner">Spends most of its time in the level editor.</param>
    public Monkey(int seed, string streamingAssets, bool isDesigner = false)
    {
        (_seed, _random, _isDesigner) = (seed, new Random(seed), isDesigner);
        _patience = Any([1, 0.3f, 0.05f]);
        _options = new HostOptions
        {
            Seed = seed,
            Profile = _profile.Path,
            StreamingAssets = streamingAssets,
            Language = OneIn(4) ? "zh-CN" : "en-GB",
            Settings = { [OutsideLinks.WebsiteSetting] = Link, [OutsideLinks.StoreSetting] = Link },
        };
        WriteSave();
        Launch();
    }

    public long Frames { get; private set; }

    /// <summary>The states, scenes and puzzles that the monkey has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    private WindowlessHost Host => _rig.Host;

    private static bool InMainScene => Scenes.Root.Name == SceneNames.Main;

    private string Whereabouts => !InMainScene ? Scenes.Root.Name
        : _rig.State == GameMenuState.Puzzle ? $"Puzzle {_rig.Puzzle.puzzleID}"
        : $"{_rig.State}";

    /// <summary>Throws, with the last moves, at the first thing that goes wrong.</summary>
    public void Play(long frames)
    {
        try
        {
            while (Frames < frames)
            {
                for (int moves = _random.Next(1, 24); moves > 0; moves--)
                    MakeMove();
                Rest();
            }
        }
        catch (Exception fault)
        {
            string moves = string.Join('\n', _lastMoves);
            throw new InvalidOperationException(
                $"{fault.Message} Seed {_seed}, frame {Frames}, in {Whereabouts}, after:\n{moves}", fault);
        }
    }

    public void Dispose()
    {
        _rig.Dispose();
        _profile.Dispose();
    }

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>Most start some way in; some in express mode, and some due to be asked for a rating.</summary>
    private void WriteSave()
    {
        using var host = new WindowlessHost(_options);
        var (player, catalogue) = (new PlayerData(), new PuzzleManager(inLevelEditor: false));
        if (OneIn(3))
        {
            player.setIntForSetting(GameSetting.NumPlayerSessionsStarted, 3, savePlayerData: false);
            foreach (int retiredID in Enumerable.Range(1000, 38))
                player.RecordSolve(catalogue, retiredID);
        }

        for (int solves = _random.Next(1, catalogue.puzzles.Count); solves > 0; solves--)
        {
            var open = catalogue.puzzles.Keys.Where(
                id => player.puzzleIsUnlocked(catalogue, id) && !player.hasPuzzleBeenSolved(id));
            player.RecordSolve(catalogue, Any([.. open]));
        }

        player.setBoolForSetting(GameSetting.ExpressMode, OneIn(2), savePlayerData: true);
        if (OneIn(4))
            File.Delete(PlayerData.datFilePath());
    }

    private void Launch()
    {
        _rig?.Dispose();
        _rig = new GameRig(_options);
        Host.Stepped += () => Frames++;
        Host.Stepped += new Referee(_rig).Watch;
        Host.Step();
    }

    private void MakeMove()
    {
        string where = Whereabouts;
        Visited.Add(where);
        Note($"{Clock.Time:F2} {where}: {ChooseMove().Invoke()}");
        if (App.IsQuitting)
            Launch();

        if (InMainScene && OneIn(5))
            LieInWait();
        else if (!InEditor || OneIn(5))
            Host.Run(Any([0, 0, 0.02f, 0.1f, 0.3f, 0.6f, 1.2f, 2.5f]) * _patience * _random.NextSingle());
    }

    /// <summary>Waits for the game to change, so that the next move comes in the very frame after.</summary>
    private void LieInWait()
    {
        var (before, deadline) = (Situation(), Clock.Time + 3);
        Host.RunUntil(() => Situation() != before || Clock.Time > deadline);

        (string, bool, bool, AgentMoveState) Situation() => InMainScene
            ? (Whereabouts, _rig.Hub.shouldAcceptUIInput(), _rig.Game.cameraController.inCinematic, _rig.Firefly.state)
            : default;
    }

    private void Rest()
    {
        LetGo();
        Host.Workers = WorkerTiming.BetweenFrames;
        Host.Step(2);
        if (InEditor)
        {
            InspectEditor();
        }
        else if (InMainScene && OneIn(2))
        {
            Note($"{Clock.Time:F2} {Whereabouts}: rests");
            new Inspection(_rig).Run();
        }

        Host.ClearLog();
    }

    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > MovesReported)
            _lastMoves.Dequeue();
    }
}
