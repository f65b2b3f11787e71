/*
 * Checks the life of pooled objects and of the pools themselves, global or tied to an owner.
 * PoolManager finds a pool by template and optional owner, and the pool hands out copies of the
 * template and takes them back. Releases and destructions are followed by Host.Frame before their
 * effect on objects and pools is read.
 */
namespace Cloudstep.Tests.Services;

public class PoolTests : Bench
{
    private readonly SceneObject _template;

    public PoolTests() => _template = Template("Pebble", new Pebble());

    /// <summary>
    /// Looked up anew at every use, so after a release this gives the successor. A test that needs
    /// the old pool must keep it in a local.
    /// </summary>
    private GameObjectPool Pool => PoolManager.GetGameObjectPool(_template);

    [Fact]
    public void The_oldest_idle_object_comes_back_placed_active_and_as_authored()
    {
        var hand = SceneObject.Create("Hand");
        var bag = SceneObject.Create("Bag");
        var first = Pool.Get(Vec2.One, hand);
        var second = Pool.Get(Vec2.One);
        first.LocalScale = Vec2.Zero;
        // This pending destruction has to be called off by the return; otherwise the object would
        // vanish during the two-second wait below, while in use again.
        first.DestroyAfter(1);
        Pool.Return(first);
        Pool.Return(second);
        Assert.Equal(("PoolManager/Pool_Pebble/Pebble", false), (first.Path, first.Active));

        bag.Position = Vec2.Up;
        // Two objects are idle, and the one returned first is handed out first.
        Assert.Same(first, Pool.Get(Vec2.Right, bag));
        Host.Wait(2);

        Assert.Equal((true, Vec2.Right, Vec2.One), (first.Exists(), first.Position, first.LocalScale));
        // The story fixes the order of steps: OnGet runs once the object is active under its new
        // parent, and OnReturn before it is moved back and switched off.
        Assert.Equal(["got in Hand", "returned in Hand", "got in Bag"], first.Get<Pebble>().Story);
    }

    [Fact]
    public void An_object_that_is_returned_twice_or_destroyed_while_idle_is_not_handed_out_for_it()
    {
        var lost = Pool.Get(Vec2.Zero);
        var twice = Pool.Get(Vec2.Zero);
        Array.ForEach([lost, twice, twice, null], Pool.Return);
        lost.Destroy();

        // Only the second return of the same object is reported; null is passed over silently.
        Assert.Equal(["'Pebble'回收错误: 重复!"], Host.TakeErrors());
        // The destroyed object was first in the queue and is skipped. As the repeated return added
        // no second entry, the next request needs a new object.
        Assert.Same(twice, Pool.Get(Vec2.Zero));
        Assert.DoesNotContain(Pool.Get(Vec2.Zero), new[] { lost, twice });
    }

    [Fact]
    public void A_released_pool_destroys_its_objects_as_they_come_back_and_spares_its_successor()
    {
        var released = Pool;
        var idle = released.Get(Vec2.Zero);
        var inUse = released.Get(Vec2.Zero);
        released.Return(idle);
        PoolManager.ReleaseGameObjectPool(_template);
        var successor = Pool;
        Host.Frame();
        Assert.Equal((false, true), (idle.Exists(), inUse.Exists()));

        // The old pool still accepts the object, but destroys it instead of keeping it, and must
        // not touch the successor registered for the same template.
        released.Return(inUse);
        Host.Frame();

        Assert.False(inUse.Exists());
        Assert.Same(successor, Pool);
        Assert.False(successor.IsRelease);
    }

    [Fact]
    public void An_owners_pool_goes_with_it_and_leaves_the_global_one_alone()
    {
        var global = Pool;
        var owner = SceneObject.Create("Owner");
        var owned = PoolManager.GetGameObjectPool(_template, owner);
        Assert.NotSame(global, owned);
        Assert.Same(owned, PoolManager.GetGameObjectPool(_template, owner));

        owner.Destroy();
        Host.Frame();

        Assert.Equal((true, false), (owned.IsRelease, global.IsRelease));
        // An owner that no longer exists gets the global pool, not a new one of its own.
        Assert.Same(global, PoolManager.GetGameObjectPool(_template, owner));
    }

    [Fact]
    public void An_owners_released_pool_spares_the_one_made_for_it_in_the_same_frame()
    {
        var owner = SceneObject.Create("Owner");
        var released = PoolManager.GetGameObjectPool(_template, owner);
        PoolManager.ReleaseGameObjectPoolsByOwner(owner);
        var successor = PoolManager.GetGameObjectPool(_template, owner);

        // Gives any clean-up left over from the release its turn. If that went by the owner alone,
        // it would take the successor along.
        Host.Frame();

        Assert.Equal((true, false), (released.IsRelease, successor.IsRelease));
        Assert.Same(successor, PoolManager.GetGameObjectPool(_template, owner));
    }

    [Fact]
    public void A_global_pool_whose_holder_is_destroyed_is_replaced()
    {
        var old = Pool;
        PoolManager.Instance.Object.FindChild("Pool_Pebble")!.Destroy();
        Host.Frame();

        Assert.True(old.IsRelease);
        Assert.False(Pool.IsRelease);
    }

    public sealed class Pebble : Script, IPoolObject
    {
        public List<string> Story { get; } = [];

        public void OnGet() => Tell("got");

        public void OnReturn() => Tell("returned");

        /// <summary>
        /// Notes the parent and running state at the very moment of the call, so a callback made
        /// too early or too late shows up in the text.
        /// </summary>
        private void Tell(string what) => Story.Add(IsRunning ? $"{what} in {Object.Parent?.Name}" : $"{what} while inactive");
    }
}
