using System.Diagnostics;

namespace Cloudstep.Window.Tests.Harness;

/// <summary>A fresh Wine folder: the C: drive, registry and user of a Windows machine on which nothing has run yet.</summary>
public sealed class WineFolder : IDisposable
{
    private readonly string _home;

    /// <param name="home">Also Wine's idea of the user's home, so that it links nothing of the real one.</param>
    public WineFolder(string folder, string home)
    {
        Folder = folder;
        _home = home;

        // Wine as others build it stops at a new folder's first start to offer its own .NET and browser, and waits for an
        // answer for ever. Debian's does not, but the game needs neither. Only here: while the game runs, Wine's loader needs
        // its .NET stand-in for the runtime's own libraries.
        Run(["wineboot", "--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));

        // A crash ends the program at once rather than in a dialog, and without a sound driver the game is silent, as in
        // the other window tests.
        Run(["wine", "reg", "add", @"HKCU\Software\Wine\WineDbg", "/v", "ShowCrashDialog", "/t", "REG_DWORD", "/d", "0", "/f"]);
        Run(["wine", "reg", "add", @"HKCU\Software\Wine\Drivers", "/v", "Audio", "/d", "", "/f"]);
        Run(["wineserver", "--wait"]);
    }

    public string Folder { get; }

    /// <summary>The user's AppData\Local.</summary>
    public string LocalAppData => Path.Join(Folder, "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <summary>
    /// What a program run in it needs. The runtime's pages that are written and then run trip Wine, and not Windows, unless
    /// it is told to map them once only.
    /// </summary>
    public IEnumerable<(string Name, string Value)> Variables =>
        [("WINEPREFIX", Folder), ("HOME", _home), ("WINEDEBUG", "-all"), ("DOTNET_EnableWriteXorExecute", "0")];

    /// <summary>Ends whatever Wine still runs for the folder. With nothing left to end, it fails, which does not matter.</summary>
    public void Dispose()
    {
        using var server = new ChildProcess(Command(["wineserver", "--kill"]));
        server.WaitForExit();
    }

    private void Run(string[] command, params (string Name, string Value)[] more) => ChildProcess.Run(Command(command, more));

    private ProcessStartInfo Command(string[] command, params (string Name, string Value)[] more)
    {
        var start = new ProcessStartInfo(command[0], command[1..]);
        foreach (var (name, value) in Variables.Concat(more))
            start.Environment[name] = value;
        return start;
    }
}
