/*
 * Checks which hooks the engine calls on components, and in which order. Probes write their hooks
 * to the shared Journal as "name.hook", the Sandbox advances the stage frame by frame, and the
 * tests compare the entries with an expected string. Journal.Take removes what it returns, so a
 * later Take shows only what came since. Actions attached with On run inside a hook, which lets a
 * test change the scene in the middle of a frame.
 */
namespace Cloudstep.Engine.Tests.Scene;

public class HookTests
{
    /// <summary>
    /// Family is inactive as a whole, so spawning it wakes nothing. Asleep is also inactive by
    /// itself, and so gets no create hook when Family is activated.
    /// </summary>
    private static readonly (string, string) Family = ("templates/Family.yaml", """
        active: false
        Probe:
        children:
          Elder: {Probe: }
          Younger: {Probe: }
          Asleep: {active: false, Probe: }
        """);

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var box = new Sandbox();
        var probe = Probe.Create("A");
        probe.StartRoutine(NoteNextFrame());
        Tween.Float(() => 0, _ => probe.Note("tween"), 1, 1).Play(probe);
        probe.On("late", probe.Object.Destroy);

        // At 0.01 s a step, 0.02 s gives two steps before the single frame hook. The destruction
        // asked for in the late hook is carried out within this same frame.
        box.Frame(0.02);
        Assert.Equal(
            "A.create A.enable A.start A.input A.step A.step A.frame A.routine A.tween A.late A.disable A.destroy", Journal.Take());

        IEnumerator<Pause> NoteNextFrame()
        {
            yield return Pause.OneFrame;
            probe.Note("routine");
        }
    }

    [Fact]
    public void Declared_order_goes_before_the_order_of_arrival()
    {
        using var box = new Sandbox();
        Probe.Create("A");
        Probe.Create("B");
        // Created after A and B, it still goes first because of its run order of -1.
        SceneObject.Create("Early").Add(new EarlyProbe());
        Probe.Create("Off").Enabled = false;

        box.Frame(0.01);
        Assert.Equal("Early.step A.step B.step Early.frame A.frame B.frame", Journal.Take("step", "frame"));
    }

    [Theory]
    [InlineData("step")]
    [InlineData("frame")]
    public void What_appears_in_the_middle_of_a_frame_starts_before_any_step(string hook)
    {
        using var box = new Sandbox();
        var maker = Probe.Create("Maker");
        var woken = Probe.Create("Woken");
        woken.Object.Active = false;
        maker.On(hook, () =>
        {
            woken.Object.Active = true;
            Probe.Create("Made");
        });

        box.Frame(0.02);
        // Keeps the first call for each name. With two steps in the frame, the step hook makes a
        // second Made, which the shared name folds into one entry.
        var firstCalls = Journal.Take("start", "step", "frame", "late").Split().DistinctBy(call => call.Split('.')[0]);
        Assert.Equal(["Maker.start", "Woken.start", "Made.start"], firstCalls);
    }

    [Fact]
    public void Creation_waits_for_activation_and_reaches_a_child_that_a_hook_moves_out()
    {
        using var box = new Sandbox(Family);
        var family = box.Spawn("Family");
        Assert.Equal("", Journal.Take());

        // Moves Elder out while Family is still being activated. Elder must get its create hook
        // all the same, and in its old place before Younger.
        family.Get<Probe>().On("enable", () => family.FindChild("Elder")!.SetParent(null));
        family.Active = true;
        Assert.Equal("Family.create Elder.create Younger.create", Journal.Take("create"));
    }

    [Fact]
    public void Destruction_silences_at_once_then_goes_parents_first_and_spares_a_child_moved_out()
    {
        using var box = new Sandbox(Family);
        var family = box.Spawn("Family");
        family.Active = true;
        var elder = family.FindChild("Elder")!;
        var younger = family.FindChild("Younger")!;
        family.Get<Probe>().On("destroy", () => younger.SetParent(null));

        elder.Destroy();
        family.Destroy();
        Assert.True(elder.Exists());
        box.Frame(0.01);
        // Elder was destroyed first, yet its parent goes before it. Younger is silent in this
        // frame too, although it survives, because it was still under Family when the frame began.
        Assert.Equal("Family.destroy Elder.destroy", Journal.Take("step", "frame", "destroy"));
        Assert.Equal((false, false, true), (family.Exists(), elder.Exists(), younger.Exists()));

        // Moving a destroyed object to the top must not bring it back among the roots.
        elder.SetParent(null);
        box.Frame();
        Assert.Equal("Younger.frame", Journal.Take("frame"));
        Assert.Equal([younger], box.Stage.Scene.Roots);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_the_path_and_the_frame_goes_on()
    {
        using var box = new Sandbox { CollectsErrors = true };
        Probe.Create("Leg", Probe.Create("Table")).On("frame", () => throw new InvalidOperationException("wobbly"));
        Probe.Create("Chair");

        box.Frame();
        Assert.Matches("^Table/Leg: .*wobbly", Assert.Single(box.TakeErrors()));
        Assert.EndsWith("Chair.frame", Journal.Take("frame"), StringComparison.Ordinal);
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_what_is_kept()
    {
        using var box = new Sandbox(("scenes/Next.yaml", "Probe:"));
        var kept = Probe.Create("Kept", Probe.Create("Old"));
        kept.Object.KeepAcrossScenes();
        Journal.Take();

        // Load only asks for the change. The swap waits for the next frame, and Completed runs
        // after the new scene's create hook.
        box.Stage.Scene.Load("Next").Completed += () => kept.Note("loaded");
        Assert.Equal("", Journal.Take("create", "destroy", "loaded"));

        box.Frame();
        Assert.Equal("Old.destroy Next.create Kept.loaded", Journal.Take("create", "destroy", "loaded"));
    }

    [Fact]
    public void A_load_waits_for_the_host_while_the_old_scene_plays_on()
    {
        using var box = new Sandbox(("scenes/Next.yaml", "Probe:"));
        Probe.Create("Old");
        var isReady = false;
        box.Hosted.IsReadyFor = scene => scene == "Next" && isReady;
        box.Stage.Scene.Load("Next");
        Journal.Take();

        box.Frame();
        box.Frame();
        Assert.Equal("Old.frame Old.frame", Journal.Take("create", "destroy", "frame"));

        isReady = true;
        box.Frame();
        // The swap comes before the frame hooks, so Old gets no further one and Next gets its
        // first in the same frame.
        Assert.Equal("Old.destroy Next.create Next.frame", Journal.Take("create", "destroy", "frame"));
    }

    [RunOrder(-1)]
    private sealed class EarlyProbe : Probe;
}
