/*
 * Checks timers, pauses and time scale requests by noting the clock's frame number whenever a
 * callback fires. Frames last exactly 1/16 s, so expected frames can be worked out by hand. Timers
 * count game time, which the scale slows or stops, while scale requests run out in real time.
 */
namespace Cloudstep.Tests.Services;

public class TimerTests : Bench
{
    private readonly List<long> _firedInFrames = [];

    // A power of two, so that sums of frames are exact.
    public TimerTests() => Host.FrameRate = 16;

    private static TimerManager Timers => TimerManager.Instance;

    [Theory]
    [InlineData(0.5f, 1, 9)]
    [InlineData(0.5f, 0.5f, 17)]
    [InlineData(0, 1, 1)]
    [InlineData(-3, 1, 1)]
    public void A_timer_fires_once_when_its_delay_in_game_time_is_exceeded(float delay, float scale, long frame)
    {
        Timers.SetTimeScale(scale, duration: 0, priority: 0);
        var timer = Timers.SetTimer(Note, delay);

        Host.Wait(3);

        Assert.Equal([frame], _firedInFrames);
        Assert.False(timer.IsValid());
        Assert.Equal(0, Timers.TimerCount);
    }

    [Theory]
    [InlineData(0.25f, new long[] { 5, 8, 11, 14 })]
    [InlineData(-1, new long[] { 1, 4, 7, 10, 13, 16 })]
    public void A_repeating_timer_does_not_catch_up_and_ends_when_cleared(float delay, long[] frames)
    {
        var timer = Timers.SetLoopTimer(Note, interval: 0.14f, delay);
        Host.Wait(1);
        Timers.ClearTimer(timer);
        Host.Wait(1);

        Assert.Equal(frames, _firedInFrames);
    }

    [Fact]
    public void What_a_callback_schedules_waits_for_the_next_frame_and_what_it_clears_never_fires()
    {
        Timer? rival = null;
        Timers.SetTimer((_, _) =>
        {
            // SetValid ends the timer, although rival is due in this same frame. It is assigned by
            // now, because callbacks run only once frames do.
            rival!.SetValid();
            Timers.SetTimer(Note, 0);
        }, 0);
        rival = Timers.SetTimer(Note, 0);
        Timers.SetTimer(Note, 0).SetValid();
        // The minus sign tells these calls from the timers' own. The outer one runs in frame 1 and
        // the inner in frame 2, ahead of that frame's timers.
        Timers.NextFrame(() => Timers.NextFrame(() => _firedInFrames.Add(-Stage.Clock.Frames)));

        Host.Wait(1);

        Assert.Equal([-2, 2], _firedInFrames);
    }

    [Fact]
    public void Pauses_are_counted_begin_at_once_and_end_with_the_next_frame()
    {
        // A Resume without a Pause is not saved up: the Pause that follows still stops the time.
        Timers.Resume();
        Timers.Pause();
        Assert.Equal(0, TimerManager.TimeScale);
        Timers.Pause();
        Timers.SetTimer(Note, 0);

        Timers.Resume();
        Host.Wait(1);
        Timers.Resume();
        Assert.Equal(0, TimerManager.TimeScale);
        Assert.Empty(_firedInFrames);

        Host.Frame();
        Assert.Equal(1, TimerManager.TimeScale);
        Host.Frame();
        Assert.Single(_firedInFrames);
    }

    [Fact]
    public void The_highest_request_rules_while_all_run_out_in_real_time()
    {
        Timers.SetTimeScale(0.5f, duration: 2, priority: 5);
        Timers.Pause();
        Timers.SetTimeScale(0.2f, duration: 0.5f, priority: 10);
        Timers.SetTimeScale(0.75f, duration: 3, priority: 0);
        Host.Wait(1);
        Assert.Equal(0, TimerManager.TimeScale);
        Timers.Resume();

        // The pause outranked priority 5 until now. The real time reached is 1.9375 s, then 2 s,
        // where the 0.5 request ends, then 3 s, where the last one does.
        foreach (var (seconds, scale) in new[] { (0.9375, 0.5f), (0.0625, 0.75f), (1, 1) })
        {
            Host.Wait(seconds);
            Assert.Equal(scale, TimerManager.TimeScale);
        }
    }

    [Fact]
    public void A_request_goes_ahead_of_the_middle_one_of_its_priority()
    {
        var requests = Enumerable.Range(1, 4).Select(number => Timers.SetTimeScale(number, duration: 0, priority: 0)).ToList();

        // A newcomer goes in front of the middle entry: 1, then 2 1, then 3 2 1, and the fourth
        // goes before the 2, giving 3 4 2 1. Removing the ruling request brings up the next.
        foreach (var number in (int[])[3, 4, 2, 1])
        {
            Assert.Equal(number, TimerManager.TimeScale);
            Timers.RemoveTimeScaleChange(requests[number - 1]);
        }
    }

    private void Note(Timer timer, float seconds) => _firedInFrames.Add(Stage.Clock.Frames);
}
