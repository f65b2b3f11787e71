/*
 * Checks how `FramePacer` picks a frame rate and how it then spaces frames, using only arithmetic.
 * The two tables compare `Choose` with expected pairs of rate and refreshes per frame. The other
 * tests run a pacer inside `Display`, whose clock moves only when the pacer sleeps, a frame works
 * or a refresh is awaited, and judge the intervals it returns.
 */
using Cloudstep.Desktop;

namespace Cloudstep.Window.Tests;

/// <summary>The pacer against displays made of numbers, so that no window is needed.</summary>
public class PacerTests
{
    private const int Target = 120;

    [Theory]
    [InlineData(60, true, 60, 1)]
    [InlineData(75, true, 75, 1)]
    [InlineData(120, true, 120, 1)]
    [InlineData(144, true, 144, 1)]
    [InlineData(165, true, 165, 1)]
    [InlineData(240, true, 120, 2)]
    [InlineData(0, true, 120, 0)]
    [InlineData(60, false, 120, 0)]
    [InlineData(75, false, 120, 0)]
    [InlineData(120, false, 120, 0)]
    [InlineData(144, false, 120, 0)]
    [InlineData(165, false, 120, 0)]
    [InlineData(240, false, 120, 0)]
    [InlineData(0, false, 120, 0)]
    public void Where_the_display_waits_for_its_refresh_every_frame_stays_up_as_long_and_elsewhere_the_pacer_sleeps_to_120(
        int refreshRate, bool isSynced, double rate, int refreshes)
    {
        Assert.Equal(new FramePacer.Pace(rate, refreshes), FramePacer.Choose(Target, refreshRate, isSynced));
    }

    /// <summary>
    /// The whole number of refreshes nearest to refresh over target wins, but at least one: 144 /
    /// 30 = 4.8 gives 5, hence 144 / 5 = 28.8. A target of 0 takes the full refresh rate.
    /// </summary>
    [Theory]
    [InlineData(30, 144, 28.8, 5)]
    [InlineData(240, 144, 144, 1)]
    [InlineData(0, 144, 144, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_forced_rate_takes_the_nearest_fraction_of_the_refresh(int target, int refreshRate, double rate, int refreshes)
    {
        Assert.Equal(new FramePacer.Pace(rate, refreshes), FramePacer.Choose(target, refreshRate, isSynced: true));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(165)]
    [InlineData(240)]
    public void On_a_display_that_waits_the_frames_go_up_at_even_intervals(int refreshRate)
    {
        var shown = new Display(refreshRate, waits: true).Run(frames: 300);

        var refreshes = FramePacer.Choose(Target, refreshRate, isSynced: true).Refreshes;
        // At 240 Hz that is 2 / 240 s, at 144 Hz 1 / 144 s. The tolerance covers only
        // floating-point rounding.
        Assert.All(shown.Skip(10), interval => Assert.Equal(refreshes / (double)refreshRate, interval, 1e-9));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(0)]
    public void A_display_that_was_asked_to_wait_and_does_not_is_found_out_and_the_pacer_sleeps_to_120(int refreshRate)
    {
        var shown = new Display(refreshRate, waits: false).Run(frames: 600);

        // The first 100 frames are left out, because the pacer needs some to notice that nothing
        // waits.
        Assert.Equal(1.0 / Target, shown.Skip(100).Average(), 1e-4);
    }

    /// <summary>Frames of varying work, each shown at the next refresh where the display waits, at once where not.</summary>
    private sealed class Display(int refreshRate, bool waits)
    {
        private double _time = 1;

        public List<double> Run(int frames)
        {
            var pacer = new FramePacer(isSyncAsked: true, () => _time, seconds => _time += seconds);
            // The fixed seed gives the same work in each run.
            var work = new Random(7);
            List<double> intervals = [];
            var last = _time;
            for (var frame = 0; frame < frames; frame++)
            {
                pacer.WaitForFrame(Target, refreshRate);
                _time += 0.0005 + (work.NextDouble() * 0.002);
                // Goes to the next refresh, even from exactly on one: at 60 Hz, 1.001 s becomes 61
                // / 60 s.
                if (waits)
                    _time = (Math.Floor(_time * refreshRate) + 1) / refreshRate;
                intervals.Add(_time - last);
                last = _time;
            }

            return intervals;
        }
    }
}
