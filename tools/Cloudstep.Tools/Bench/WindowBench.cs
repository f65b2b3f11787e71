/*
 * Compares the game's frame rate with that of a bare drawing loop in the same window. Measure
 * opens the window, then races the two at home, in each battle world and in time slow. For a world
 * it first scouts for the stretch with the most to draw, then enters again and plays up to it
 * before racing. Shares of the bare rate say more than the rates alone, because both sides meet
 * the same machine load.
 */
using System.Diagnostics;
using Cloudstep.Desktop;
using Raylib_cs;

namespace Cloudstep.Tools.Bench;

/// <summary>
/// Plays in the real window, uncapped: at home, and in each world's busiest stretch. Game and bare loop take short turns,
/// so whatever else the machine does slows both alike.
/// </summary>
internal sealed class WindowBench
{
    private const int TurnFrames = 30;
    /// <summary>
    /// A stretch is 12 · 30 = 360 frames, or 3 seconds of play at 120 a second, so scouting 20 of
    /// them covers a minute.
    /// </summary>
    private const int StretchTurns = 12;
    private const int StretchFrames = StretchTurns * TurnFrames;
    private const int ScoutedStretches = 20;

    private readonly GameWindow _window;
    private readonly Tour _tour;
    /// <summary>
    /// Loads a texture, so the window must be open by now; the constructor's window argument sees
    /// to that.
    /// </summary>
    private readonly BareLoop _bare = new();

    private WindowBench(GameWindow window, Tour tour)
    {
        _window = window;
        _tour = tour;
    }

    public static Figure[] Measure(ContentFolder folder)
    {
        using var window = new GameWindow(GameWindow.UsualSize);
        // Otherwise the display's refresh rate would cap both sides and hide the difference.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        using var tour = new Tour(folder);
        window.Preload(tour.Host.Stage.Content.LoadSheets());
        var bench = new WindowBench(window, tour);

        var home = bench.Race("home", tour.Host.Frame);
        var worlds = Tour.Worlds.Select(bench.RaceBusiestStretch).ToList();
        var (place, game, bare) = worlds.MinBy(race => race.GameFps);
        var lowest = worlds.MinBy(race => race.GameFps / race.BareFps);
        // Pressed where the last world's race ended, so time slow is measured there.
        tour.Host.Press(Key.I);
        var slow = bench.Race("time slow", tour.Frame);

        using var self = Process.GetCurrentProcess();
        return
        [
            new("windowFps", game, $"uncapped at 1280x720 in the busiest stretch of the slowest world, {place}"),
            new("bareFps", bare, "four full-screen layers, in turns with that"),
            new("windowShare", game / bare, "the one over the other, in that world"),
            new("lowestShare", lowest.GameFps / lowest.BareFps, $"the lowest of the worlds' shares, {lowest.Place}'s"),
            new("homeShare", home.GameFps / home.BareFps, "the same at home"),
            new("timeSlowShare", slow.GameFps / slow.BareFps, "the same in time slow"),
            new("tourMemoryMb", self.PeakWorkingSet64 / Figure.BytesPerMegabyte, "this tool's peak after showing every world"),
        ];
    }

    private Rates RaceBusiestStretch(WorldConfig world)
    {
        _tour.Enter(world);
        // Each count plays on from where the one before stopped, so the index is also the
        // stretch's place in the run. On a tie the earliest wins.
        var busiest = Enumerable.Range(0, ScoutedStretches).MaxBy(_ => CountCornersOfStretch());
        _tour.Enter(world);
        // The same seed repeats the scouted run: for index 3 it skips 3 · 360 = 1080 frames,
        // untimed.
        _tour.Play(busiest * StretchFrames);
        return Race(world.Name, _tour.Frame);
    }

    private int CountCornersOfStretch() => Enumerable.Range(0, StretchTurns).Sum(_ =>
    {
        _tour.Play(TurnFrames);
        // Playing alone does not fill the draw list here, so it is drawn once per 30 frames and
        // its corners are summed over 12 such samples.
        _tour.Host.Stage.Draw();
        return _tour.Host.Stage.DrawList.Vertices.Length;
    });

    private Rates Race(string place, Action step)
    {
        // The first turns load the place's pictures.
        TimeTurn(GameFrame);
        TimeTurn(_bare.Frame);

        var game = 0.0;
        var bare = 0.0;
        for (var turn = 0; turn < StretchTurns; turn++)
        {
            game += TimeTurn(GameFrame);
            bare += TimeTurn(_bare.Frame);
        }

        // Both sides ran 360 frames, so 0.5 seconds in total would make 720 a second.
        var rates = new Rates(place, StretchFrames / game, StretchFrames / bare);
        Console.Error.WriteLine($"In the window: {place}, {rates.GameFps:0} frames a second against {rates.BareFps:0}");
        return rates;

        void GameFrame()
        {
            Raylib.PollInputEvents();
            step();
            _window.Show(_tour.Host.Stage);
        }
    }

    /// <summary>In seconds.</summary>
    private static double TimeTurn(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < TurnFrames; i++)
            frame();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private readonly record struct Rates(string Place, double GameFps, double BareFps);
}
