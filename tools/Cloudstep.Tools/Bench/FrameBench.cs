using System.Diagnostics;

namespace Cloudstep.Tools.Bench;

/// <summary>Times every frame of a run through each world, without a window but with the draw list.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 20 * Tour.FrameRate;
    private const int FramesPerWorld = 120 * Tour.FrameRate;

    /// <summary>A second each way, so that she never reaches the end of a stretch and stops.</summary>
    private const int FramesPerWalk = Tour.FrameRate;

    private const int Walks = 30;

    public static Figure[] Measure(ContentFolder folder)
    {
        // The warm-up is a game of its own: it compiles the code, but leaves each part and pool to be met for the first time.
        using (var warmUp = new Tour(folder) { Host = { Draws = true } })
        {
            foreach (var world in Tour.Worlds)
            {
                warmUp.Enter(world);
                warmUp.Play(WarmUpFrames);
            }
        }

        using var tour = new Tour(folder) { Host = { Draws = true } };
        var frames = new List<double>(FramesPerWorld * Tour.Worlds.Count());
        var partFrames = new List<double>();
        GC.Collect();
        var bytes = 0L;
        var collections = GC.CollectionCount(2);
        foreach (var world in Tour.Worlds)
        {
            Console.Error.WriteLine($"Without a window: {world.Name}");
            tour.Enter(world);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < FramesPerWorld; frame++)
            {
                var newest = tour.NewestPart;
                var start = Stopwatch.GetTimestamp();
                tour.Frame();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (tour.NewestPart != newest)
                    partFrames.Add(frames[^1]);
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        collections = GC.CollectionCount(2) - collections;
        var homeFrames = WalkAtHome(tour);
        return
        [
            new("frameMedianMs", Figure.Median(frames), $"a frame without a window, of {frames.Count}"),
            new("frameP99Ms", Figure.Quantile(frames, 0.99), "99 in 100 of them take no longer"),
            new("partFrameMaxMs", partFrames.Max(), $"the slowest of the {partFrames.Count} that append a part"),
            new("bytesPerFrame", (double)bytes / frames.Count, "allocated on average, the autoplayer's share included"),
            new("gen2Collections", collections, "full collections in all those frames"),
            new("homeFrameMedianMs", Figure.Median(homeFrames),
                $"a frame of walking at home, of {homeFrames.Count}: each saves her place"),
            new("homeFrameP99Ms", Figure.Quantile(homeFrames, 0.99), "99 in 100 of them take no longer"),
        ];
    }

    private static List<double> WalkAtHome(Tour tour)
    {
        Console.Error.WriteLine("Without a window: walking at home");
        tour.Home();
        var frames = new List<double>(Walks * FramesPerWalk);
        for (var walk = 0; walk < Walks; walk++)
        {
            var key = walk % 2 == 0 ? Key.D : Key.A;
            tour.Host.Stage.Input.ReportKey(key, isDown: true);
            for (var frame = 0; frame < FramesPerWalk; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                tour.Host.Frame();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            tour.Host.Stage.Input.ReportKey(key, isDown: false);
        }

        return frames;
    }
}
