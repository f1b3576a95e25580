/*
 * Reads and empties the pool's two collections: a queue of waiting objects for each template, and
 * a map from each handed-out object to its template. The queries for one template go through two
 * live views, which Fill copies into a list. A template without a pool yields nothing rather than
 * failing.
 */
namespace Oskel.Game;

// Counting, listing and emptying whole pools.
public sealed partial class ObjectPool
{
    public static bool IsSpawned(SceneObject obj) => instance.spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => PooledOf(template).Count();

    public static int CountSpawned(Template template) => SpawnedOf(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(waiting => waiting.Count);

    public static List<SceneObject> GetPooled(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list ?? [], PooledOf(template), appendList);

    public static List<SceneObject> GetSpawned(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list ?? [], SpawnedOf(template), appendList);

    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);

    /// <summary>
    /// Recycle removes entries from this map, so the keys are copied before the loop.
    /// </summary>
    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    /// <summary>
    /// The emptied queue stays registered, so later spawns are still tracked and can be recycled.
    /// </summary>
    public static void DestroyPooled(Template template)
    {
        while (instance.pooledObjects.TryGetValue(template, out var waiting) && waiting.TryDequeue(out var obj))
            obj.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        // Recycling comes first, since it puts the handed-out objects into the queue that is then
        // drained.
        RecycleAll(template);
        DestroyPooled(template);
    }

    private static IEnumerable<SceneObject> PooledOf(Template template) =>
        instance.pooledObjects.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// Scans every handed-out object, whatever its template.
    /// </summary>
    private static IEnumerable<SceneObject> SpawnedOf(Template template) =>
        instance.spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    private static List<SceneObject> Fill(List<SceneObject> list, IEnumerable<SceneObject> objects, bool append)
    {
        if (!append)
            list.Clear();
        list.AddRange(objects);
        return list;
    }
}
