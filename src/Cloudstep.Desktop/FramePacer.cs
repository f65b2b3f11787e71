using System.Diagnostics;

namespace Cloudstep.Desktop;

/// <summary>
/// Keeps frames to a rate at which each stays on the screen equally long. Where the display waits for its refresh before it
/// shows a frame, that is the refresh or a whole fraction of it, and the pacer only sleeps away the refreshes that a
/// fraction skips; where nothing waits, it sleeps to the game's own rate.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Frames watched before the pacer judges whether the display really waits, as it was asked to.</summary>
    private const int Watched = 32;

    /// <summary>Of its last refresh, which a frame that the display holds back stays up for whole.</summary>
    private const double ShortShare = 0.7;

    private readonly Func<double> _now;
    private readonly Action<double> _sleep;
    private readonly bool _isSyncAsked;
    private double _lastFrame;
    private double _due;
    private int _refreshRate = -1;
    private bool _isSynced;
    private int _watched;
    private int _short;

    /// <param name="isSyncAsked">Whether the window asked to wait for the display's refresh.</param>
    public FramePacer(bool isSyncAsked)
        : this(
            isSyncAsked,
            static () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency,
            static seconds => Thread.Sleep(TimeSpan.FromSeconds(seconds)))
    {
    }

    internal FramePacer(bool isSyncAsked, Func<double> now, Action<double> sleep)
    {
        _isSyncAsked = isSyncAsked;
        _now = now;
        _sleep = sleep;
        _lastFrame = now();
        _due = _lastFrame;
    }

    /// <summary>What the display leaves to the pacer: nothing, or a number of refreshes that each frame stays up.</summary>
    /// <param name="Rate">Frames a second, 0 for as many as can be made.</param>
    /// <param name="Refreshes">0 where the pacer sleeps to the rate by itself.</param>
    public readonly record struct Pace(double Rate, int Refreshes);

    /// <summary>The rate for a game that aims at <paramref name="target"/> frames a second, 0 for no limit.</summary>
    /// <param name="refreshRate">The display's, 0 where it is not known.</param>
    /// <param name="isSynced">Whether showing a frame waits for the display's refresh.</param>
    public static Pace Choose(int target, int refreshRate, bool isSynced)
    {
        if (!isSynced || refreshRate <= 0)
            return new Pace(target, 0);

        if (target <= 0)
            return new Pace(refreshRate, 1);

        // The fraction nearest to the aim, by how many times too fast or too slow it is; at a tie the faster one.
        var shorter = Math.Max(1, refreshRate / target);
        var refreshes = Miss(shorter) <= Miss(shorter + 1) ? shorter : shorter + 1;
        return new Pace((double)refreshRate / refreshes, refreshes);

        double Miss(int n) => Math.Max((double)refreshRate / n / target, target * n / (double)refreshRate);
    }

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    /// <param name="refreshRate">The display's as it stands, 0 where it is not known.</param>
    public double WaitForFrame(int target, int refreshRate)
    {
        if (refreshRate != _refreshRate)
        {
            // Believed until frames come faster than the display could show them.
            _refreshRate = refreshRate;
            _isSynced = _isSyncAsked && refreshRate > 0;
            _watched = _short = 0;
        }

        var pace = Choose(target, refreshRate, _isSynced);
        if (pace.Refreshes == 0)
        {
            // Counting from when a frame was due, not from when it began, evens out the coarseness of sleep.
            _due = Math.Max(_now(), _due + (pace.Rate > 0 ? 1 / pace.Rate : 0));
        }
        else
        {
            // The last frame went up at a refresh, just now: sleeping through all but one of the refreshes to come leaves
            // the display to show the next frame at the last of them.
            _due = _now() + ((pace.Refreshes - 1) / (double)refreshRate);
        }

        var left = _due - _now();
        if (left > 0)
            _sleep(left);

        var elapsed = _now() - _lastFrame;
        _lastFrame += elapsed;
        if (pace.Refreshes > 0)
            Judge(elapsed, pace.Refreshes);
        return elapsed;
    }

    private void Judge(double elapsed, int refreshes)
    {
        _watched++;
        if (elapsed < (refreshes - 1 + ShortShare) / _refreshRate)
            _short++;
        if (_watched < Watched)
            return;

        // A display that waits holds most frames up for their whole time; slow frames alone prove nothing.
        _isSynced = _short <= Watched / 2;
        _watched = _short = 0;
    }
}
