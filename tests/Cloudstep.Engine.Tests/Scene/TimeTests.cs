/*
 * Checks how real time becomes game time, steps, routine waits, drawn positions and key presses.
 * The Sandbox plays frames at a chosen rate, and Clock.Scale slows the game time that each of them
 * brings. Steps have a fixed length of 0.01 s, so a frame may hold several or none, and positions
 * read between steps are blended. Routines are observed through the notes that Chime and Waits
 * leave in the Journal.
 */
namespace Cloudstep.Engine.Tests.Scene;

public class TimeTests
{
    /// <summary>
    /// The expected count is the scaled second divided by 0.01: a scale of 0.2 gives 20 steps. At 2
    /// frames a second each frame lasts 0.5 s but yields only 10 steps, since a long frame counts
    /// for at most 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(120, 0.2f, 20)]
    [InlineData(60, 0, 0)]
    [InlineData(2, 1, 20)]
    public void Steps_follow_game_time_and_a_stall_is_cut_short(double frameRate, float scale, int stepsInASecond)
    {
        using var box = new Sandbox { FrameRate = frameRate };
        var clock = box.Stage.Clock;
        clock.Scale = scale;
        Probe.Create("A").On("step", () => Assert.Equal(0.01, clock.Delta));

        box.Wait(1);
        Assert.Equal(stepsInASecond, clock.Steps);
    }

    [Fact]
    public void A_routine_begins_at_once_and_waits_in_game_time()
    {
        using var box = new Sandbox();
        var probe = Probe.Create("A");
        box.Stage.Clock.Scale = 0.5f;
        var routine = probe.StartRoutine(Chime(probe));
        Assert.Equal("A.ding", Journal.Take("ding"));

        // At half speed 0.19 s is 0.095 s of game time, just short of the 0.1 s wait; the next
        // 0.03 s brings it to 0.11 s.
        box.Wait(0.19);
        Assert.Equal("", Journal.Take("dong"));
        box.Wait(0.03);
        Assert.Equal(("A.dong", false), (Journal.Take("dong"), routine.IsRunning));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(120, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 0.25f)]
    [InlineData(144, 0.25f)]
    public void Waits_in_a_row_end_at_their_sum_within_a_frame(double frameRate, float scale)
    {
        using var box = new Sandbox { FrameRate = frameRate };
        var clock = box.Stage.Clock;
        clock.Scale = scale;
        box.Wait(0.3);
        var probe = Probe.Create("A");
        var start = clock.Time;
        probe.StartRoutine(Waits([0.1, 0.1, 0.1, 0.25, 0.05, 0.4], probe));

        box.WaitUntil(() => Journal.Take("dong") != "");
        var frame = clock.Delta;
        // The waits add up to 1 s, and only one frame of lateness is allowed for all of them. If
        // each wait were rounded up to whole frames, 144 frames a second would take
        // 15+15+15+36+8+58 = 147 frames, where 145 is the limit.
        Assert.InRange(clock.Time - start, 1 - 1e-9, 1 + frame);

        static IEnumerator<Pause> Waits(double[] waits, Probe probe)
        {
            foreach (var seconds in waits)
                yield return Pause.For(seconds);
            probe.Note("dong");
        }
    }

    [Fact]
    public void Routines_end_for_good_when_stopped_deactivated_or_destroyed()
    {
        using var box = new Sandbox();
        var parent = Probe.Create("Parent");
        Probe[] probes = [Probe.Create("Stopped"), Probe.Create("Hidden", parent), Probe.Create("Gone"), Probe.Create("Left")];
        var routines = Array.ConvertAll(probes, probe => probe.StartRoutine(Chime(probe)));

        routines[0].Stop();
        // Switching the parent off ends the routine of its child Hidden, and switching it on again
        // at once must not revive it.
        parent.Object.Active = false;
        parent.Object.Active = true;
        probes[2].Object.Destroy();
        box.Wait(0.2);
        Assert.Equal("Left.dong", Journal.Take("dong"));
    }

    [Fact]
    public void Slow_motion_moves_evenly_in_every_frame_while_steps_see_true_places()
    {
        using var box = new Sandbox();
        var runner = Probe.Create("Runner");
        runner.Object.Add(new Body()).Velocity = new Vec2(6, 0);
        // Steps already counts the current step, and the body moves after the hook: the first step
        // sees 0, the second 6 * 0.01 = 0.06.
        runner.On("step", () => Assert.Equal((box.Stage.Clock.Steps - 1) * 0.06, runner.Position.X, 1e-9));
        box.Stage.Clock.Scale = 0.2f;
        box.Wait(0.1);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = runner.Position.X;
            box.Frame();
            // A default frame is 1/120 s, so at a scale of 0.2 a step comes only every sixth
            // frame. Its 0.06 must be spread as 0.01 a frame instead of showing as a jump.
            Assert.Equal(0.01, runner.Position.X - before, 1e-6);
        }
    }

    [Theory]
    [InlineData("frame", 0.5, false)]
    [InlineData("step", 50, false)]
    [InlineData("step", 0.5, true)]
    public void A_placing_a_teleport_and_a_reuse_do_not_glide(string hook, double x, bool reused)
    {
        using var box = new Sandbox();
        var jumper = Probe.Create("Jumper");
        jumper.On(hook, () =>
        {
            jumper.Object.Active = !reused;
            jumper.Object.Active = true;
            jumper.Position = new Vec2(x, 0);
        });

        // The frame ends 0.002 s after its only step, so a blended position would lie between 0
        // and x instead of at x.
        box.Frame(0.012);
        Assert.Equal(x, jumper.Position.X);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_one_press_and_one_release()
    {
        using var box = new Sandbox();
        var input = box.Stage.Input;
        input.ReportKey(Key.J, isDown: true);
        input.ReportKey(Key.J, isDown: true);
        input.ReportKey(Key.J, isDown: false);
        Assert.Equal("v^..", Watch(4));

        for (var change = 0; change < 20; change++)
            input.ReportKey(Key.J, isDown: change % 2 == 0);
        // Of the ten taps reported before the frame only two are played back, and the key ends
        // released.
        Assert.Equal("v^v^..", Watch(6));

        string Watch(int frames) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            box.Frame();
            return input.WentDown(Key.J) ? 'v' : input.WentUp(Key.J) ? '^' : '.';
        }));
    }

    private static IEnumerator<Pause> Chime(Probe probe)
    {
        probe.Note("ding");
        yield return Pause.For(0.1);
        probe.Note("dong");
    }
}
