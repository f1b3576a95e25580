namespace Oskel.Engine;

/// <summary>A component of which a scene has one. A second destroys its own object and the first stays.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    public static T? Shared => _instance.OrNone();

    protected internal sealed override void OnCreate()
    {
        if (Shared is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        OnCreateShared();
    }

    /// <summary>The creation hook of the instance that stays.</summary>
    protected virtual void OnCreateShared() { }
}
