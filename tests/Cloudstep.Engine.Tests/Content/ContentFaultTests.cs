/*
 * Builds small content folders with something wrong in them, in a Sandbox or on disk in a
 * temporary folder, and holds the faults that are told against file, line and wording. A sandbox
 * with CollectsErrors keeps what the stage logs until TakeErrors fetches it, while
 * ContentLibrary.Faults lists what the library has found, on whichever thread. The cases go from
 * the text of one YAML file, through chains of files, links and pipes, to the headers of sounds
 * and pictures. Wording counts: a changed message, or a second fault that merely follows from the
 * first, fails many of these tests.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Cloudstep.Engine.Tests.Content;

public class ContentFaultTests
{
    /// <summary>A length of a sound within its second page, which holds the comment and the setup.</summary>
    private const int CutInTheSetup = 90;

    private const string TooMany = "the file comes to more than 50000 values, each alias counted as all that it stands for";
    private const string TooDeep = "values are nested more than 64 levels deep";
    private const string ChainOfBases = "templates/chain/T31.yaml:1: 'chain/T32' stands inside more than 32 templates, each inside the next";

    [Theory]
    [InlineData("scale: 1\nscale: 2", "2: bad YAML: 'scale' is given twice")]
    [InlineData("scale: 1\nrotation: a: b", "2: bad YAML: While scanning a plain scalar value, found invalid mapping.")]
    [InlineData("scale: *big", "1: bad YAML: there is no anchor 'big'")]
    [InlineData("- one", "1: bad YAML: a file holds names and their values")]
    [InlineData("# Only a comment is left.", "1: bad YAML: the file is empty; one that means to hold nothing says {}")]
    [InlineData("Body:\nSystem.IO.File:\n  a: 1", "2: there is no component 'System.IO.File'")]
    [InlineData("Camera:\n  size: 1\n  zoom: 2", "3: Camera has no field 'zoom'")]
    [InlineData("Camera: 3", "1: expected names and their values")]
    [InlineData("Camera:\n  size: big", "2: expected a number, not 'big'")]
    [InlineData("Camera: {size: 1e99}", "1: expected a number, not '1e99'")]
    [InlineData("Camera: {size: [1]}", "1: expected a single value")]
    [InlineData("Camera: {size: }", "1: a value is missing")]
    [InlineData("active: yes", "1: expected true or false, not 'yes'")]
    [InlineData("position: [1, 2, 3]", "1: expected [x, y]")]
    [InlineData("SpriteRenderer: {order: 1.5}", "1: expected a whole number, not '1.5'")]
    [InlineData("SpriteRenderer: {color: red}", "1: expected a colour such as \"#rrggbb\" or \"#rrggbbaa\", not 'red'")]
    [InlineData("SpriteRenderer: {sortingLayer: Sky}", "1: there is no sorting layer 'Sky' in settings.yaml")]
    [InlineData("{layer: Sky, BoxCollider: }", "1: there is no layer 'Sky' in settings.yaml")]
    [InlineData("tag: Sky", "1: there is no tag 'Sky' in settings.yaml")]
    [InlineData("LineRenderer: {sprite: art/none, to: 1}", "1: there is no Sprite 'art/none'")]
    [InlineData("FeedbackPlayer:\n  steps:\n    - Wait: 1\n    - Dance", "4: there is no FeedbackStep 'Dance'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: ./None]}", "1: there is no object at './None'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: ../..]}", "1: there is no object at '../..'")]
    [InlineData("FeedbackPlayer: {steps: [Hide: None]}", "1: there is no template 'None'")]
    [InlineData("FeedbackPlayer: {playOnEnable: true, steps: [Fade: {target: .}]}", "1: '.' has no ITinted")]
    [InlineData("base: None", "1: there is no template 'None'")]
    [InlineData("base: Bad", "1: 'Bad' inherits from or contains itself")]
    [InlineData("children:\n  Inner: {base: Bad}", "2: 'Bad' inherits from or contains itself")]
    [InlineData("base: ../settings", "1: '../settings' leaves the content folder")]
    [InlineData("AudioSource: {clip: /etc/beep}", "1: '/etc/beep' leaves the content folder")]
    [InlineData("Body:\nParticleEmitter:\n  rate: 99", "2: ParticleEmitter needs 'sprite'")]
    [InlineData("BehaviourTree: {root: }", "1: BehaviourTree needs 'root'")]
    [InlineData("Price:", "1: Price needs 'coins'")]
    [InlineData("Price:\n  coins: 1\n  paid: 1", "3: Price.paid is run-time state, which only the code writes")]
    public void A_fault_is_told_with_its_line_and_the_template_can_still_be_copied(string text, string fault)
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Bad.yaml", text)]) { CollectsErrors = true, Draws = true };

        box.Stage.Content.LoadEverything();
        // Taken before anything is spawned, so that only the faults of loading are compared, and
        // exactly one of them may be there.
        var told = box.TakeErrors();
        box.Spawn("Eye");
        // The faulty template must still give a copy that lives through some frames, drawing
        // included, and is destroyed at 0.03 seconds, within the wait of 0.05. An exception
        // anywhere on that way fails the test.
        box.Spawn("Bad").DestroyAfter(0.03);
        box.Wait(0.05);
        // Whatever the faulty copy logged while it lived is fetched and left out of the
        // comparison.
        box.TakeErrors();
        Assert.Equal($"templates/Bad.yaml:{fault}", Assert.Single(told));
    }

    [Fact]
    public void The_stage_logs_the_faults_found_on_its_own_thread_and_leaves_another_threads_to_the_host()
    {
        using var box = new Sandbox(("templates/Ahead.yaml", "Camara: {}"), ("templates/Asked.yaml", "Camara: {}"))
        {
            CollectsErrors = true,
        };

        // Both templates hold the same mistake and differ only in the thread that loads them. Join
        // ends the first load before the second begins, so the outcome does not hang on timing:
        // one error is logged, for Asked, yet Faults counts 2.
        var ahead = new Thread(() => box.Stage.Content.Load<SceneObject>("Ahead"));
        ahead.Start();
        ahead.Join();
        box.Stage.Content.Load<SceneObject>("Asked");

        Assert.Equal("templates/Asked.yaml:1: there is no component 'Camara'", Assert.Single(box.TakeErrors()));
        Assert.Equal(2, box.Stage.Content.Faults.Count());
    }

    [Fact]
    public void All_faults_are_found_at_once_and_each_only_where_it_is_written()
    {
        // B inherits the unknown field 'zoom' from _Base but adds no fault of its own, and A is
        // blamed only for its rotation. Egg and Hen name each other, so each file gets a fault for
        // its own 'base' line.
        using var box = new Sandbox(
            ("templates/_Base.yaml", "Body:\nCamera: {zoom: 1}"),
            ("templates/A.yaml", "base: _Base\nrotation: far"),
            ("templates/B.yaml", "base: _Base"),
            ("templates/Egg.yaml", "base: Hen"),
            ("templates/Hen.yaml", "base: Egg"),
            ("records/Odd.yaml", "Oddity: {}"),
            ("animations/still.yaml", "fps: 1"));

        box.Stage.Content.LoadEverything();
        box.TakeErrors();
        // The comparison minds the order, which is that of the paths by character code: '_' comes
        // after the capital letters, so _Base follows Hen.
        Assert.Equal(
            [
                "animations/still.yaml:1: an animation needs 'clips'",
                "records/Odd.yaml:1: there is no kind of record 'Oddity'",
                "templates/A.yaml:2: expected a number, not 'far'",
                "templates/Egg.yaml:1: 'Hen' inherits from or contains itself",
                "templates/Hen.yaml:1: 'Egg' inherits from or contains itself",
                "templates/_Base.yaml:2: Camera has no field 'zoom'",
            ],
            box.Stage.Content.Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_one_fault_among_the_others()
    {
        var folder = Directory.CreateTempSubdirectory("cloudstep-");
        try
        {
            var templates = folder.CreateSubdirectory("templates").FullName;
            File.WriteAllText(Path.Join(templates, "Odd.yaml"), "a: [1");
            // FileShare.None keeps the content folder from opening the file for as long as this
            // stream is open. The stream is disposed on leaving the try block, and so before the
            // finally block deletes the folder.
            using var held = new FileStream(Path.Join(templates, "Held.yaml"), FileMode.Create, FileAccess.Write, FileShare.None);
            held.Write("a: 1"u8);
            held.Flush();

            // Only the beginnings are compared, as what follows is the reason given for the failed
            // read or parse. The faults are sorted first, which puts Held before Odd.
            Assert.Collection(
                new ContentFolder(folder.FullName).Faults.Select(fault => fault.ToString()).Order(),
                fault => Assert.StartsWith("templates/Held.yaml:1: cannot be read: ", fault, StringComparison.Ordinal),
                fault => Assert.StartsWith("templates/Odd.yaml:2: bad YAML: ", fault, StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each would fill the memory of whatever walks the nodes, one alias at a time, or overflow the stack of the reader that
    /// recursed into it.
    /// </summary>
    [Theory]
    [InlineData("aliases", "5: bad YAML: " + TooMany)]
    [InlineData("brackets", "1: bad YAML: " + TooDeep)]
    [InlineData("indents", "64: bad YAML: " + TooDeep)]
    [InlineData("deep aliases", "2: bad YAML: " + TooDeep)]
    [InlineData("long list", "1: bad YAML: " + TooMany)]
    public void A_file_that_would_come_to_too_much_with_its_aliases_written_out_is_a_fault_at_its_line(string kind, string fault)
    {
        var text = kind switch
        {
            // Ten to the ninth values in twelve lines.
            "aliases" => string.Join('\n', Enumerable.Range(0, 9).Select(level => level == 0
                ? "l0: &l0 [x, x, x, x, x, x, x, x, x, x]"
                : $"l{level}: &l{level} [{string.Join(", ", Enumerable.Repeat($"*l{level - 1}", 10))}]"))
                + "\nlast: *l8\nLabel: {text: a}\nBody: {}",
            "brackets" => $"a: {new string('[', 30_000)}{new string(']', 30_000)}",
            "indents" => string.Concat(Enumerable.Range(0, 100).Select(level => $"{new string(' ', level)}a:\n")),
            "deep aliases" => $"a: &a {new string('[', 40)}{new string(']', 40)}\nb: {new string('[', 30)}*a{new string(']', 30)}",
            _ => $"a: [{string.Join(", ", Enumerable.Repeat("x", 60_000))}]",
        };
        using var box = new Sandbox(("templates/Bad.yaml", text)) { CollectsErrors = true };

        // Nothing has been asked for by name: these limits are checked while the folder is read,
        // so the error is there as soon as the sandbox is built.
        Assert.Equal($"templates/Bad.yaml:{fault}", Assert.Single(box.TakeErrors()));
    }

    /// <summary>
    /// Each file is within its own limits, but as a chain they would overflow the stack, or make every template of the chain
    /// hold a copy of all that follow it.
    /// </summary>
    [Theory]
    [InlineData("base: chain/NEXT", ChainOfBases)]
    [InlineData("children: {Inner: {base: chain/NEXT}}", ChainOfBases)]
    [InlineData("FeedbackPlayer: {steps: [Hide: chain/NEXT]}", "templates/chain/T32.yaml:1: is built inside more than 32 files, each inside the next")]
    public void A_chain_of_files_each_inside_the_next_is_cut_at_a_depth_that_no_content_needs(string link, string fault)
    {
        // Well above the limit of 32, so the chain is cut long before its end. T99 has no next
        // file and is an empty template, which leaves the depth as the only thing wrong.
        const int Length = 100;
        using var box = new Sandbox(
            [
                .. Enumerable.Range(0, Length).Select(i => (
                    $"templates/chain/T{i}.yaml",
                    i + 1 < Length ? link.Replace("NEXT", $"T{i + 1}", StringComparison.Ordinal) : "{}")),
            ])
        {
            CollectsErrors = true,
        };

        // Depth is counted from the template that is asked for. Starting at T0 is what puts the
        // cut at T31 or T32; a load of everything could begin elsewhere in the chain.
        box.Stage.Content.Load<SceneObject>("chain/T0");

        // The fault only has to be among the errors, so others may be told along with it.
        Assert.Contains(fault, box.TakeErrors());
    }

    /// <summary>A pipe would hang the start, and a device such as /dev/zero fill the memory; a link out leads anywhere.</summary>
    [Fact]
    public void Only_plain_files_in_the_folder_within_the_size_of_a_content_file_are_read()
    {
        // Makes one entry for each case: links to a file inside, to a device, to a file outside
        // and to a folder, a file one byte too big, and two pipes. The folder has to be on a real
        // disk because a sandbox takes its files as text or bytes, which cannot express links or
        // pipes.
        var folder = Directory.CreateTempSubdirectory("cloudstep-");
        var outside = Path.GetTempFileName();
        try
        {
            var templates = folder.CreateSubdirectory("templates").FullName;
            var sounds = folder.CreateSubdirectory("sounds").FullName;
            File.WriteAllText(Path.Join(templates, "Real.yaml"), "Body: {}");
            File.CreateSymbolicLink(Path.Join(templates, "Linked.yaml"), "Real.yaml");
            File.CreateSymbolicLink(Path.Join(templates, "Endless.yaml"), "/dev/zero");
            File.CreateSymbolicLink(Path.Join(templates, "Out.yaml"), outside);
            Directory.CreateSymbolicLink(Path.Join(templates, "Round"), "..");
            // One byte over the limit, the smallest size that must be refused. The message speaks
            // of the size and not of YAML, although the zeros would be no good template either.
            File.WriteAllBytes(Path.Join(templates, "Big.yaml"), new byte[ContentFolder.MostFileBytes + 1]);
            // The wait makes sure that both pipes exist before the folder is read. Nothing ever
            // writes to them, so a plain open for reading would block here for good; instead they
            // must come out as files without content.
            Process.Start("mkfifo", [Path.Join(templates, "Pipe.yaml"), Path.Join(sounds, "pipe.ogg")]).WaitForExit();
            var content = new ContentLibrary(new ContentFolder(folder.FullName), new TypeCatalog(typeof(Sandbox).Assembly));
            content.Load<AudioClip>("pipe");

            // Real and Linked are absent from the list, as neither has a fault.
            Assert.Equal(
                [
                    "sounds/pipe.ogg:1: cannot be read: it is not an Ogg Vorbis file: a page is missing or damaged",
                    $"templates/Big.yaml:1: holds {ContentFolder.MostFileBytes + 1} bytes, "
                        + $"more than the {ContentFolder.MostFileBytes} that a content file may",
                    "templates/Endless.yaml:1: is a link to /dev/zero, outside the content folder",
                    $"templates/Out.yaml:1: is a link to {outside}, outside the content folder",
                    "templates/Pipe.yaml:1: bad YAML: the file is empty; one that means to hold nothing says {}",
                    "templates/Round:1: is a link to a folder, which content does not follow",
                ],
                content.Faults.Select(fault => fault.ToString()));
            // A link whose target lies inside the folder is followed, so Linked holds the Body
            // that is written in Real.
            Assert.NotNull(content.Folder.Find("templates/Linked")?["Body"]);
        }
        finally
        {
            File.Delete(outside);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each of these lengths and counts would make the host's decoder read or keep more than the file holds.</summary>
    [Theory]
    [InlineData("whole", null)]
    [InlineData("no channels", "its identification header is damaged")]
    [InlineData("comment count", "its comment header counts 2147483632 comments in 15 bytes")]
    [InlineData("vendor length", "its comment header gives the maker's name 1000000000 bytes, of 28 bytes left")]
    [InlineData("comment length", "its comment header gives a comment 4294967295 bytes, of 11 bytes left")]
    [InlineData("codebook count", "its setup counts 256 codebooks in 11 bytes")]
    [InlineData("codebook entries", "its setup holds a codebook of 16777215 entries in 2 bytes")]
    [InlineData("codebook sync", "its setup holds a damaged codebook")]
    [InlineData("cut short", "a page says it holds more than the file has left")]
    [InlineData("last page cut", "its last page is damaged")]
    public void A_sound_whose_headers_count_more_than_they_hold_is_refused_before_any_decoder_sees_it(string damage, string? fault)
    {
        // The callback spoils one field of a header packet in place. A Vorbis packet opens with a
        // type byte and the six letters "vorbis", so its own fields start at 7. The identification
        // header has its channel count at 11, after a version of four bytes. In the comment
        // header, the maker's name has its length at 7 and takes 9 bytes from 11, which puts the
        // number of comments at 20 and the first comment's length at 24.
        var sound = Media.Ogg(sampleRate: 100, samples: 50, (identification, comment, setup) =>
        {
            switch (damage)
            {
                case "no channels": identification[11] = 0; break;
                case "comment count": BinaryPrimitives.WriteInt32LittleEndian(comment.AsSpan(20), 0x7FFFFFF0); break;
                case "vendor length": BinaryPrimitives.WriteInt32LittleEndian(comment.AsSpan(7), 1_000_000_000); break;
                case "comment length": BinaryPrimitives.WriteUInt32LittleEndian(comment.AsSpan(24), uint.MaxValue); break;
                // The setup stores the number of codebooks less one, so 255 is told as 256.
                case "codebook count": setup[7] = 255; break;
                // The number of entries is three bytes long; with all bits set it is 16777215.
                case "codebook entries": setup[13] = setup[14] = setup[15] = 0xFF; break;
                case "codebook sync": setup[8] = 0; break;
            }
        });
        var file = damage switch
        {
            "cut short" => sound[..CutInTheSetup],
            "last page cut" => sound[..^1],
            _ => sound,
        };
        using var box = new Sandbox(("sounds/beep.ogg", file)) { CollectsErrors = true };

        var clip = box.Stage.Content.Load<AudioClip>("beep");

        // The sound "whole" is the control: 50 samples at 100 a second last 0.5 seconds. It proves
        // that the helper's file is sound, so that the refusals come from the damage alone.
        if (fault is null)
            Assert.Equal(0.5, clip?.Length);
        else
            Assert.Equal($"sounds/beep.ogg:1: cannot be read: {fault}", Assert.Single(box.TakeErrors()));
    }

    [Theory]
    [InlineData(400, 200, "[0, 0, 400, 200]", null)]
    [InlineData(300_000, 200, "[0, 0, 400, 200]", "png:1: cannot be read: It is 300000 pixels wide; a sheet may be 1 to 16384.")]
    [InlineData(400, int.MinValue, "[0, 0, 400, 200]", "png:1: cannot be read: It is 2147483648 pixels tall")]
    [InlineData(300, 200, "[0, 0, 300, 200]", "yaml:1: the picture is 300 by 200 pixels, not 400 by 200")]
    [InlineData(400, 200, "[390, 0, 20, 200]", "yaml:3: 'wide' [390, 0, 20, 200] is not all on its sheet of 400 by 200")]
    [InlineData(400, 200, "[0, -1, 10, 10]", "yaml:3: 'wide' [0, -1, 10, 10] is not all on its sheet of 400 by 200")]
    [InlineData(400, 200, "[0, 0, 0, 10]", "yaml:3: 'wide' [0, 0, 0, 10] is not all on its sheet of 400 by 200")]
    public void A_sheet_is_held_against_the_size_that_its_file_says(int width, int height, string rect, string? fault)
    {
        using var box = new Sandbox(
            ("sprites/art.png", Media.Png(width, height)),
            ("sprites/art.yaml", $"size: [400, 200]\nsprites:\n  wide: {{rect: {rect}}}"))
        {
            CollectsErrors = true,
        };

        box.Stage.Content.LoadSheets();

        var told = box.TakeErrors();
        if (fault is null)
            Assert.Empty(told);
        else
            Assert.StartsWith($"sprites/art.{fault}", Assert.Single(told), StringComparison.Ordinal);
    }

    [Fact]
    public void What_is_not_a_plain_png_picture_is_no_sheet()
    {
        var indexed = Media.Png(4, 4).ToCharArray();
        // In a PNG, byte 25 is the colour type: 8 bytes of signature, 8 of chunk length and name,
        // 4 each for width and height, and one for the bit depth come before it. Type 3 means
        // colours from a palette.
        indexed[25] = (char)3;
        foreach (var (file, fault) in new[] { ("", "It is not a PNG picture."), (new string(indexed), "It is not a plain") })
        {
            using var box = new Sandbox(("sprites/art.png", file), ("sprites/art.yaml", "size: [4, 4]\nsprites: {}"))
            {
                CollectsErrors = true,
            };

            // A picture that is refused yields no sheet at all, and its YAML, which is in order,
            // adds no second fault.
            Assert.Empty(box.Stage.Content.LoadSheets());
            Assert.StartsWith($"sprites/art.png:1: cannot be read: {fault}", Assert.Single(box.TakeErrors()));
        }
    }

    /// <summary>
    /// Carries no [Authored], unlike Pointer in the template tests, whose plain field 'number' a
    /// file may set. So 'paid' is refused as run-time state here, while the required 'coins' can be
    /// written and must be.
    /// </summary>
    public sealed class Price : Script
    {
        public required int coins;
        public int paid;
    }
}
