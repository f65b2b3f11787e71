/*
 * Starts the game as a real process on a virtual display and checks how the start goes, well or
 * badly. The failing starts share one pattern: spoil something in a fresh installation or its
 * display, start the game, wait for exit code 1, and demand a single line of error output with the
 * expected wording. The cases in a table share one display, but each gets its own installation, so
 * no damage carries over to the next.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Cloudstep.Window.Tests;

public class StartTests
{
    [WindowFact]
    public void Game_starts_from_any_folder_and_runs_silent_without_a_sound_device()
    {
        using var installation = new Installation(("scenes/Launch.yaml", "{Canvas: {}, Image: {sprite: title/picture}}"));
        using var game = new RunningGame(installation);

        // So many colors mean that the picture is drawn, not just a blank window.
        game.WaitToSee(picture => picture.Colors > 1000);

        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    [WindowFact]
    public void Without_a_usable_display_the_game_says_so_in_one_sentence()
    {
        using var installation = new Installation();
        using var bare = new VirtualDisplay(hasOpenGl: false);
        // No display name, a name that no server is expected to answer to, and a server that runs
        // but lacks OpenGL. The last has to stay up through the loop, so it is created outside it.
        foreach (var (display, complaint) in new[] { (null, "a display"), (":4321", "a display"), (bare.Name, "OpenGL") })
        {
            using var game = installation.StartGame(display);

            Assert.Equal(1, game.WaitForExit());
            Assert.Contains($"needs {complaint}", Assert.Single(game.Errors));
        }
    }

    /// <summary>Each would otherwise start: to broken windows, to a world that throws, or to a black window that grows.</summary>
    [WindowFact]
    public void Faulty_content_ends_the_start_with_its_file_and_line_in_one_sentence_before_any_window_is_seen()
    {
        var content = GameContent.FindFolder();
        var wide = File.ReadAllBytes(Path.Join(content, "sprites", "ui.png"));
        // A PNG begins with an 8-byte signature, then the header chunk's length and type at 4
        // bytes each, so the width is the big-endian number at offset 16.
        BinaryPrimitives.WriteInt32BigEndian(wide.AsSpan(16), 300_000);
        // Moves the panel's left edge to 1000, so that with its width of 400 it would reach 1400,
        // past the sheet. The search text must match the shipped file: if it does not, nothing is
        // replaced and the case has no fault to find.
        var offSheet = File.ReadAllText(Path.Join(content, "sprites", "ui.yaml"))
            .Replace("panel: {rect: [2, 2,", "panel: {rect: [1000, 2,", StringComparison.Ordinal);
        (string Path, byte[] File, string Fault)[] cases =
        [
            ("scenes/Launch.yaml", "tag: MainCamera\nCamara: {}"u8.ToArray(), "scenes/Launch.yaml:2: "),
            ("templates/UI/UILoading.yaml", "UIRect: {}\nUILoding: {}"u8.ToArray(), "templates/UI/UILoading.yaml:2: "),
            ("templates/monsters/Bat.yaml", [], "templates/monsters/Bat.yaml:1: bad YAML: the file is empty"),
            ("templates/monsters/Bat.yaml", "Animator: {}"u8.ToArray(), "parts/legend.yaml:40: 'monsters/Bat' has no Monster"),
            ("sprites/ui.yaml", Encoding.UTF8.GetBytes(offSheet), "sprites/ui.yaml:7: 'panel' [1000, 2, 400, 400] is not all"),
            ("sprites/ui.png", wide, "sprites/ui.png:1: cannot be read: It is 300000 pixels wide"),
        ];

        using var display = new VirtualDisplay();
        foreach (var (path, file, fault) in cases)
        {
            using var installation = new Installation();
            installation.Write($"game/content/{path}", file);
            using var game = installation.StartGame(display.Name);

            var code = 0;
            // The wait for the exit has a thread of its own, so that this one can keep looking for
            // a window the whole time the game runs. `code` is read only after that thread has
            // ended.
            var ending = new Thread(() => code = game.WaitForExit());
            ending.Start();
            var isWindowSeen = false;
            while (ending.IsAlive)
                isWindowSeen |= IsWindowSeen(display);

            Assert.Equal(1, code);
            Assert.False(isWindowSeen, path);
            var told = Assert.Single(game.Errors);
            Assert.StartsWith(fault, told, StringComparison.Ordinal);
            Assert.EndsWith("so the game cannot start.", told, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Each would otherwise fill the memory, overflow the stack, hang the start, or crash the sound library, which only
    /// decodes where there is a sound device: so there is one.
    /// </summary>
    [WindowFact]
    public void Content_made_to_exhaust_or_crash_the_game_ends_the_start_in_one_sentence()
    {
        var aliases = string.Join('\n', Enumerable.Range(0, 9).Select(level => level == 0
            ? "l0: &l0 [x, x, x, x, x, x, x, x, x, x]"
            : $"l{level}: &l{level} [{string.Join(", ", Enumerable.Repeat($"*l{level - 1}", 10))}]"));
        var sound = File.ReadAllBytes(Path.Join(GameContent.FindFolder(), "sounds", "button.ogg"));
        var vendor = sound.AsSpan().IndexOf("\u0003vorbis"u8) + "\u0003vorbis"u8.Length;
        // In a Vorbis comment header the marker is followed by the length of the maker's name, the
        // name itself and then the number of comments, both numbers being 32-bit little-endian.
        // `vendor` is the offset of the length; with a name of 20 bytes the count would lie 24
        // bytes further on.
        var comments = vendor + sizeof(int) + BinaryPrimitives.ReadInt32LittleEndian(sound.AsSpan(vendor));
        (string Path, Action<string> Make, string Fault)[] cases =
        [
            ("templates/Laughs.yaml", at => File.WriteAllText(at, aliases),
                "templates/Laughs.yaml:5: bad YAML: the file comes to more than"),
            ("templates/Deep.yaml", at => File.WriteAllText(at, $"a: {new string('[', 30_000)}{new string(']', 30_000)}"),
                "templates/Deep.yaml:1: bad YAML: values are nested more than"),
            ("templates/monsters/Bat.yaml", at => ChildProcess.Run(new ProcessStartInfo("mkfifo", [at])),
                "templates/monsters/Bat.yaml:1: bad YAML: the file is empty"),
            ("templates/monsters/Bat.yaml", at => File.CreateSymbolicLink(at, "/dev/zero"),
                "templates/monsters/Bat.yaml:1: is a link to /dev/zero, outside the content folder"),
            ("sounds/button.ogg", at => File.WriteAllBytes(at, Damaged(comments, 0x7FFFFFF0)),
                "sounds/button.ogg:1: cannot be read: its comment header counts 2147483632 comments"),
            ("sounds/button.ogg", at => File.WriteAllBytes(at, Damaged(vendor, 1_000_000_000)),
                "sounds/button.ogg:1: cannot be read: its comment header gives the maker's name 1000000000 bytes"),
        ];

        using var display = new VirtualDisplay();
        foreach (var (path, make, fault) in cases)
        {
            using var installation = new Installation();
            // Samples go to /dev/null, which needs no reader, unlike the pipe of `SoundTap`.
            installation.Write("home/.asoundrc", """
                pcm.default {
                    type plug
                    slave {
                        format FLOAT_LE
                        rate 44100
                        channels 2
                        pcm { type file slave.pcm { type null } file "/dev/null" format raw }
                    }
                }
                """);
            var at = installation.PathOf($"game/content/{path}");
            // Clears the place first, because neither a pipe nor a link can be created where a
            // file already stands. For the templates that are new, there is nothing to delete.
            File.Delete(at);
            make(at);
            using var game = installation.StartGame(display.Name);

            Assert.Equal(1, game.WaitForExit());
            var told = Assert.Single(game.Errors);
            Assert.StartsWith(fault, told, StringComparison.Ordinal);
            Assert.EndsWith("so the game cannot start.", told, StringComparison.Ordinal);
        }

        byte[] Damaged(int at, int value)
        {
            // Works on a copy, since both sound cases start from the same bytes and each should
            // carry only its own damage.
            var damaged = sound.ToArray();
            BinaryPrimitives.WriteInt32LittleEndian(damaged.AsSpan(at), value);
            return damaged;
        }
    }

    /// <summary>The hidden window goes as the game ends, and a search that meets it going fails: then it looks again.</summary>
    private static bool IsWindowSeen(VirtualDisplay display)
    {
        try
        {
            return display.Drive("search --onlyvisible --name Cloudstep").Count > 0;
        }
        catch (FatalException exception) when (exception.Message.Contains("BadWindow", StringComparison.Ordinal))
        {
            // Saying no is harmless here, as the caller asks again until the game has ended. Any
            // other failure of the search passes through and fails the test.
            return false;
        }
    }
}
