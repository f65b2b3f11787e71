using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cloudstep.Window.Tests.Harness;

/// <summary>The real executable in a real window. Keys go by their X names, places as in a <see cref="Picture"/>.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Where every picture that was waited for is kept, numbered, if CLOUDSTEP_PICTURES names a folder.</summary>
    private static readonly string? PictureFolder = Environment.GetEnvironmentVariable("CLOUDSTEP_PICTURES");

    private static int _picturesKept;

    private readonly VirtualDisplay _display = new();
    private readonly ChildProcess _game;
    private string? _window;
    private (int Width, int Height) _size = (1280, 720);

    public RunningGame(Installation installation)
    {
        _game = installation.StartGame(_display.Name);
        try
        {
            WaitUntil(() => (_window = FindWindow()) is not null);
            _display.Drive($"windowmove --sync {_window} 0 0 windowfocus --sync {_window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public IReadOnlyList<string> Errors => _game.Errors;

    /// <summary>Leaves the key down. It is pressed anew meanwhile, because the loading window takes no notice of it.</summary>
    public void PressUntil(string key, Func<bool> condition, string what) => WaitUntil(() =>
    {
        _display.Drive($"keyup {key} keydown {key} sleep 0.1");
        return condition();
    }, what);

    public void Release(string key) => _display.Drive($"keyup {key}");

    public void Hold(string key, double seconds) =>
        _display.Drive(FormattableString.Invariant($"keydown {key} sleep {seconds} keyup {key}"));

    /// <summary>Down and up at once, well within a frame.</summary>
    public void Tap(string key) => _display.Drive($"key --delay 0 {key}");

    /// <summary>Down and up at once, as a touchpad's tap.</summary>
    public void Click(int x, int y) => _display.Drive($"mousemove --window {_window} {x} {y} click 1");

    public void Resize(int width, int height)
    {
        _size = (width, height);
        _display.Drive($"windowsize --sync {_window} {width} {height}");
    }

    public void Freeze(int seconds) => WhileFrozen(() => Thread.Sleep(TimeSpan.FromSeconds(seconds)));

    /// <summary>Does what is asked while the game stands still, so that all of it falls between the same two frames.</summary>
    public void WhileFrozen(Action action)
    {
        ChildProcess.Run(new ProcessStartInfo("kill", ["-STOP", $"{_game.Id}"]));
        try
        {
            action();
        }
        finally
        {
            ChildProcess.Run(new ProcessStartInfo("kill", ["-CONT", $"{_game.Id}"]));
        }
    }

    /// <summary>The window where it is now: under Wine it is centred after it shows, which can undo the move to the corner.</summary>
    public Picture Capture()
    {
        var place = _display.Drive($"getwindowgeometry --shell {_window}");
        int Read(string name) =>
            int.Parse(place.Single(line => line.StartsWith($"{name}=", StringComparison.Ordinal))[2..], CultureInfo.InvariantCulture);
        return _display.Capture(_size.Width, _size.Height, Read("X"), Read("Y"));
    }

    /// <summary>Watches the window until it shows what is asked for, and returns that picture.</summary>
    public Picture WaitToSee(Func<Picture, bool> sight, [CallerArgumentExpression(nameof(sight))] string what = "")
    {
        Picture? picture = null;
        WaitUntil(() => sight(picture = Capture()), what);
        if (PictureFolder is not null)
            picture!.Save(Path.Join(PictureFolder, $"{Interlocked.Increment(ref _picturesKept):D2}.xwd"));
        return picture!;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        _game.WaitUntil(condition, what);

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    /// <summary>Null while there is none. Under Wine, windows of its own come and go, and one may vanish while it is looked at.</summary>
    private string? FindWindow()
    {
        try
        {
            return _display.Drive("search --onlyvisible --name Cloudstep").FirstOrDefault();
        }
        catch (FatalException exception) when (exception.Message.Contains("BadWindow", StringComparison.Ordinal))
        {
            return null;
        }
    }
}
