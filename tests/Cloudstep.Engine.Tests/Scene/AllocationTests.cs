/*
 * Holds two busy scenes to zero allocated bytes: a world of nine Pacer objects and a canvas worked
 * by a pointer. Each test first runs its scene unmeasured, so that what is set up once is done,
 * then reads the thread's allocation counter, runs on, and compares. A last assertion checks that
 * events fired and vertices were drawn, since an idle scene could pass without proving anything.
 * The nested Pacer script adds physics queries, events, a tween and a routine to the load.
 */
using Cloudstep.Engine.Tests.UI;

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
        // They stand at x -4 to 4, one unit apart, so the 2-unit zones reach their neighbours and
        // showing a zone again can bring new entries.
        var pacers = Enumerable.Range(-4, 9).Select(x => box.Spawn("Pacer", new Vec2(x, 0)).Get<Pacer>()).ToList();
        box.Wait(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var entries = pacers[0].Entries;
        box.Tap(Key.J);
        box.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(pacers[0].Entries > entries && box.Stage.DrawList.Vertices.Length > 500);
    }

    [Fact]
    public void Frames_of_a_screen_that_is_clicked_and_dragged_allocate_nothing()
    {
        using var bench = new CanvasBench("""
            Panel:
              UIRect: {fill: true, size: -40}
              Image: {sprite: ui/frame}
              Mask: {}
              children:
                Title: {UIRect: {size: [300, 60]}, Label: {text: 踏云 over the sea of clouds, wrap: true, outlineWidth: 2}}
                Gauge: {UIRect: {at: [0, 100], size: 200}, Image: {sprite: ui/plain, fill: Radial, fillAmount: 0.3}}
                Volume:
                  UIRect: {at: [0, -60], size: [400, 40]}
                  Image: {sprite: ui/plain}
                  Slider: {value: 5, maxValue: 10, fill: ./Fill, knob: ./Knob}
                  children: {Fill: {UIRect: {}, Image: {sprite: ui/plain}}, Knob: {UIRect: {size: 40}, Image: {}}}
                Switch:
                  UIRect: {at: [0, -120], size: 40}
                  Image: {sprite: ui/plain}
                  Toggle: {checkMark: ./Mark}
                  children: {Mark: {Image: {sprite: ui/plain}}}
                Buttons:
                  UIRect: {at: [0, 200], size: [200, 80]}
                  Row: {pitch: 100}
                  children:
                    A: {UIRect: {size: 80}, Image: {sprite: ui/plain}, Button: {}}
                    B: {UIRect: {size: 80}, Image: {sprite: ui/plain}, Button: {}}
            """);
        var title = bench["Panel/Title"].Get<Label>();
        // Equal characters in another string object, so comparing references cannot show that the
        // text is unchanged.
        var sameText = new string([.. title.Text]);
        var changes = 0;
        bench["Panel/Volume"].Get<Slider>().Changed += _ => changes++;
        bench["Panel/Switch"].Get<Toggle>().Changed += _ => changes++;
        bench["Panel/Buttons/B"].Get<Button>().Clicked += () => changes++;
        // Heights of the slider, the switch and the buttons: 360 plus the y at which each is laid
        // out, so -60, -120 and 200.
        int[] rows = [300, 240, 560];

        // The first sweep meets each path once; only the second is measured.
        long before = 0;
        for (var frame = 0; frame < 400; frame++)
        {
            // The baseline is read before any work of frame 200, and the count of changes starts
            // over, so that the final check speaks for the measured half.
            if (frame == 200)
                (before, changes) = (GC.GetAllocatedBytesForCurrentThread(), 0);
            title.Text = sameText;
            // Sweeps x from 440 to 838, changing row every 20 frames and pressing for 5 frames of
            // 10. Frame 205 gives x 450, row 10 % 3 = 1 and so y 240, and the button up.
            bench.Point(440 + frame % 200 * 2, rows[frame / 20 % rows.Length], isDown: frame % 10 < 5);
            bench.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(changes > 10 && bench.Stage.DrawList.Vertices.Length > 100);
    }

    public sealed class Pacer : Script
    {
        /// <summary>
        /// Room for the nine capsules and nine zones of the test, so the list need not grow while
        /// measured.
        /// </summary>
        private readonly List<Collider> _found = new(capacity: 32);
        private readonly EventBus _events = new();

        public int Entries { get; private set; }

        protected override void OnStart()
        {
            _events.Listen<int>(count => Entries += count);
            // Outlasts the ten seconds of the test, so the tween is running all through the
            // measured part.
            Tween.Volume(Object.Get<AudioSource>(), 0, seconds: 60).Play(this);
            StartRoutine(Think());
        }

        protected override void OnPhysicsStep()
        {
            Stage.Physics.CastBox(Position, Vec2.One, Vec2.Down, 1, LayerMask.All);
            Stage.Physics.CastRay(Position, Vec2.One, 5, LayerMask.All);
            Stage.Physics.OverlapCollider(Object.Get<Collider>(), LayerMask.All, _found);
            // A step of 0.05 whose direction turns once a second, so the body circles instead of
            // drifting off.
            Object.Get<Body>().MoveTo(Position + Vec2.FromAngle(Stage.Clock.Time * 360) * 0.05);
        }

        protected override void OnTriggerEnter(Collider other) => _events.Send(1);

        /// <summary>
        /// Called once, in OnStart; the loop has no end, so one iterator serves the whole run.
        /// </summary>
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
