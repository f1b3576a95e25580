namespace Oskel.Game;

/// <summary>
/// Keeps ready-made objects for each template, so that building a puzzle creates nothing. An instance either waits,
/// inactive, under the pool's object, or has been handed out.
/// </summary>
public sealed partial class ObjectPool : Component
{
    private static ObjectPool? _instance;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<Template, Queue<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    public enum StartupPoolMode
    {
        OnCreate,
        OnFirstFrame,
        CallManually,
    }

    /// <summary>The scene's pool, which is made when it is first needed.</summary>
    public static ObjectPool instance => _instance = _instance.OrNone()
        ?? Scenes.Root.FindBelow<ObjectPool>()
        ?? new SceneObject("ObjectPool").Add(new ObjectPool());

    /// <summary>Makes and fills a template's pool. One that exists already is left as it is.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        var waiting = new Queue<SceneObject>();
        if (template is null || !instance.pooledObjects.TryAdd(template, waiting))
            return;

        while (waiting.Count < initialPoolSize)
            waiting.Enqueue(template.Make(instance.Owner, active: false));
        instance.spawnedObjects.EnsureCapacity(instance.spawnedObjects.Count + CountAllPooled());
    }

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;

        instance.startupPoolsCreated = true;
        foreach (var (size, template) in instance.startupPools)
            CreatePool(template, size);
    }

    public static SceneObject? Spawn(Template? template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, parent: null, position, rotation);

    /// <summary>Hands out the instance that has waited longest, or a new one when none is waiting.</summary>
    public static SceneObject? Spawn(
        Template? template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        if (template is null)
            return null;

        rotation ??= Quaternion.Identity;
        if (!instance.pooledObjects.TryGetValue(template, out var waiting))
            return template.Make(parent, position, rotation);

        var spawned = TakeOldest(waiting);
        if (spawned is null)
            spawned = template.Make(parent, position, rotation);
        else
            Wake(spawned, parent, position, rotation.Value);

        instance.spawnedObjects[spawned] = template;
        return spawned;
    }

    public static void Recycle(Component component) => Recycle(component.Owner);

    /// <summary>Takes an instance back. An object that the pool never handed out is destroyed.</summary>
    public static void Recycle(SceneObject obj)
    {
        if (instance.spawnedObjects.TryGetValue(obj, out var template))
            Recycle(obj, template);
        else if (obj.Parent != instance.Owner)
            obj.Destroy();
    }

    /// <summary>Takes an instance back into the pool of a template, which must have one.</summary>
    public static void Recycle(SceneObject obj, Template template)
    {
        instance.pooledObjects[template].Enqueue(obj);
        instance.spawnedObjects.Remove(obj);
        obj.Active = false;
        obj.SetParent(instance.Owner);
    }

    protected override void OnCreate()
    {
        _instance = this;
        if (startupPoolMode == StartupPoolMode.OnCreate)
            CreateStartupPools();
    }

    protected override void OnFirstFrame()
    {
        if (startupPoolMode == StartupPoolMode.OnFirstFrame)
            CreateStartupPools();
    }

    private static SceneObject? TakeOldest(Queue<SceneObject> waiting)
    {
        while (waiting.TryDequeue(out var oldest))
        {
            if (oldest.Exists())
                return oldest;
        }
        return null;
    }

    private static void Wake(SceneObject obj, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        obj.SetParent(parent);
        (obj.LocalPosition, obj.LocalRotation) = (position, rotation);
        obj.Active = true;

        // A piece may have more to do when it is moved.
        obj.Find<GamePiece>()?.localPosition = position;
    }

    public readonly record struct StartupPool(int size, Template template);
}
