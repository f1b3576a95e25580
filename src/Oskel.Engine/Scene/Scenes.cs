namespace Oskel.Engine;

/// <summary>The scenes by name, and the one that is loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (Action<SceneObject> Build, Action? Prepare)> ByName = [];
    private static SceneObject _survivors = null!;
    private static SceneLoad? _pending;

    /// <summary>The top of the loaded scene, named after it.</summary>
    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The slow work for the next scene is still under way.</summary>
    public static bool IsPreparing => _pending is { Progress: 0 };

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Fills the scene's root. No hook runs until it returns; then they run in tree order.</param>
    /// <param name="prepare">Slow work to do beforehand on another thread. It may touch no scene object.</param>
    public static void Register(string name, Action<SceneObject> build, Action? prepare = null) =>
        ByName[name] = (build, prepare);

    public static SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!ByName.TryGetValue(name, out var scene))
            throw new KeyNotFoundException($"There is no scene \"{name}\".");

        var preparation = scene.Prepare is null ? Task.CompletedTask : App.Host.RunInBackground(scene.Prepare);
        return _pending = new SceneLoad(name, scene.Build, preparation) { AllowActivation = allowActivation };
    }

    /// <summary>Takes an object out of its scene, so that it lives until the game ends.</summary>
    public static void KeepAcrossScenes(SceneObject survivor) => survivor.SetParent(_survivors, keepWorldPose: true);

    /// <summary>The first such component anywhere, active or not. It searches the whole tree.</summary>
    public static T? Find<T>() where T : class => Root.FindBelow<T>() ?? _survivors.FindBelow<T>();

    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        var found = _survivors.AllBelow<T>(includeInactive);
        Root.CollectBelow(found, includeInactive);
        return found;
    }

    internal static void ActivateDueScene()
    {
        if (_pending is not { IsDue: true } load)
            return;

        _pending = null;
        if (load.Failure is { } failure)
            App.Report(failure);

        var previous = Root;
        Root = SceneObject.MakeRoot(load.Name, active: false);
        previous.Destroy();
        load.Build(Root);
        load.IsDone = true;
        Root.Active = true;
        Clock.ForgiveStall();
    }

    internal static void Open()
    {
        ByName.Clear();
        _pending = null;
        _survivors = SceneObject.MakeRoot("Survivors", active: true);
        Root = SceneObject.MakeRoot("Empty", active: true);
    }

    internal static void Close()
    {
        Root.Destroy();
        _survivors.Destroy();
    }
}
