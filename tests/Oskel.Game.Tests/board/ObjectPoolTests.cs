/*
 * Checks how a template's instances wait in its pool, leave it and return, and what becomes of
 * them without a pool. Each test gets its own host and template.
 */
namespace Oskel.Game.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly Template _stone = new("Stone", _ => { });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Instances_wait_inactive_and_are_handed_out_oldest_first()
    {
        _stone.CreatePool(2);
        // A second call does not enlarge the pool, which keeps its 2 instances.
        _stone.CreatePool(5);
        var waiting = _stone.GetPooled();
        Assert.Equal([false, false], waiting.Select(stone => stone.IsActiveInScene));

        var first = _stone.Spawn();
        first.Recycle();
        first.Recycle();
        var parent = new SceneObject("Shore") { LocalPosition = Vector3.UnitX };
        var spawned = Enumerable.Range(0, 3).Select(_ => _stone.Spawn(parent, Vector3.UnitY)).ToList();

        // Recycling put first behind waiting[1], and only once in spite of two calls. The third
        // spawn finds the pool empty and makes a new instance, hence 3 pooled at the end.
        Assert.Equal([waiting[1], first], spawned[..2]);
        Assert.All(spawned, stone => Assert.True(stone.IsActiveInScene));
        Assert.All(spawned, stone => Assert.Equal(new Vector3(1, 1, 0), stone.Position));
        _stone.RecycleAll();
        Assert.Equal((3, 0), (_stone.CountPooled(), _stone.CountSpawned()));
    }

    [Fact]
    public void What_has_no_pool_is_destroyed_and_what_was_destroyed_is_not_handed_out()
    {
        var stray = _stone.Spawn();
        stray.Recycle();
        Assert.True(stray.IsDestroyed);

        _stone.CreatePool(1);
        _stone.GetPooled()[0].Destroy();
        Assert.True(_stone.Spawn().IsActiveInScene);
    }
}
