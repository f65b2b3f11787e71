namespace Cloudstep.Engine.Tests.Scene;

public class AllocationTests
{
    [Fact]
    public void A_busy_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Pacer.yaml", """
            Body:
            CapsuleCollider:
            Pacer:
            SortingGroup:
            SpriteRenderer:
            Animator: {controller: figure}
            TrailRenderer: {sprite: art/tile_0}
            LineRenderer: {sprite: art/tile_0, to: [2, 1], tiled: true}
            ParticleEmitter: {sprite: art/tile_1, rate: 60, lifetime: 0.3}
            AudioSource: {clip: beep, loop: true, playOnEnable: true, spatialBlend: 1}
            BehaviourTree: {root: {Sequence: [Wait: 0.1]}}
            FeedbackPlayer:
              playOnEnable: true
              loop: true
              steps: [Scale: {target: ., to: 1.2}, Fade: {target: ., to: 0.5}, Show: ./Zone, Wait: 0.1, Hide: ./Zone, Jolt: 0.1]
            children:
              Zone: {BoxCollider: {isTrigger: true, size: 2}, TileMap: {cells: "01", sprites: [art/tile_0, art/tile_1]}}
            """)])
        { Draws = true };
        box.Spawn("Eye");
        var pacers = Enumerable.Range(-4, 9).Select(x => box.Spawn("Pacer", new Vec2(x, 0)).Get<Pacer>()).ToList();
        box.Wait(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var entries = pacers[0].Entries;
        box.Tap(Key.J);
        box.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(pacers[0].Entries > entries && box.Stage.DrawList.Vertices.Length > 500);
    }

    public sealed class Pacer : Script
    {
        private readonly List<Collider> _found = new(capacity: 32);
        private readonly EventBus _events = new();

        public int Entries { get; private set; }

        protected override void OnStart()
        {
            _events.Listen<int>(count => Entries += count);
            Tween.Volume(Object.Get<AudioSource>(), 0, seconds: 60).Play(this);
            StartRoutine(Think());
        }

        protected override void OnPhysicsStep()
        {
            Stage.Physics.CastBox(Position, Vec2.One, Vec2.Down, 1, LayerMask.All);
            Stage.Physics.CastRay(Position, Vec2.One, 5, LayerMask.All);
            Stage.Physics.OverlapCollider(Object.Get<Collider>(), LayerMask.All, _found);
            Object.Get<Body>().MoveTo(Position + Vec2.FromAngle(Stage.Clock.Time * 360) * 0.05);
        }

        protected override void OnTriggerEnter(Collider other) => _events.Send(1);

        private IEnumerator<Pause> Think()
        {
            while (true)
            {
                Object.Get<BehaviourTree>().Tick();
                yield return Pause.OneFrame;
            }
        }
    }
}
