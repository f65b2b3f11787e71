/*
 * Runs content checks on the game's content with files added or replaced, or on small folders made
 * for a test, and compares the faults they record. `Open` builds a library through EditedContent
 * and loads it whole; `Faults` runs seven checks over it and returns the faults as text. The tests
 * for unused things, pictures and the field reference run a single kind of check and read the
 * library's `Faults` themselves. The last two write to a temporary folder, which they delete even
 * when an assertion fails.
 */
using Cloudstep.Tools.Checks;

namespace Cloudstep.Tools.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Names go without their ending, because EditedContent appends `.yaml` when it writes them.
    /// The theory also uses the name to pick out the faults of the drafted file.
    /// </summary>
    private const string Records = "records/draft";
    private const string Template = "templates/Draft";
    private const string Settings = "settings";

    [Theory]
    [InlineData(Records, "LanguageConfig:\n- {id: 77, zh: 云, en: a}\n- {id: 77, zh: 云, en: b}", "3: its id is taken by")]
    [InlineData(Records, "LanguageConfig: {id: 77, zh: 云}", "1: the text 77 needs both")]
    [InlineData(Records, "LanguageConfig: {id: 77, zh: '{0}云{1}', en: '{1} {{0}}'}", "1: the text 77 has other placeholders")]
    [InlineData(Records, "LanguageConfig: {id: 77, zh: '{0}', en: '{0'}", "1: the text 77 has a brace")]
    [InlineData(Records, "LanguageConfig: {id: 77, zh: 云龘, en: a}", "1: the font lacks '龘'")]
    [InlineData(Records, "BuffConfig:\n  effectType: Duration\n  modifiers: {attribute: WindSpeed, add: 1}", "3: a timed buff")]
    [InlineData(
        Records,
        "CharacterConfig: {id: 77, asset: characters/Adept, ctrl: yun, needRequirement: true}",
        "1: there is no text 0 for the hint")]
    [InlineData(Records, "CharacterConfig: {id: 77, ctrl: yun}", "1: CharacterConfig needs 'asset'")]
    [InlineData(Records, "WorldPartConfig: {id: 7777, asset: items/Coin, dialogLangId: 77}", "1: there is no text 77")]
    [InlineData(Records, "WorldPartConfig:\n  id: 7777\n  asset: items/Coin\n  dialogLangId: 77", "4: there is no text 77")]
    [InlineData(Template, "children:\n  Word: {UILangCom: {langId: 77}}", "2: there is no text 77")]
    [InlineData(Template, "Label: {text: 龘}", "1: the font lacks '龘'")]
    [InlineData(Template, "ItemDisplay: {}", "1: ItemDisplay needs at least one")]
    [InlineData(Template, "MovementCom:\n  renderGroup: .\n  velocity: [1, 0]", "3: MovementCom.velocity is run-time state")]
    [InlineData(Template, "TrapDisplay: {templates: Dragon}", "1: there is no template")]
    [InlineData(Template, "MonsterDisplay: {templates: items/Coin}", "1: 'items/Coin' has no MonsterView")]
    [InlineData(
        Template,
        "Animator: {controller: coin}\nFeedbackPlayer:\n  steps: [Animate: {target: ., hold: fly}]",
        "3: the animation 'coin' has no clip 'fly'")]
    // Written as blocks, where a key's line is not its record's first.
    [InlineData(
        Records,
        "LanguageConfig:\n- {id: 77, zh: 云, en: a}\n- zh: 云\n  en: b\n  id: 77",
        "5: its id is taken by records/draft.yaml:2")]
    [InlineData(Records, "LanguageConfig:\n  id: 77\n  zh: 云\n  en: ' '", "4: the text 77 needs both")]
    [InlineData(Records, "LanguageConfig:\n  id: 77\n  zh: '{0}'\n  en: a", "4: the text 77 has other placeholders")]
    [InlineData(Records, "LanguageConfig:\n  id: 77\n  zh: '{0'\n  en: a", "3: the text 77 has a brace")]
    [InlineData(Records, "LanguageConfig:\n  id: 77\n  zh: 云\n  en: 龘", "4: the font lacks '龘'")]
    [InlineData(
        Records,
        "BuffConfig:\n  effectType: Duration\n  modifiers:\n  - attribute: WindSpeed\n    mul: 0",
        "5: a timed buff")]
    [InlineData(
        Records,
        "CharacterConfig:\n  id: 77\n  asset: characters/Adept\n  ctrl: yun\n  needRequirement: true",
        "5: there is no text 0 for the hint")]
    [InlineData(
        Records,
        "CharacterConfig:\n  id: 77\n  asset: characters/Adept\n  ctrl: yun\n  needRequirement: true\n"
        + "  requirement: {descriptionLangId: 77, needDiamond: 5}\nLanguageConfig:\n  id: 77\n  zh: 5钻石\n  en: a",
        "10: the English hint of")]
    [InlineData(Template, "Label:\n  size: 20\n  text: 龘", "3: the font lacks '龘'")]
    [InlineData(Template, "ItemDisplay:\n  enabled: true\n  templates: []", "3: ItemDisplay needs at least one")]
    [InlineData(
        Template,
        "Animator: {controller: coin}\nFeedbackPlayer:\n  steps:\n  - Animate:\n      target: .\n      hold: fly",
        "6: the animation 'coin' has no clip 'fly'")]
    [InlineData(
        Settings,
        "layers: [Default, Player]\nmeetings:\n- [Player, Default]\n- [Player, Ghost]",
        "4: there is no layer 'Ghost'")]
    public void A_fault_is_reported_once_and_where_it_is_written(string name, string yaml, string fault)
    {
        // Faults in other files are ignored, but none or two in the drafted file fail the test.
        var reported = Assert.Single(Faults((name, yaml)), line => line.StartsWith(name, StringComparison.Ordinal));

        Assert.StartsWith($"{name}.yaml:{fault}", reported, StringComparison.Ordinal);
    }

    /// <summary>
    /// The clips asked for come from the template and the controller from the record, so the fault
    /// shows when the two are read together. Other clips may be missing too, and the fault's place
    /// is left open.
    /// </summary>
    [Fact]
    public void A_character_whose_controller_lacks_a_clip_of_its_template_is_refused() => Assert.Contains(
        Faults((Records, "CharacterConfig: {id: 77, asset: characters/Adept, ctrl: coin}")),
        fault => fault.EndsWith("the animation 'coin' has no clip 'jump'", StringComparison.Ordinal));

    /// <summary>
    /// Use has to be traced from something that is itself used. The drafted template names
    /// `draft/lost` and text 77, but nothing uses the template, so all three are reported.
    /// `UISelect` counts as a window, which keeps `draft/shown` and text 78 in use, and
    /// `cap_single` passes as a tile though no drafted file names it.
    /// </summary>
    [Fact]
    public void What_only_unused_things_use_is_unused_too_but_tiles_and_whatever_a_window_shows_are_not()
    {
        var content = Open(
            (Template, "SpriteRenderer: {sprite: draft/lost}\nUILangCom: {langId: 77}"),
            ("templates/UI/UISelect", "Image: {sprite: draft/shown}\nUILangCom: {langId: 78}"),
            ("sprites/draft", "sprites: {lost: {}, shown: {}}"),
            ("sprites/ridge", "sprites: {cap_single: {}, lost: {}}"),
            (Records, "LanguageConfig: [{id: 77}, {id: 78}]"));

        new UnusedCheck().Run(content);

        var faults = content.Faults.Select(fault => fault.Message).ToList();
        string[] unused = [$"'{Template}'", "'sprites/draft/lost'", "'sprites/ridge/lost'", "the text 77"];
        string[] used = ["'sprites/draft/shown'", "'sprites/ridge/cap_single'", "the text 78", "the text 1000"];
        Assert.All(unused, asset => Assert.Contains($"nothing uses {asset}", faults));
        // Whole messages are compared here, so a change of wording would let these pass unnoticed;
        // the expected faults above pin the wording.
        Assert.All(used, asset => Assert.DoesNotContain($"nothing uses {asset}", faults));
    }

    [Fact]
    public void A_picture_that_breaks_off_or_is_garbled_halfway_is_reported_but_a_whole_one_is_not()
    {
        var folder = Directory.CreateTempSubdirectory("cloudstep-").FullName;
        try
        {
            var sprites = Directory.CreateDirectory(Path.Join(folder, "sprites")).FullName;
            var picture = File.ReadAllBytes(Path.Join(GameContent.FindFolder(), "sprites", "ui.png"));
            var garbled = picture.ToArray();
            // Overwrites 64 bytes from the middle on and keeps the length, whereas `cut` loses its
            // second half. Both files therefore begin like the whole one. The fill works on a
            // copy, as `picture` is still needed intact.
            Array.Fill(garbled, (byte)0xA5, garbled.Length / 2, 64);
            foreach (var (name, bytes) in new[] { ("whole", picture), ("cut", picture[..(picture.Length / 2)]), ("garbled", garbled) })
            {
                File.WriteAllBytes(Path.Join(sprites, $"{name}.png"), bytes);
                // All three get the same description under their own name, so they differ in
                // nothing but the picture's bytes.
                File.Copy(Path.Join(GameContent.FindFolder(), "sprites", "ui.yaml"), Path.Join(sprites, $"{name}.yaml"));
            }

            var content = GameContent.Open(new ContentFolder(folder));
            new PictureCheck().Run(content);

            // Exactly two faults must come, `cut` before `garbled`; one for `whole` would make a
            // third and fail. How the garbled picture fails to decode is left open.
            Assert.Collection(
                content.Faults.Select(fault => fault.ToString()),
                fault => Assert.Equal("sprites/cut.png:1: cannot be decoded: It is cut short.", fault),
                fault => Assert.StartsWith("sprites/garbled.png:1: cannot be decoded: ", fault, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_reference_of_fields_is_refused_where_it_falls_behind_the_code_and_only_there()
    {
        var root = Directory.CreateTempSubdirectory("cloudstep-").FullName;
        try
        {
            var folder = Directory.CreateDirectory(Path.Join(root, "content")).FullName;
            File.WriteAllText(Path.Join(folder, "settings.yaml"), "{}");
            // `docs` lies beside the content folder, not inside it, which is why the expected
            // place begins with `../`.
            var docs = Directory.CreateDirectory(Path.Join(root, "docs")).FullName;
            var content = GameContent.Open(new ContentFolder(folder));
            var made = FieldReference.Of(content.Types).Text;
            // The index counts from 0 and faults count lines from 1, hence the `line + 1` below.
            var line = made.Split('\n').ToList().FindIndex(line => line.StartsWith("| `moveSpeed` |", StringComparison.Ordinal));
            // Opens a new library for each text, so faults from an earlier call cannot carry over.
            // Gives null when the reference has no fault, and throws when it has more than one.
            string? Fault(string text)
            {
                File.WriteAllText(Path.Join(docs, FieldReference.FileName), text);
                var library = GameContent.Open(new ContentFolder(folder));
                new FieldCheck().Run(library);
                return library.Faults.SingleOrDefault(fault => fault.Place.File.EndsWith(FieldReference.FileName, StringComparison.Ordinal))
                    ?.ToString();
            }

            Assert.Null(Fault(made));
            // If the row no longer read exactly like this, `Replace` would change nothing, `Fault`
            // would give null and the test would fail. A changed default for `moveSpeed` therefore
            // has to be followed here.
            Assert.Equal(
                $"../docs/fields.md:{line + 1}: is behind the code: run scripts/tool fields",
                Fault(made.Replace("| `moveSpeed` | number | 1 |", "| `moveSpeed` | number | 2 |", StringComparison.Ordinal)));
            Assert.EndsWith(": is behind the code: run scripts/tool fields", Fault(made + "| `lost` | number | 1 | |\n"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Returns the library's whole list after the checks have run, in the form `file:line:
    /// message`.
    /// </summary>
    private static List<string> Faults((string Name, string Yaml) file)
    {
        var content = Open(file);
        IContentCheck[] checks =
        [
            new RecordCheck(), new HintCheck(), new TextCheck(), new FontCheck(), new ClipCheck(), new DrawCheck(),
            new BandCheck(),
        ];
        Array.ForEach(checks, check => check.Run(content));
        return [.. content.Faults.Select(fault => $"{fault}")];
    }

    private static ContentLibrary Open(params (string Name, string Yaml)[] files)
    {
        var content = GameContent.Open(EditedContent.Read(files));
        content.LoadEverything();
        return content;
    }
}
