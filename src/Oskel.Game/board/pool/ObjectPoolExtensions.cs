/*
 * Forwards each call to the static pool, with the template or object as receiver, and keeps no
 * state of its own.
 */
namespace Oskel.Game;

/// <summary>The operations of <see cref="ObjectPool"/>, asked of a template or an object.</summary>
public static class ObjectPoolExtensions
{
    extension(Template template)
    {
        // With the default size of 0 the pool starts empty, yet Spawn then tracks what it makes,
        // so Recycle can keep it.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

        // The pool returns null only for a null template, so the result is asserted to be
        // non-null.
        public SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, parent, position, rotation)!;

        public SceneObject Spawn(Vector3 position, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, position, rotation)!;

        public void RecycleAll() => ObjectPool.RecycleAll(template);

        public int CountPooled() => ObjectPool.CountPooled(template);

        public int CountSpawned() => ObjectPool.CountSpawned(template);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(template);

        public void DestroyAll() => ObjectPool.DestroyAll(template);
    }

    /// <summary>
    /// Repeating the call on a waiting object does nothing: it is no longer tracked, and its parent
    /// is the pool's object.
    /// </summary>
    public static void Recycle(this SceneObject obj) => ObjectPool.Recycle(obj);
}
