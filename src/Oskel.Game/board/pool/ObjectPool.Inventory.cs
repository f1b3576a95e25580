namespace Oskel.Game;

// Counting, listing and emptying whole pools.
public sealed partial class ObjectPool
{
    public static bool IsSpawned(SceneObject obj) => instance._spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => pooledOf(template).Count();

    public static int CountSpawned(Template template) => spawnedOf(template).Count();

    public static int CountAllPooled() => instance._pooledObjects.Values.Sum(waiting => waiting.Count);

    public static List<SceneObject> GetPooled(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        fill(list ?? [], pooledOf(template), appendList);

    public static List<SceneObject> GetSpawned(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        fill(list ?? [], spawnedOf(template), appendList);

    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => instance._spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static void DestroyPooled(Template template)
    {
        while (instance._pooledObjects.TryGetValue(template, out var waiting) && waiting.TryDequeue(out var obj))
            obj.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    private static IEnumerable<SceneObject> pooledOf(Template template) =>
        instance._pooledObjects.GetValueOrDefault(template) ?? [];

    private static IEnumerable<SceneObject> spawnedOf(Template template) =>
        instance._spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    private static List<SceneObject> fill(List<SceneObject> list, IEnumerable<SceneObject> objects, bool append)
    {
        if (!append)
            list.Clear();
        list.AddRange(objects);
        return list;
    }
}
