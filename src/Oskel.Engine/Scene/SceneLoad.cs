namespace Oskel.Engine;

/// <summary>A scene on its way in. Once prepared and allowed, it takes over at the start of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task _preparation;

    internal SceneLoad(string name, Action<SceneObject> build, Task preparation)
    {
        Name = name;
        Build = build;
        _preparation = preparation;
    }

    public string Name { get; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _preparation.IsCompleted ? ReadyProgress : 0;

    internal Action<SceneObject> Build { get; }

    internal bool IsDue => AllowActivation && _preparation.IsCompleted;

    internal Exception? Failure => _preparation.Exception?.InnerException;
}
