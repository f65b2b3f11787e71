/*
 * Measures what a frame costs when nothing is shown: first in the battle worlds, then walking at
 * home, then buying a gate there. One warmed-up process and one Tour serve all three, in that
 * order, and only the call that steps the frame stands between the two readings of the clock. The
 * samples are gathered in lists and reduced to medians, quantiles and maxima at the end, so setup
 * and bookkeeping stay out of the times.
 */
using System.Diagnostics;

namespace Cloudstep.Tools.Bench;

/// <summary>Times every frame of a run through each world, without a window but with the draw list.</summary>
internal static class FrameBench
{
    /// <summary>
    /// In frames: 20 seconds at 120 a second are 2400, and the measured 120 seconds are 14400 for
    /// each world.
    /// </summary>
    private const int WarmUpFrames = 20 * Tour.FrameRate;
    private const int FramesPerWorld = 120 * Tour.FrameRate;

    /// <summary>A second each way, so that she never reaches the end of a stretch and stops.</summary>
    private const int FramesPerWalk = Tour.FrameRate;

    private const int Walks = 30;

    private const int Purchases = 30;

    /// <summary>Frames after a return home in which she comes into the gate's reach.</summary>
    private const int SettlingFrames = 5;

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
        // Sized for all worlds at once, so that the list does not grow, and allocate, while bytes
        // are being counted.
        var frames = new List<double>(FramesPerWorld * Tour.Worlds.Count());
        var partFrames = new List<double>();
        // Clears the warm-up's garbage before the count of collections is read, so that this
        // collection is not in the figure.
        GC.Collect();
        var bytes = 0L;
        var collections = GC.CollectionCount(2);
        foreach (var world in Tour.Worlds)
        {
            Console.Error.WriteLine($"Without a window: {world.Name}");
            tour.Enter(world);
            // Read after entering, so that the bytes of loading the world stay out of the average
            // per frame.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < FramesPerWorld; frame++)
            {
                // Taken before the clock starts. If the newest part differs after the frame, that
                // frame appended one, and its time goes into both lists.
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
        var purchaseFrames = BuyAtHome(tour);
        // A quantile is a sample that occurred, not a mean: of 30 purchases the median is the 15th
        // smallest. Max throws on an empty list, so the runs must append at least one part.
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
            new("buyFrameMedianMs", Figure.Median(purchaseFrames),
                $"a frame of buying a gate, of {purchaseFrames.Count}: it saves the purchase, the bag and the unlocks"),
            new("buyFrameMaxMs", purchaseFrames.Max(), "the slowest of them"),
        ];
    }

    private static List<double> WalkAtHome(Tour tour)
    {
        Console.Error.WriteLine("Without a window: walking at home");
        tour.Home();
        var frames = new List<double>(Walks * FramesPerWalk);
        for (var walk = 0; walk < Walks; walk++)
        {
            // Even walks go one way and odd ones back, so 30 walks make 15 round trips. The key is
            // let go after each walk, or both would be held from the second on.
            var key = walk % 2 == 0 ? Key.D : Key.A;
            tour.Host.Stage.Input.ReportKey(key, isDown: true);
            for (var frame = 0; frame < FramesPerWalk; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                // Steps the host itself and not the tour, so the autoplayer neither steers nor
                // adds to the time.
                tour.Host.Frame();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            tour.Host.Stage.Input.ReportKey(key, isDown: false);
        }

        return frames;
    }

    /// <summary>Headwind Gorge's gate, locked anew before each purchase and met on a return home.</summary>
    private static List<double> BuyAtHome(Tour tour)
    {
        Console.Error.WriteLine("Without a window: buying at home");
        var frames = new List<double>(Purchases);
        for (var purchase = 0; purchase < Purchases; purchase++)
        {
            var gate = tour.Host.Stage.Scene.FindAll<WorldNpcView>().First(offer => offer.config?.Name == "Gorge");
            var (world, player) = (gate.config!, gate.PlayerModel());
            // The files too are as before a first purchase, so that it writes the bag and the unlocks anew.
            foreach (var need in world.requirement.needAreas)
                (player.HistoryScores[need.area], player.HistoryDistances[need.area]) = (need.needScore, need.needDistance);
            player.UnlockWorldSet.Remove(world.id);
            player.Save();
            // Covers the price with some to spare, by an amount that grows with each pass: for a
            // price of 50 it adds 51, then 52.
            gate.BagModel().AddCount(ConstBag.Diamond, world.requirement.needDiamond + purchase + 1);
            // Must be set before going home, since it is what brings her back at the gate.
            player.HomePlace = gate.Position;
            tour.Home();
            for (var frame = 0; frame < SettlingFrames; frame++)
                tour.Host.Frame();

            // The settling frames are over and the key is already down when the clock starts, so
            // the one timed frame is the one that buys. The check below keeps a frame without a
            // purchase from passing as a sample.
            tour.Host.Stage.Input.ReportKey(Key.Space, isDown: true);
            var start = Stopwatch.GetTimestamp();
            tour.Host.Frame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            tour.Host.Stage.Input.ReportKey(Key.Space, isDown: false);
            if (!player.UnlockWorldSet.Contains(world.id))
                throw new FatalException("The gate was not bought, so there is no purchase to measure.");
        }

        return frames;
    }
}
