/*
 * Checks what copying, reverting and ending a life keep and what they reset. The first two tests
 * spawn the Sling template, whose Holder refers to its own child and to another template, change
 * the live object, and then copy or revert it. The third gives two probes equal timers, ends the
 * life of one, and sees that nothing set up in that life reaches the next.
 */
namespace Cloudstep.Engine.Tests.Scene;

public class CopyTests
{
    private static readonly (string, string)[] Files =
    [
        ("templates/Stone.yaml", "{}"),
        ("templates/Sling.yaml", """
            scale: 2
            Holder: {count: 3, reach: [1, 2], things: [./Pouch, Stone]}
            children:
              Pouch: {position: [0, 1], BoxCollider: {size: 0.5}}
            """),
    ];

    [Fact]
    public void A_copy_of_a_live_object_redirects_only_the_references_into_itself()
    {
        using var box = new Sandbox(Files);
        var first = box.Spawn("Sling").Get<Holder>();
        var outsider = SceneObject.Create("Outsider");
        first.things.Add(outsider);
        first.count = 7;

        var second = first.Object.Copy(position: new Vec2(4, 0)).Get<Holder>();
        var stone = box.Stage.Content.Load<SceneObject>("Stone")!;
        // The pouch is the copy's own, while the template and the outsider are shared with the
        // first.
        Assert.Equal([second.Object.FindChild("Pouch")!, stone, outsider], second.things);
        Assert.Equal((7, new Vec2(1, 2)), (second.count, second.Reach));
        // Read in OnCreate, so references and position were in place by then: (4, 0) plus the
        // pouch's (0, 1) scaled by 2.
        Assert.Equal(new Vec2(4, 2), second.FirstThingAtCreation);
    }

    [Fact]
    public void Reverting_restores_what_was_authored_without_allocating()
    {
        using var box = new Sandbox(Files);
        var sling = box.Spawn("Sling");
        var holder = sling.Get<Holder>();
        var pouch = sling.FindChild("Pouch")!;
        var collider = pouch.Get<Collider>();
        var guest = box.Stage.Content.Load<SceneObject>("Stone")!.Copy(sling, Vec2.One);
        sling.Active = false;
        // Unmeasured, so that what a first revert may set up once is not counted below.
        sling.Revert();
        holder.count = 0;
        holder.Reach = null;
        collider.Enabled = false;
        collider.Size = Vec2.One;
        sling.LocalScale = Vec2.One;
        pouch.LocalPosition = Vec2.Zero;
        pouch.Active = false;

        var before = GC.GetAllocatedBytesForCurrentThread();
        sling.Revert();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((3, new Vec2(1, 2), true, true), (holder.count, holder.Reach, collider.Enabled, pouch.Active));
        // Back at scale 2, the pouch's place (0, 1) and size 0.5 double to (0, 2) and 1.
        Assert.Equal(Rect.Around(new Vec2(0, 2), Vec2.One), collider.Bounds);
        // The guest, which was not authored, is neither removed nor moved, and the root is not
        // switched on again.
        Assert.Equal((pouch, Vec2.One, false), (holder.things[0], guest.Position, sling.Active));
    }

    [Fact]
    public void Nothing_from_an_ended_life_touches_the_next()
    {
        using var box = new Sandbox();
        var reused = Probe.Create("Reused");
        var other = Probe.Create("Other");
        var oldLife = new LifeRef<Probe>(reused);
        var otherLife = new LifeRef<Probe>(other);
        var tween = Tween.Float(() => 0, _ => reused.Note("tween"), 1, 1).OnKill(() => reused.Note("tween")).Play(reused);
        reused.Object.DestroyAfter(0.1);
        other.Object.DestroyAfter(0.1);

        // The object itself lives on, but its old timer, tween and references must not.
        reused.Object.EndLife();
        tween.Kill();
        box.Wait(0.05);
        Assert.Equal((null, other), (oldLife.Value, otherLife.Value));

        box.Wait(0.1);
        // After 0.15 seconds the other's timer of 0.1 has fired, while the reused probe has
        // outlived its own.
        Assert.Equal((reused, null), (new LifeRef<Probe>(reused).Value, otherLife.Value));
        Assert.Equal("", Journal.Take("tween"));
    }

    [Authored]
    public sealed class Holder : Script
    {
        public int count;
        public List<SceneObject> things = [];

        [Authored] public Vec2? Reach { get; set; }

        public Vec2 FirstThingAtCreation { get; private set; }

        protected override void OnCreate() => FirstThingAtCreation = things[0].Position;
    }
}
