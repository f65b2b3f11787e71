using System.Diagnostics;

namespace Cloudstep.Desktop;

/// <summary>Keeps frames to a rate by sleeping.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, not at all at rate 0, and returns the seconds since the last one.</summary>
    public double WaitForFrame(int rate)
    {
        // Counting from when a frame was due, not from when it began, evens out the coarseness of sleep.
        _due = Math.Max(Now, _due + (rate > 0 ? 1.0 / rate : 0));
        var left = _due - Now;
        if (left > 0)
            Thread.Sleep(TimeSpan.FromSeconds(left));

        var elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return elapsed;
    }
}
