using System.Diagnostics;
using Cloudstep.Tools.Watching;

namespace Cloudstep.Tools.Bench;

/// <summary>Publishes the game, starts it on a display of its own and watches the screen.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const int Black = 0x000000;

    /// <summary>A line down the middle of the screen, and so of the window.</summary>
    private static readonly Rect Watched = new(new Vec2(960, 200), new Vec2(961, 700));

    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    /// <summary>Nothing off Linux, where there is no such display.</summary>
    public static Figure[] Measure()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        var folder = Directory.CreateTempSubdirectory("cloudstep-").FullName;
        try
        {
            Console.Error.WriteLine("Publishing the game, to start it");
            Publisher.Publish(folder);
            var starts = Enumerable.Range(0, Starts).Select(_ => Start(folder)).ToList();
            return
            [
                new("firstPictureMs", Figure.Median(starts.ConvertAll(start => start.FirstPicture)),
                    $"from starting the published game to seeing the loading window, the median of {Starts}"),
                new("startupMs", Figure.Median(starts.ConvertAll(start => start.Home)),
                    $"from starting the published game to seeing home, the median of {Starts}"),
                new("memoryMb", starts.Max(start => start.Bytes) / Figure.BytesPerMegabyte, "its peak resident memory at home"),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (double FirstPicture, double Home, long Bytes) Start(string folder)
    {
        using var display = new VirtualDisplay();
        Picture Look() => display.Capture((int)Watched.Max.X, (int)Watched.Max.Y);

        var watch = Stopwatch.StartNew();
        using var game = new ChildProcess(new ProcessStartInfo(Path.Join(folder, "Cloudstep"))
        {
            Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = folder },
        });

        // The first picture is the loading window's title, and home is what replaces it.
        var title = Look();
        game.WaitUntil(() => (title = Look()).ShareOf(Black, Watched) == 0, "the title");
        var firstPicture = watch.Elapsed.TotalMilliseconds;
        game.WaitUntil(() => Look().ShareChanged(title, Watched) > 0.5, "home");
        var home = watch.Elapsed.TotalMilliseconds;

        Thread.Sleep(Stay);
        return (firstPicture, home, game.PeakMemory);
    }
}
