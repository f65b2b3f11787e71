using System.Diagnostics;

namespace Cloudstep.Tools.Watching;

/// <summary>An X display of its own, on which the real executable is watched from outside.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("cloudstep-").FullName;
    private readonly ChildProcess _server;

    public VirtualDisplay(bool hasOpenGl = true)
    {
        // The server picks a free number, prints it when ready, and keeps its screen in a file.
        _server = new ChildProcess(new ProcessStartInfo("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", _folder, "-nocursor", "-noreset", "-nolock",
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ]));
        _server.WaitUntil(() => _server.Output.Count > 0, "the display to open");
        Name = $":{_server.Output[0]}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns the lines that it printed.</summary>
    public IReadOnlyList<string> Drive(string commands)
    {
        using var driver = new ChildProcess(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } });
        return driver.WaitForExit() == 0 || driver.Errors.Count == 0
            ? driver.Output
            : throw new FatalException(string.Join('\n', driver.Errors));
    }

    /// <summary>A piece of the screen, by default in its upper left corner.</summary>
    public Picture Capture(int width, int height, int left = 0, int top = 0) =>
        new(File.ReadAllBytes(Path.Join(_folder, "Xvfb_screen0")), width, height, left, top);

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
