using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Cloudstep.Window.Tests.Harness;

/// <summary>A copy of the executables and the content, away from the repository, with a home folder of its own.</summary>
public sealed class Installation : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("cloudstep-").FullName;
    private readonly WineFolder? _wine;

    /// <param name="files">Paths below the content folder, with texts to put there.</param>
    public Installation(params (string Path, string Text)[] files)
        : this(CopyBuild, files)
    {
    }

    private Installation(Action<string> install, (string Path, string Text)[] files, bool underWine = false)
    {
        install(Path.Join(_folder, "game"));
        Directory.CreateDirectory(Home);
        if (underWine)
            _wine = new WineFolder(Path.Join(_folder, "wine"), Home);
        foreach (var (path, text) in files)
            Write($"game/content/{path}", text);
    }

    /// <summary>Also the working directory.</summary>
    public string Home => Path.Join(_folder, "home");

    /// <summary>Where the game keeps its saves: its local application data, which lies in the home.</summary>
    public string DataFolder => _wine is not null
        ? Path.Join(_wine.LocalAppData, "Cloudstep")
        : Path.Join(Home, OperatingSystem.IsMacOS() ? Path.Join("Library", "Application Support") : "", "Cloudstep");

    /// <summary>The words of a program that starts the game's programs in its turn, and how: none by default.</summary>
    public string[] StartedThrough { get; set; } = [];

    /// <summary>As a player starts it: where the tests run as the superuser, without its power to read any file.</summary>
    public static string[] AsPlayer => Environment.IsPrivilegedProcess
        ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-dac_override,-dac_read_search"]
        : [];

    /// <summary>With an error output that takes nothing, as on a full disk.</summary>
    public static string[] WithFullErrorOutput => ["sh", "-c", "exec \"$@\" 2>/dev/full", "sh"];

    /// <summary>The x at which the character last walked at home, or null.</summary>
    public double? SavedPlace => Saved("PlayerModel_LastPosition", "x");

    /// <summary>The game alone, as <c>dotnet publish</c> makes it.</summary>
    public static Installation Published(params (string Path, string Text)[] files) => new(Publisher.Publish, files);

    /// <summary>The Windows build that scripts/test-windows has published, run by Wine in a Wine folder of its own.</summary>
    public static Installation UnderWine(params (string Path, string Text)[] files) =>
        new(to => Copy(WineFactAttribute.Build!, to), files, underWine: true);

    public string SaveFile(string key) => Path.Join(DataFolder, $"VIMO_{key}.txt");

    public void Save(string key, string text) => Write(Path.GetRelativePath(_folder, SaveFile(key)), text);

    /// <summary>A number of a saved JSON object; null without the file.</summary>
    public double? Saved(string key, string member) =>
        File.Exists(SaveFile(key)) ? JsonElement.Parse(File.ReadAllText(SaveFile(key))).GetProperty(member).GetDouble() : null;

    /// <summary>Puts a copy of a file at a path below the content folder.</summary>
    public void Replace(string path, string file) =>
        File.Copy(file, Path.Join(_folder, "game", "content", path), overwrite: true);

    /// <summary>Writes a file, given by a path that begins with "game/" or "home/".</summary>
    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllText(PathOf(path), text);
    }

    /// <inheritdoc cref="Write(string, string)"/>
    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllBytes(PathOf(path), bytes);
    }

    /// <summary>Where a path that begins with "game/" or "home/" lies.</summary>
    public string PathOf(string path) => Path.Join(_folder, path);

    public ChildProcess StartGame(string? display) => Start("Cloudstep", display, []);

    public ChildProcess StartTool(params string[] arguments) => Start("Cloudstep.Tools", null, arguments);

    public void Dispose()
    {
        _wine?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void CopyBuild(string to)
    {
        Copy(AppContext.BaseDirectory, to);
        Copy(GameContent.FindFolder(), Path.Join(to, "content"));
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Join(to, Path.GetFileName(folder)));
    }

    /// <summary>The machine's own sound is out of reach: the only device is one that home/.asoundrc describes.</summary>
    private ChildProcess Start(string program, string? display, string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Join(_folder, "game", program), arguments)
        {
            WorkingDirectory = Home,
            Environment =
            {
                ["DISPLAY"] = display,
                ["DOTNET_ROOT"] = Path.GetFullPath(Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "../../..")),
                ["HOME"] = Home,
                ["XDG_DATA_HOME"] = Home,
                ["LOCALAPPDATA"] = Home,
                ["ALSA_CONFIG_PATH"] = Path.Join(Home, ".asoundrc"),
                ["PULSE_SERVER"] = "unix:/nowhere",
            },
        };
        if (_wine is not null)
        {
            start.ArgumentList.Insert(0, $"{start.FileName}.exe");
            start.FileName = "wine";
            foreach (var (name, value) in _wine.Variables)
                start.Environment[name] = value;
        }

        if (StartedThrough is [var through, .. var words])
        {
            foreach (var word in words.Append(start.FileName).Reverse())
                start.ArgumentList.Insert(0, word);
            start.FileName = through;
        }

        return new ChildProcess(start);
    }
}
